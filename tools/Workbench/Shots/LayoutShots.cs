using dravik;

namespace Grelmoth.Workbench.Shots;

/// <summary>Each layout as it is authored, without the code of its screen, and once more for each panel that it hides.</summary>
internal sealed class LayoutShots : IShotList
{
    private const string TableFolder = "Config";
    private const string LanguageTable = "LanguageConfig";
    private const float SettleSeconds = 0.5f;
    private const float SmallestPanel = 600;

    private static readonly Color Behind = Color.FromHex("#8FB4D8");

    public IEnumerable<Shot> List() => AssetLibrary.Files
        .Where(file => file.StartsWith("UI/", StringComparison.Ordinal) && file.EndsWith(".xml", StringComparison.Ordinal))
        .Select(file => Path.ChangeExtension(file, null))
        .Select(path => new Shot(path, studio => Take(studio, path)));

    private static void Take(Studio studio, string path)
    {
        Translate(studio.Options.Language);
        if (AssetLibrary.Load<Prefab>(path) is not { } prefab || Show(prefab) is not RectNode layout)
        {
            return;
        }

        Save(studio, path, layout);
        foreach (RectNode panel in HiddenPanels(layout).ToList())
        {
            panel.SetActive(true);
            Save(studio, $"{path}+{panel.Name}", panel);
            panel.SetActive(false);
        }
    }

    private static void Translate(string? language)
    {
        ConfigLoader.SetLoadFromAsset(TableFolder);
        Localization.instance.LoadLanguages(LanguageTable);
        Localization.instance.ChangeLanguageOrDetect(language ?? "");
    }

    private static Node Show(Prefab prefab)
    {
        var canvas = new RectNode("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<Image>().Color = Behind;
        Node layout = prefab.Instantiate(canvas);
        layout.SetActive(true);
        if (layout.Get<Canvas>() is { Mode: CanvasMode.World } floating)
        {
            floating.Mode = CanvasMode.Screen;
            layout.ResetLocalPose();
        }

        return layout;
    }

    private static IEnumerable<RectNode> HiddenPanels(Node node) => node.Children.OfType<RectNode>().SelectMany(child =>
        child.Active ? HiddenPanels(child) : Math.Min(child.Size.X, child.Size.Y) >= SmallestPanel ? [child] : []);

    private static void Save(Studio studio, string name, Node shown)
    {
        studio.Session.RunFor(SettleSeconds);
        foreach (Label label in shown.GetAllInChildren<Label>().Where(label => label.Overflows))
        {
            Log.Error($"{label.Node.Path}: \"{label.Text}\" does not fit its rectangle");
        }

        studio.Save(name);
    }
}

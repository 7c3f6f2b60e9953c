/*
 * Shows every layout that LayoutFit finds without running its screen's code, and saves it as
 * authored and then with each hidden panel switched on. Take loads the texts first, then shows the
 * layout, and Save logs whatever overflows before it takes the picture.
 */
using dravik;
using Grelmoth.Workbench.Checks;

namespace Grelmoth.Workbench.Shots;

/// <summary>Each layout as it is authored, without the code of its screen, and once more for each panel that it hides.</summary>
internal sealed class LayoutShots : IShotList
{
    private const string TableFolder = "Config";
    private const string LanguageTable = "LanguageConfig";
    private const float SettleSeconds = 0.5f;

    public IEnumerable<Shot> List() => LayoutFit.Paths().Select(path => new Shot(path, studio => Take(studio, path)));

    private static void Take(Studio studio, string path)
    {
        Translate(studio.Options.Language);
        if (AssetLibrary.Load<Prefab>(path) is not { } prefab || LayoutFit.Show(prefab) is not { } layout)
        {
            return;
        }

        Save(studio, path, layout);
        // The list is copied first, because the loop changes the very visibility by which the
        // panels are chosen.
        foreach (RectNode panel in LayoutFit.HiddenPanels(layout).ToList())
        {
            panel.SetActive(true);
            Save(studio, $"{path}+{panel.Name}", panel);
            // Hidden again so that the next panel's picture does not include this one.
            panel.SetActive(false);
        }
    }

    private static void Translate(string? language)
    {
        ConfigLoader.SetLoadFromAsset(TableFolder);
        Localization.instance.LoadLanguages(LanguageTable);
        Localization.instance.ChangeLanguageOrDetect(language ?? "");
    }

    private static void Save(Studio studio, string name, Node shown)
    {
        studio.Session.RunFor(SettleSeconds);
        foreach (string problem in LayoutFit.Overflows(shown))
        {
            Log.Error(problem);
        }

        studio.Save(name);
    }
}

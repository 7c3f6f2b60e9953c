using dravik;

namespace Grelmoth.Workbench.Checks;

/// <summary>Lays out every screen and popup in every language, and reports the texts that overflow their boxes.</summary>
public sealed class FitCheck(CheckReport report)
{
    private const string TableFolder = "Config";
    private const string LanguageTable = "LanguageConfig";

    // Two frames: one for the texts to take their language, one for the layouts to settle round them.
    private const int SettleFrames = 2;
    private const float FrameSeconds = 1f / 60f;

    public void Run()
    {
        ConfigLoader.SetLoadFromAsset(TableFolder);
        Localization.instance.LoadLanguages(LanguageTable);
        foreach (Language language in Localization.instance.languages.ToList())
        {
            Localization.instance.ChangeLanguage(language.ID);
            foreach (string path in LayoutFit.Paths())
            {
                report.Try(() => Check(path, language.ID));
            }
        }
    }

    private void Check(string path, string language)
    {
        if (AssetLibrary.Load<Prefab>(path) is not { } prefab || LayoutFit.Show(prefab) is not { } layout)
        {
            return;
        }

        Complain(path, language, layout);
        foreach (RectNode panel in LayoutFit.HiddenPanels(layout).ToList())
        {
            panel.SetActive(true);
            Complain(path, language, panel);
            panel.SetActive(false);
        }

        layout.Parent?.Destroy();
        Settle();
    }

    private void Complain(string path, string language, Node shown)
    {
        Settle();
        foreach (string problem in LayoutFit.Overflows(shown))
        {
            report.Add($"{path}.xml", 1, $"in {language}, {problem}");
        }
    }

    private static void Settle()
    {
        for (int frame = 0; frame < SettleFrames; frame++)
        {
            Runtime.Step(FrameSeconds);
        }
    }
}

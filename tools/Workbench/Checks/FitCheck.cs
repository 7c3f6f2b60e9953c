/*
 * Builds each layout for real, lets the runtime step a few frames, and asks the labels whether
 * they overflow. Run switches the language once for each pass and then goes through all the
 * layouts and the guide's tips, so a problem names the language it shows up in. Each layout is
 * destroyed before the next is shown, and a content fault in one is reported without ending the
 * pass.
 */
using dravik;
using sarkol;

namespace Grelmoth.Workbench.Checks;

/// <summary>
/// Lays out every screen and popup in every language, and reports the texts that overflow their boxes; the battle tips too,
/// which the code puts in a box of the guide's.
/// </summary>
public sealed class FitCheck(CheckReport report)
{
    private const string TableFolder = "Config";
    private const string LanguageTable = "LanguageConfig";
    private const string GuideTable = "Config/GuideConfig.tsv";
    private const string TipLayout = "UI/Guide/GuideUI";
    private const string TipBox = "DurationTxt";
    private const string TipText = "Txt";
    private const int TipRow = 2;

    // Two frames: one for the texts to take their language, one for the layouts to settle round them.
    private const int SettleFrames = 2;
    private const float FrameSeconds = 1f / 60f;

    public void Run()
    {
        // The tables and the language list must be loaded before the loop, which reads the
        // languages from them.
        ConfigLoader.SetLoadFromAsset(TableFolder);
        Localization.instance.LoadLanguages(LanguageTable);
        foreach (Language language in Localization.instance.languages.ToList())
        {
            Localization.instance.ChangeLanguage(language.ID);
            foreach (string path in LayoutFit.Paths())
            {
                report.Try(() => Check(path, language.ID));
            }

            report.Try(() => CheckTips(language.ID));
        }
    }

    private void CheckTips(string language)
    {
        if (AssetLibrary.Load<Prefab>(TipLayout) is not { } prefab || LayoutFit.Show(prefab) is not { } layout
            || layout.Find(TipBox) is not { } box || box.Find(TipText)?.Get<Label>() is not { } label)
        {
            return;
        }

        box.SetActive(true);
        string[] lines = File.ReadAllLines(Path.Combine(AssetLibrary.Directory, GuideTable));
        foreach (GuideConfig tip in ConfigManager.guide_config.GetDatas().Values.Where(row => row.TypeID == TipRow))
        {
            label.Text = Localization.instance.GetText(tip.GuideTxt);
            Settle();
            if (label.Overflows)
            {
                int line = Array.FindIndex(lines, text => text.StartsWith($"{tip.ID}\t", StringComparison.Ordinal)) + 1;
                report.Add(GuideTable, line, $"in {language}, the tip {tip.GuideTxt} does not fit its box in {TipLayout}");
            }
        }

        // The parent is the canvas that LayoutFit.Show made for this layout, so destroying it
        // takes both away.
        layout.Parent?.Destroy();
        Settle();
    }

    private void Check(string path, string language)
    {
        if (AssetLibrary.Load<Prefab>(path) is not { } prefab || LayoutFit.Show(prefab) is not { } layout)
        {
            return;
        }

        Complain(path, language, layout);
        // The list is taken before any panel is shown, because HiddenPanels searches lazily by the
        // same Active flag that the loop switches. Each panel is hidden again before the next, so
        // they are judged one at a time.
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
        // Overflow is read only after the frames have run, since showing a panel or changing the
        // language alters the layout first.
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

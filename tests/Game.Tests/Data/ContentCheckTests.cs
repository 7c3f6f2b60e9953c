/*
 * Runs the content check over a few made-up assets and a temporary folder with one code file, then
 * looks for the expected lines in the list of problems. It covers text that does not fit its box,
 * judged per language, and assets that neither another asset nor the code names.
 */
using Grelmoth.Workbench.Checks;

namespace Grelmoth.Game.Tests;

public class ContentCheckTests
{
    // A box too narrow for its text in either language, even shrunk, and an include that keeps an asset in use.
    private const string TightLayout = """
        <Rect name="Tight" size="150 50">
          <Include src="Test/Used"/>
          <Rect name="Caption" anchor="stretch">
            <Label fontSize="40"/>
            <LocalText key="TIP_PAUSE"/>
          </Rect>
        </Rect>
        """;

    // The code names one asset by a number that it fills in.
    private const string Code = """
        internal static class Picker
        {
            public static string Pick(int level) => $"Test/Picked{level}";
        }
        """;

    [Fact]
    public void The_check_finds_text_that_overflows_its_box_and_assets_that_nothing_names() => Scenario.Run(static session =>
    {
        var content = new TestContent(session)
            .With("UI/Test/Tight.xml", TightLayout)
            .With("Test/Used.xml", "<Node/>")
            .With("Test/Picked3.xml", "<Node/>")
            .With("Test/Orphan.xml", "<Node/>");
        DirectoryInfo code = Directory.CreateTempSubdirectory("grelmoth-code-");
        File.WriteAllText(Path.Combine(code.FullName, "Picker.cs"), Code);

        // The problems are collected before the code folder is deleted, and the asserts come last,
        // so a failing assert leaves no folder behind.
        List<string> problems = CheckCommand.Run(content.Options, code.FullName).Problems;
        content.Start();
        code.Delete(recursive: true);

        // The same caption must be reported once for each language, since its text differs between
        // them.
        Assert.All(["en", "zh"], language => Assert.Contains(problems, problem =>
            problem.StartsWith($"UI/Test/Tight.xml:1: in {language}, ", StringComparison.Ordinal)
            && problem.Contains("/Caption: ", StringComparison.Ordinal)
            && problem.EndsWith("does not fit its rectangle", StringComparison.Ordinal)));
        Assert.Contains("Test/Orphan.xml:1: nothing uses this asset", problems);
        Assert.DoesNotContain(problems, problem => problem.StartsWith("Test/Used.xml", StringComparison.Ordinal));
        // The code only holds the pattern Test/Picked{level}; the check must accept Picked3 as the
        // case where level is 3.
        Assert.DoesNotContain(problems, problem => problem.StartsWith("Test/Picked3.xml", StringComparison.Ordinal));
    });
}

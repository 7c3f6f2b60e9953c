using System.CommandLine;
using Grelmoth.Desktop;

namespace Grelmoth.Workbench.Checks;

/// <summary>The verb "check": loads all the content and reports what is wrong with it.</summary>
public static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Load every asset and table, and follow every reference");
        command.SetAction(_ =>
        {
            CheckReport report = Run(GameSetup.Options());
            report.Problems.ForEach(Console.WriteLine);
            return Summary.Print(new { assets = report.Assets.Count, problems = report.Problems.Count }, report.Problems.Count == 0);
        });
        return command;
    }

    /// <summary>
    /// Checks the content that the options name. Whatever is logged as an error meanwhile is a problem too. The game's code,
    /// which names assets too, is found beside the content unless given.
    /// </summary>
    public static CheckReport Run(RuntimeOptions options, string? codeFolder = null)
    {
        var report = new CheckReport();
        Runtime.Start(options with { LogListener = report.KeepErrors });
        foreach (string fileName in AssetLibrary.Files)
        {
            report.Try(() => report.AddAsset(AssetLibrary.LoadFile(fileName)));
        }

        new TableCheck(report).Run();
        new FitCheck(report).Run();
        new UseCheck(report, codeFolder ?? UseCheck.CodeBeside(options.ContentDirectory)).Run();
        return report;
    }
}

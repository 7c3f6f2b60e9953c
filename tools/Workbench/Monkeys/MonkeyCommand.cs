using System.CommandLine;
using Grelmoth.Desktop;
using Grelmoth.Workbench.Sessions;

namespace Grelmoth.Workbench.Monkeys;

/// <summary>The verb "monkey": random input, to find what no player was meant to do.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes") { HelpName = "M", Description = "Of game time", DefaultValueFactory = _ => 10 };
        var dataDirectory = new Option<string>("--data-dir") { HelpName = "D", Description = "Go on from the state saved there" };

        var command = new Command("monkey", "Tap, drag and interrupt at random") { seed, minutes, dataDirectory };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(minutes), result.GetValue(dataDirectory)));
        return command;
    }

    private static int Run(int seed, int minutes, string? dataDirectory)
    {
        // A new game saves to a folder of its own too, so that every save is read back from a real file.
        DirectoryInfo folder = dataDirectory is null
            ? Directory.CreateTempSubdirectory("grelmoth-monkey-")
            : Directory.CreateDirectory(dataDirectory);
        var session = new Session(GameSetup.Options() with { Seed = seed, DataDirectory = folder.FullName });
        var run = new MonkeyRun(session, seed);
        int stalls = Summary.CountStalls(() => run.Run(minutes));
        int errors = Summary.ListErrors(session);
        if (dataDirectory is null)
        {
            folder.Delete(recursive: true);
        }

        var figures = new { actions = run.Actions, screensSeen = run.ScreensSeen, timesLost = run.TimesLost, errors, stalls };
        return Summary.Print(figures, errors + stalls == 0);
    }
}

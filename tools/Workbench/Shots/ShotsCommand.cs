/*
 * Gathers the shots from the assembly's IShotList classes, keeps those whose names match --only,
 * and takes them. When several are selected, those that start the game go to child processes, each
 * running this same verb for one name, while the rest share one hidden window here. A child
 * reports through the last line of its standard output, so that line has to stay the JSON that
 * Summary prints. Run adds the tallies into one summary and exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.IO.Enumeration;
using System.Text.Json;
using Grelmoth.Desktop;
using Grelmoth.Desktop.Windowing;

namespace Grelmoth.Workbench.Shots;

/// <summary>The verb "shots": pictures of screens, scenes and models from the real renderer.</summary>
internal static class ShotsCommand
{
    private const int ProcessesAtOnce = 3;

    public static Command Create()
    {
        var directory = new Argument<string>("DIR");
        var language = new Option<string>("--language") { HelpName = "ID" };
        var only = new Option<string>("--only") { HelpName = "NAME", Description = "Names separated by commas; * is a wildcard" };
        var quality = new Option<int>("--quality") { DefaultValueFactory = _ => Quality.Highest };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => Screen.Width / 2 };
        var command = new Command("shots", "Save pictures as PNG files") { directory, language, only, quality, width };
        command.SetAction(result => Run(
            Select(result.GetValue(only) ?? "*"),
            new StudioOptions(result.GetValue(directory)!, result.GetValue(language), result.GetValue(quality), result.GetValue(width))));
        return command;
    }

    private static List<Shot> Select(string patterns)
    {
        Runtime.Start(GameSetup.Options());
        List<Shot> shots =
        [
            .. typeof(IShotList).Assembly.GetTypes()
                .Where(type => type.IsAssignableTo(typeof(IShotList)) && !type.IsAbstract)
                .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).List())
                .Where(shot => patterns.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, shot.Name))),
        ];
        return shots.Count > 0 ? shots : throw new LaunchException($"no shot is named '{patterns}'.");
    }

    private static int Run(List<Shot> shots, StudioOptions options)
    {
        // A lone shot stays in this process even if it starts the game. That also keeps a child,
        // which is given a single name, from starting a child of its own.
        List<Shot> elsewhere = shots.Count > 1 ? shots.FindAll(shot => shot.StartsGame) : [];
        List<Tally> tallies = [.. elsewhere.AsParallel().WithDegreeOfParallelism(ProcessesAtOnce).Select(shot => TakeElsewhere(shot, options))];
        tallies.Add(TakeHere(shots.Except(elsewhere), options));

        var total = new Tally(tallies.Sum(tally => tally.Pictures), tallies.Sum(tally => tally.Errors));
        return Summary.Print(total, total.Errors == 0);
    }

    private static Tally TakeHere(IEnumerable<Shot> shots, StudioOptions options)
    {
        using var window = new GameWindow((Screen.Width / 2, Screen.Height / 2), isHidden: true);
        using var studio = new Studio(window, options);
        int errors = 0;
        foreach (Shot shot in shots)
        {
            studio.Reset();
            Log.Guard(studio, shot.Take);
            // Reset made a new session for this shot, so these errors are its own. A text that
            // repeats counts once per shot, and one error is enough for exit code 1.
            foreach (string error in studio.Session.Errors.Distinct())
            {
                Console.Error.WriteLine($"{shot.Name}: {error}");
                errors++;
            }
        }

        return new Tally(studio.PictureCount, errors);
    }

    private static Tally TakeElsewhere(Shot shot, StudioOptions options)
    {
        string[] arguments =
        [
            typeof(ShotsCommand).Assembly.Location, "shots", options.Directory, "--only", shot.Name,
            "--quality", $"{options.Quality}", "--width", $"{options.Width}",
            .. options.Language is null ? [] : new[] { "--language", options.Language },
        ];
        using Process child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end also waits for the child to close its output. Without TrimEnd the
        // final newline would make the last piece empty. Standard error is not redirected, so the
        // child's messages still reach the console.
        string lastLine = child.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        // A child that ends without its summary counts as no pictures and one error.
        return lastLine.StartsWith('{') ? JsonSerializer.Deserialize<Tally>(lastLine, JsonSerializerOptions.Web)! : new Tally(0, 1);
    }

    private sealed record Tally(int Pictures, int Errors);
}

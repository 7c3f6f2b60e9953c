/*
 * Runs in two roles chosen by --part. Without it, the process is a parent: it starts this same
 * assembly again for one part after another, reads a JSON object from the last line of each
 * child's standard output, merges these into one set of figures, and prints them as a table and
 * then as JSON. With it, the process is such a child: it measures the named part and prints its
 * figures. Property names in that JSON therefore tie parent and child together.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Grelmoth.Desktop;

namespace Grelmoth.Workbench.Bench;

/// <summary>
/// The verb "bench": measures the game's speed and memory. Each part runs in a process of its own, one after
/// another, so that none inherits another's state, memory or warmed code.
/// </summary>
internal static class BenchCommand
{
    private const string UpdatePart = "update";
    private const string FramesPart = "frames";
    private const string BattlesPart = "battles";
    private const string CampaignPart = "campaign";
    private const string ReplaysPart = "replays";
    private const string StartPart = "start";
    private const double BytesPerMegabyte = 1024 * 1024;

    /// <summary>
    /// Unmeasured figures are left out, so a part's JSON holds only what it filled in. The web
    /// defaults write names in camel case, which is why RunAll looks for "startMs".
    /// </summary>
    private static readonly JsonSerializerOptions Json = new(JsonSerializerOptions.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static Command Create()
    {
        var part = new Option<string>("--part") { Description = "Measure only this, here" };
        part.AcceptOnlyFromAmong(UpdatePart, FramesPart, BattlesPart, CampaignPart, ReplaysPart, StartPart);
        var levels = new Option<int>("--levels") { HelpName = "N", DefaultValueFactory = _ => 10, Description = "Campaign levels to play" };
        var dataDirectory = new Option<string>("--data-dir") { HelpName = "D", Description = "The data folder of a start" };
        var command = new Command("bench", "Measure speed and memory") { part, levels, dataDirectory };
        command.SetAction(result => result.GetValue(part) is { } name
            ? Print(RunPart(name, result.GetValue(levels), result.GetValue(dataDirectory)))
            : RunAll(result.GetValue(levels)));
        return command;
    }

    private static BenchFigures RunPart(string part, int levels, string? dataDirectory)
    {
        // The last arm can only be the start, since the option accepts no other names than those
        // listed.
        BenchFigures figures = part switch
        {
            UpdatePart => UpdateBench.Run(),
            FramesPart => FrameBench.Run(),
            BattlesPart => BattleBench.Run(),
            CampaignPart => CampaignBench.Run(levels),
            ReplaysPart => ReplayBench.Run(),
            _ => StartBench.Run(dataDirectory ?? throw new LaunchException("a start needs --data-dir.")),
        };
        // Read after the part has run, so the peak covers its work.
        return figures with { PeakRssMb = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte) };
    }

    /// <summary>
    /// Succeeds only when Errors is present and zero; a missing count compares as false.
    /// </summary>
    private static int Print(BenchFigures figures) => Summary.Print(JsonSerializer.SerializeToNode(figures, Json)!, figures.Errors == 0);

    private static int RunAll(int levels)
    {
        string data = Directory.CreateTempSubdirectory("grelmoth-bench-").FullName;
        List<JsonObject?> parts =
        [
            RunElsewhere(UpdatePart),
            RunElsewhere(CampaignPart, "--levels", $"{levels}"),
            RunElsewhere(ReplaysPart),
        ];
        using (var display = Display.Start())
        {
            parts.Add(RunElsewhere(FramesPart, display));
            parts.Add(RunElsewhere(BattlesPart, display));
            // Both starts share one data folder and their order matters: the first finds it empty,
            // the second finds what the first left there.
            JsonObject? first = RunElsewhere(StartPart, display, "--data-dir", data);
            JsonObject? warm = RunElsewhere(StartPart, display, "--data-dir", data);
            // Both starts report their time as startMs, and Merge keeps the first value it meets.
            // Without the renaming, the first start's time would stand in for the warm one. The
            // clone is needed because a JSON node can have only one parent.
            if (first?["startMs"] is { } firstMs)
            {
                first["firstStartMs"] = firstMs.DeepClone();
                first.Remove("startMs");
            }

            parts.AddRange(first, warm);
        }

        Directory.Delete(data, recursive: true);
        BenchFigures figures = Merge(parts);
        BenchTable.Print(figures);
        return Print(figures);
    }

    /// <summary>
    /// Adds up the errors, takes the highest peak, and for other figures keeps the first value
    /// found in list order. With peaks of 210 and 480 MB, error counts of 0 and 2, and a third part
    /// that gave nothing, the result is 480 MB and 3 errors.
    /// </summary>
    private static BenchFigures Merge(List<JsonObject?> parts)
    {
        var merged = new JsonObject();
        int errors = 0;
        double peak = 0;
        foreach (JsonObject? part in parts)
        {
            if (part is null)
            {
                errors++;
                continue;
            }

            BenchFigures figures = part.Deserialize<BenchFigures>(Json)!;
            (errors, peak) = (errors + (figures.Errors ?? 0), Math.Max(peak, figures.PeakRssMb ?? 0));
            foreach ((string key, JsonNode? value) in part)
            {
                merged[key] ??= value?.DeepClone();
            }
        }

        // Replaces the errors and peak that the loop copied from the first part to report them.
        return merged.Deserialize<BenchFigures>(Json)! with { Errors = errors, PeakRssMb = peak };
    }

    private static JsonObject? RunElsewhere(string part, params string[] arguments) => RunElsewhere(part, null, arguments);

    private static JsonObject? RunElsewhere(string part, Display? display, params string[] arguments)
    {
        Console.Error.WriteLine($"bench: {part}");
        var start = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "--part", part, .. arguments])
        {
            RedirectStandardOutput = true,
        };
        display?.Apply(start);
        using Process child = Process.Start(start)!;
        // Reads to the end before waiting, so that a child with much to print can't block on a
        // full pipe. Trimming drops the final newline, which would otherwise make the last piece
        // empty.
        string lastLine = child.StandardOutput.ReadToEnd().TrimEnd().Split('\n')[^1];
        child.WaitForExit();
        // Judged by the output and not by the exit code: a part that printed figures but failed
        // still counts, with the errors it reports itself.
        if (!lastLine.StartsWith('{'))
        {
            Console.Error.WriteLine($"bench: the part '{part}' ended with no figures (exit code {child.ExitCode}).");
            return null;
        }

        return JsonNode.Parse(lastLine)!.AsObject();
    }
}

/*
 * Writes one line to standard output for each row: a label, the measured value, the target and a
 * verdict. The verdicts only inform the reader; the exit code of the run comes from the error
 * count instead. Print expects the merged figures of a whole run, and leaves a blank where a
 * figure is missing.
 */
using System.Globalization;

namespace Grelmoth.Workbench.Bench;

/// <summary>The figures as a table for people, each beside what it should reach.</summary>
internal static class BenchTable
{
    /// <summary>
    /// The targets are both printed and compared with, bounds included. CampaignReach is a floor,
    /// the others are ceilings.
    /// </summary>
    private const double UpdateReachMs = 4;
    private const double BytesReach = 2048;
    private const double FrameRatioReach = 20;
    private const double CampaignReach = 25;
    private const double StartReachMs = 3000;
    private const double FirstStartReachMs = 8000;
    private const double PeakReachMb = 500;

    public static void Print(BenchFigures figures)
    {
        // Null when either time is missing. A battle frame of 30 ms over an empty one of 2 ms
        // gives 15, within reach; 44 ms gives 22, which is not.
        double? ratio = figures.FrameMsQuality0 / figures.EmptyFrameMs;
        // Comparing a missing figure yields false, not null, so a part that failed shows NO beside
        // a blank instead of passing unnoticed.
        Row("game update p50 / p99 / most, ms", $"{figures.UpdateMsP50} / {figures.UpdateMsP99} / {figures.UpdateMsMost}",
            $"p99 <= {UpdateReachMs}", figures.UpdateMsP99 <= UpdateReachMs);
        Row("game update in processor time p50 / p99, ms", $"{figures.UpdateProcessorMsP50} / {figures.UpdateProcessorMsP99}",
            $"p99 <= {UpdateReachMs}", figures.UpdateProcessorMsP99 <= UpdateReachMs);
        // A null verdict marks a row that is shown for information and not judged.
        Row("kills a minute in that battle", $"{figures.KillsPerMinute}", "", null);
        Row("allocated a frame in battle, bytes", $"{figures.BytesPerFrame}", $"<= {BytesReach}", figures.BytesPerFrame <= BytesReach);
        Row("full collections in a minute of battle", $"{figures.Gen2Collections}", "0", figures.Gen2Collections == 0);
        Row("renderer", figures.Renderer ?? "", "", null);
        Row("empty frame / quality 0 / quality 2, ms", $"{figures.EmptyFrameMs} / {figures.FrameMsQuality0} / {figures.FrameMsQuality2}",
            "", null);
        Row("full collections in those drawn battles", $"{figures.WindowGen2Collections}", "0", figures.WindowGen2Collections == 0);
        Row($"full collections fighting levels {figures.BattleLevels}, drawn", $"{figures.BattleGen2Collections}", "0",
            figures.BattleGen2Collections == 0);
        Row("full collections at other times of that run", $"{figures.BattleGen2CollectionsOutside}", "", null);
        Row("longest frame fighting those levels, ms", $"{figures.BattleLongestFrameMs}", "", null);
        // The verdict uses the unrounded ratio, so 20.04 is printed as 20.0 and still gets NO.
        Row("quality 0 battle frame / empty frame", Format(ratio), $"<= {FrameRatioReach}", ratio <= FrameRatioReach);
        Row($"campaign of {figures.CampaignLevels} levels, times real time", $"{figures.CampaignTimesRealTime}",
            $">= {CampaignReach}", figures.CampaignTimesRealTime >= CampaignReach);
        Row("first start to home screen, ms", $"{figures.FirstStartMs}", $"<= {FirstStartReachMs}", figures.FirstStartMs <= FirstStartReachMs);
        Row("warm start to home screen, ms", $"{figures.StartMs}", $"<= {StartReachMs}", figures.StartMs <= StartReachMs);
        Row("loading bar: values shown / longest frame, ms", $"{figures.LoadingBarSteps} / {figures.LoadingLongestFrameMs}", "", null);
        // The target depends on the machine, so the reader has to judge this row.
        Row("quality at start", $"{figures.StartQuality}", "0 with no GPU", null);
        Row("peak memory of any part, MB", $"{figures.PeakRssMb}", $"<= {PeakReachMb}", figures.PeakRssMb <= PeakReachMb);
        Row($"home after round 1 of {ReplayBench.Rounds}", $"{figures.HomeAfterFirstRound}", "", null);
        // Judged only when both rounds were measured; otherwise the verdict stays blank, unlike
        // the NO of the numeric rows.
        Row($"home after round {ReplayBench.Rounds}", $"{figures.HomeAfterLastRound}", "no more",
            figures.HomeAfterLastRound is { } last && figures.HomeAfterFirstRound is { } first ? !last.Exceeds(first) : null);
        Row("longest frame of a replay, ms", $"{figures.ReplayLongestFrameMs}", "", null);
    }

    /// <summary>
    /// One decimal with a point, whatever the machine's culture.
    /// </summary>
    private static string Format(double? value) => value is { } some ? some.ToString("0.0", CultureInfo.InvariantCulture) : "";

    private static void Row(string what, string measured, string reach, bool? isReached)
    {
        string verdict = isReached switch { true => "yes", false => "NO", null => "" };
        // Negative widths align to the left. Longer text is not cut but pushes the later columns
        // to the right.
        Console.WriteLine($"{what,-48} {measured,-40} {reach,-14} {verdict}");
    }
}

/*
 * Plays one crowd battle in two stretches and records only the second, where a callback takes the
 * time, processor time and bytes of the session's last step. Run then sorts both lists of times,
 * because Percentile reads by position. The sorted samples and the growth of two running counters
 * become the BenchFigures.
 */
using Grelmoth.Desktop;
using Grelmoth.Workbench.Sessions;

namespace Grelmoth.Workbench.Bench;

/// <summary>The cost of the game's own frames, without a window, in a battle against a full crowd.</summary>
internal static class UpdateBench
{
    private const int WarmUpFrames = 10 * 60;
    private const int MeasuredFrames = 60 * 60;

    public static BenchFigures Run()
    {
        var session = new Session(GameSetup.Options());
        var crowd = new Crowd(session);

        // The first of each monster, effect and sound costs more; the figures are for the battle after.
        crowd.Fight(WarmUpFrames);

        List<double> milliseconds = new(MeasuredFrames);
        List<double> processorMilliseconds = new(MeasuredFrames);
        long bytes = 0;
        // Kills and collections are running totals, so their values from before the fight are
        // subtracted afterwards.
        int kills = Crowd.Kills;
        int collections = GC.CollectionCount(2);
        crowd.Fight(MeasuredFrames, () =>
        {
            milliseconds.Add(session.LastStepTime.TotalMilliseconds);
            processorMilliseconds.Add(session.LastStepProcessorTime.TotalMilliseconds);
            bytes += session.LastStepBytes;
        });

        milliseconds.Sort();
        processorMilliseconds.Sort();
        return new BenchFigures
        {
            UpdateMsP50 = Percentile(milliseconds, 0.5),
            UpdateMsP99 = Percentile(milliseconds, 0.99),
            UpdateMsMost = Math.Round(milliseconds[^1], 2),
            UpdateProcessorMsP50 = Percentile(processorMilliseconds, 0.5),
            UpdateProcessorMsP99 = Percentile(processorMilliseconds, 0.99),
            BytesPerFrame = bytes / MeasuredFrames,
            Gen2Collections = GC.CollectionCount(2) - collections,
            KillsPerMinute = (Crowd.Kills - kills) * 60 * 60 / MeasuredFrames,
            Errors = Summary.ListErrors(session),
        };
    }

    /// <summary>
    /// Needs an ascending list with at least one entry. Of 3600 entries, a share of 0.5 reads index
    /// 1800, and Min holds a share of 1 to index 3599.
    /// </summary>
    public static double Percentile(List<double> sorted, double share) =>
        Math.Round(sorted[(int)Math.Min(sorted.Count - 1, share * sorted.Count)], 2);
}

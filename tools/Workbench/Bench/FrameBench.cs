using System.Diagnostics;
using Grelmoth.Desktop;
using Grelmoth.Workbench.Sessions;

namespace Grelmoth.Workbench.Bench;

/// <summary>
/// What drawing costs at half the screen's size, through the real renderer: an empty frame, then the battle with its
/// crowd at the lowest and the highest quality. Each frame is waited for to the last pixel. With a display the frames
/// are shown in a window, as the program shows them; without one they are drawn offscreen.
/// </summary>
internal sealed class FrameBench(BenchWindow window)
{
    private const int MeasuredFrames = 120;
    private const int LeastWarmUpFrames = 30;

    /// <summary>Long enough for every model in sight to be meshed at the level of detail it is drawn at.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    public static BenchFigures Run()
    {
        using var window = new BenchWindow(GameSetup.Options());
        Session session = window.Session;
        var bench = new FrameBench(window);

        double empty = bench.MeasureEmpty();
        var crowd = new Crowd(session);

        // Counted from the first frame of the battle, when each monster, effect and sound is met for the first time,
        // since that is when a drawing program is most tempted to allocate.
        int collections = GC.CollectionCount(2);
        (double lowest, int lowestTriangles) = bench.MeasureBattle(crowd, Quality.Lowest);
        (double highest, _) = bench.MeasureBattle(crowd, Quality.Highest);
        collections = GC.CollectionCount(2) - collections;
        return new BenchFigures
        {
            Renderer = window.Description,
            EmptyFrameMs = empty,
            FrameMsQuality0 = lowest,
            FrameMsQuality2 = highest,
            TrianglesQuality0 = lowestTriangles,
            WindowGen2Collections = collections,
            Errors = Summary.ListErrors(session),
        };
    }

    private double MeasureEmpty()
    {
        for (int i = 0; i < LeastWarmUpFrames; i++)
        {
            Draw();
        }

        List<double> milliseconds = [.. Enumerable.Range(0, MeasuredFrames).Select(_ => Draw())];
        return Median(milliseconds);
    }

    private (double Milliseconds, int Triangles) MeasureBattle(Crowd crowd, int quality)
    {
        Quality.Level = quality;
        var watch = Stopwatch.StartNew();
        int warmUpFrames = 0;
        crowd.FightUntil(() => warmUpFrames >= LeastWarmUpFrames && watch.Elapsed > WarmUp, () =>
        {
            Draw();
            warmUpFrames++;
        });
        List<double> milliseconds = new(MeasuredFrames);
        crowd.Fight(MeasuredFrames, () => milliseconds.Add(Draw()));
        return (Median(milliseconds), window.Renderer.Triangles);
    }

    private double Draw()
    {
        long start = Stopwatch.GetTimestamp();
        window.Draw();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static double Median(List<double> milliseconds)
    {
        milliseconds.Sort();
        return UpdateBench.Percentile(milliseconds, 0.5);
    }
}

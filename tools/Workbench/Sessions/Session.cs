using System.Diagnostics;
using System.Runtime.CompilerServices;
using Grelmoth.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Grelmoth.Workbench.Sessions;

/// <summary>A run of the engine on a manual clock and a seeded generator, which bots, pictures and tests drive frame by frame.</summary>
public sealed class Session
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>When a run begins unless it says otherwise: a weekday noon, far from the daily resets.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2027, 1, 26, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Starts the engine with an empty stage.</summary>
    public Session(RuntimeOptions options, DateTimeOffset? start = null)
    {
        WallClock = new FakeTimeProvider(start ?? DefaultStart);
        Runtime.Start(options with { WallClock = WallClock, Seed = options.Seed ?? 1, LogListener = Hear });
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>The wall clock. It moves with the frames, and can be advanced, set back (AdjustTime) or given a zone.</summary>
    public FakeTimeProvider WallClock { get; }

    /// <summary>Every error logged. The game catches and logs most exceptions, so nothing else would show them.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>How long the engine took over the last frame, leaving out whatever drove it.</summary>
    public TimeSpan LastStepTime { get; private set; }

    /// <summary>The processor time of the engine over the last frame, without any wait for a processor.</summary>
    public TimeSpan LastStepProcessorTime { get; private set; }

    /// <summary>How many bytes the engine allocated on this thread over the last frame.</summary>
    public long LastStepBytes { get; private set; }

    /// <summary>Loads the start scene; the game's own start-up follows over the next frames.</summary>
    public void StartGame() => Stage.Load(GameSetup.StartScene);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            TimeSpan processorStart = ThreadClock.Now;
            Runtime.Step(FrameSeconds);
            LastStepTime = Stopwatch.GetElapsedTime(start);
            LastStepProcessorTime = ThreadClock.Now - processorStart;
            LastStepBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            Stepped?.Invoke();
        }
    }

    public void RunFor(float seconds) => Step(Scalar.RoundToInt(seconds / FrameSeconds));

    /// <summary>Runs until something holds; throws a <see cref="TimeoutException"/> naming it when it never does.</summary>
    public void RunUntil(
        Func<bool> condition, float mostSeconds = 30f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > mostSeconds)
            {
                throw new TimeoutException($"Waited {mostSeconds} s in vain for {what}");
            }

            Step();
        }
    }

    /// <summary>Ends the run as closing the window does, so that the game saves.</summary>
    public void Quit()
    {
        App.Quit();
        Runtime.SetFocus(false);
    }

    private void Hear(Severity severity, string text)
    {
        if (severity == Severity.Error)
        {
            Errors.Add(text);
        }
    }
}

/*
 * Measures from Start to now, or to the moment of Stop once stopped, since both readings go
 * through End. Start must come first, as it sets the times that the readings subtract.
 */
namespace dravik;

/// <summary>A millisecond stop watch on the wall clock that can write stamps to the log.</summary>
public sealed class StopWatch
{
    private static StopWatch? instance_;

    private DateTime start_time_;
    private DateTime stop_time_;
    private DateTime last_stamp_time_;
    private bool is_stopped_;

    public static StopWatch global => instance_ ??= new StopWatch();

    private DateTime End => is_stopped_ ? stop_time_ : Clock.UtcNow;

    public void Start()
    {
        is_stopped_ = false;
        start_time_ = Clock.UtcNow;
        last_stamp_time_ = start_time_;
    }

    public void Stop()
    {
        is_stopped_ = true;
        stop_time_ = Clock.UtcNow;
    }

    public double TotalMs() => (End - start_time_).TotalMilliseconds;

    public double PassedMs() => TotalMs();

    public double StampMs() => (End - last_stamp_time_).TotalMilliseconds;

    public void Stamp(string msg)
    {
        LogSystem.Info("{0} Stamp: {1:f0}ms Total: {2:f0}ms", msg, StampMs(), TotalMs());
        // The next stamp counts from here: stamps 100 ms and 250 ms after Start log 100 and then
        // 150. Once stopped, repeated stamps log the same figures.
        if (!is_stopped_)
        {
            last_stamp_time_ = Clock.UtcNow;
        }
    }

    public void Print(string msg) => Log.Info($"{msg} Total: {TotalMs():f0}ms");
}

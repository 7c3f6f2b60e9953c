/*
 * Turns frame counts into rates, driven by one Tick per frame between Start and Stop. frame_ and
 * frame_time_ cover the current interval, and EndInterval makes fps, min and max from them;
 * total_frame_ and totalSec cover the whole recording and give avg. Start and Stop clear the
 * totals, while Pause and Resume keep them.
 */
namespace dravik;

/// <summary>Counts frames against the game clock: the last interval's rate, its extremes and the average.</summary>
public sealed class FpsRecorder(float recordInterval)
{
    private bool is_recording_;
    private bool is_min_max_init_;
    private float pause_start_time_;
    private float last_update_time_ = Clock.Time;
    private float frame_time_;
    private int frame_;
    private int total_frame_;

    public float recordInterval { get; set; } = recordInterval;

    public float fps { get; set; }

    public float min { get; set; }

    public float max { get; set; }

    public float avg { get; set; }

    public float totalSec { get; private set; }

    public bool isPaused { get; private set; }

    /// <summary>Records from nothing; a paused recorder stays paused.</summary>
    public void Start() => Reset(isRecording: true);

    public void Stop() => Reset(isRecording: false);

    public void Pause()
    {
        if (!isPaused)
        {
            isPaused = true;
            pause_start_time_ = Clock.Time;
        }
    }

    public void Resume()
    {
        if (isPaused)
        {
            isPaused = false;
            // Moves the interval's start by the length of the pause: a start of 10.0, paused at
            // 10.2 and resumed at 15.2, becomes 15.0, so 0.2 seconds have passed.
            last_update_time_ += Clock.Time - pause_start_time_;
        }
    }

    public void Tick()
    {
        if (!is_recording_ || isPaused)
        {
            return;
        }

        frame_++;
        total_frame_++;
        frame_time_ += Clock.Delta;
        totalSec += Clock.Delta;
        if (Clock.Time - last_update_time_ >= recordInterval)
        {
            EndInterval();
        }

        // Guards the division while the clock has not advanced; 90 frames in 2 seconds give 45.
        if (totalSec > 0)
        {
            avg = total_frame_ / totalSec;
        }
    }

    public override string ToString()
    {
        // Stopped wins over paused: a stopped recorder shows S even when it is also paused.
        string state = (is_recording_, isPaused) switch
        {
            (false, _) => "S",
            (_, true) => "P",
            _ => "",
        };
        return FormattableString.Invariant($"{state}{fps:f1}\nmin:{min:f1}\nmax{max:f1}\navg:{avg:f1}");
    }

    private void Reset(bool isRecording)
    {
        is_recording_ = isRecording;
        is_min_max_init_ = false;
        totalSec = 0;
        total_frame_ = 0;
        avg = 0;
        min = 0;
        max = 0;
        last_update_time_ = Clock.Time;

        // Only the part of a pause that follows the restart may be skipped on resuming.
        pause_start_time_ = Clock.Time;
    }

    private void EndInterval()
    {
        last_update_time_ = Clock.Time;
        // With no time counted, the frames stay and go into the next interval's rate.
        if (frame_time_ <= 0)
        {
            return;
        }

        fps = frame_ / frame_time_;
        frame_ = 0;
        frame_time_ = 0;
        // The first interval sets both extremes; compared with the 0 left by Reset, min would
        // never rise.
        min = is_min_max_init_ ? MathF.Min(min, fps) : fps;
        max = is_min_max_init_ ? MathF.Max(max, fps) : fps;
        is_min_max_init_ = true;
    }
}

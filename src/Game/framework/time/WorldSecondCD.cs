/*
 * Works out the remaining seconds from the clock at each Tick, so late or skipped ticks lose no
 * time. Start resets the state and ticks once, and the owner must go on calling Tick.
 */
namespace dravik;

/// <summary>A count-down in whole seconds of the wall clock.</summary>
public sealed class WorldSecondCD
{
    /// <summary>
    /// Tick clamps at 0, so this matches no real count and the first tick after a start reports its
    /// value.
    /// </summary>
    private const int NotCounted = -1;

    public Action? onComplete;
    public Action? onLeftSecondsChange;

    private bool is_complete_ = true;

    public long startSec { get; private set; }

    public int intervalSec { get; private set; }

    public long leftSeconds { get; private set; } = NotCounted;

    public void Start(int countdown_sec) => Start(TimeUtil.UTCNow(), countdown_sec);

    public void Start(long start_sec_time, int countdown_sec)
    {
        startSec = start_sec_time;
        intervalSec = countdown_sec;
        leftSeconds = NotCounted;
        is_complete_ = false;
        Tick();
    }

    public void Tick()
    {
        if (is_complete_)
        {
            return;
        }

        // Started at 1000 for 30 seconds, a tick at 1012 gives 18; at 1031 the -1 becomes 0.
        int left = Math.Max((int)(startSec + intervalSec - TimeUtil.UTCNow()), 0);
        if (left != leftSeconds)
        {
            OnLeftSecChange(left);
        }

        if (left == 0)
        {
            Complete();
        }
    }

    public bool IsComplete() => is_complete_;

    public void Complete()
    {
        if (!is_complete_)
        {
            // Set before the callback, so that a handler can call Start again without its new
            // count being marked complete.
            is_complete_ = true;
            onComplete?.Invoke();
        }
    }

    public void OnLeftSecChange(int left)
    {
        leftSeconds = left;
        onLeftSecondsChange?.Invoke();
    }
}

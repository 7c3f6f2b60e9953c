namespace Grelmoth.Engine.Timing;

/// <summary>Calls back after a delay. A timer outlives whoever set it.</summary>
public static class Timers
{
    private static readonly List<TimerHandle> Pending = [];

    /// <summary>The number of timers that have yet to fire.</summary>
    public static int Count => Pending.Count(timer => !timer.IsDone);

    /// <summary>Runs an action after some game time, or real time; never inside this call.</summary>
    public static TimerHandle After(float seconds, Action? action, bool looped = false, bool realTime = false)
    {
        var timer = new TimerHandle(seconds, action, looped, realTime);
        Pending.Add(timer);
        return timer;
    }

    internal static void Reset() => Pending.Clear();

    internal static void Fire()
    {
        // Timers set by a callback wait for the next frame.
        int count = Pending.Count;
        for (int i = 0; i < count; i++)
        {
            Pending[i].FireIfDue();
        }

        Pending.RemoveAll(static timer => timer.IsDone);
    }
}

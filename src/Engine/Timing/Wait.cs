namespace Grelmoth.Engine.Timing;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly float until;
    private readonly bool realTime;

    private Wait(float until, bool realTime)
    {
        this.until = until;
        this.realTime = realTime;
    }

    public static Wait NextFrame => default;

    internal bool IsOver => (realTime ? Clock.RealTime : Clock.Time) >= until;

    /// <summary>Waits some game time.</summary>
    public static Wait Seconds(float seconds) => new(Clock.Time + seconds, realTime: false);

    /// <summary>Waits some real time, also while the game is paused.</summary>
    public static Wait RealSeconds(float seconds) => new(Clock.RealTime + seconds, realTime: true);
}

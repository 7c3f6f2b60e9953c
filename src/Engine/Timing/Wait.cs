namespace Grelmoth.Engine.Timing;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    private readonly float until;

    private Wait(float until) => this.until = until;

    public static Wait NextFrame => default;

    internal bool IsOver => Clock.Time >= until;

    /// <summary>Waits some game time.</summary>
    public static Wait Seconds(float seconds) => new(Clock.Time + seconds);
}

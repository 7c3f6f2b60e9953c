namespace Grelmoth.Engine.Timing;

/// <summary>The four clocks: scaled, unscaled, real since the start, and the wall clock.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long, so that a hitch does not fling things about.</summary>
    public const float LongestFrame = 0.1f;

    public const int HighestFrameRate = 60;

    // Sums are doubles: a float stops counting sixtieths of a second accurately after a few hours.
    private static double scaled;
    private static double unscaled;
    private static double real;
    private static TimeProvider wall = TimeProvider.System;

    /// <summary>Seconds of game time, which stands still at scale 0.</summary>
    public static float Time => (float)scaled;

    /// <summary>The game time that this frame lasts.</summary>
    public static float Delta { get; private set; }

    /// <summary>Seconds of frames, whatever the scale.</summary>
    public static float UnscaledTime => (float)unscaled;

    /// <summary>The length of this frame, whatever the scale.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>Seconds since the start, long frames counted in full.</summary>
    public static float RealTime => (float)real;

    /// <summary>The number of frames begun.</summary>
    public static int Frame { get; private set; }

    /// <summary>How fast game time runs from the next frame on; 0 is the pause.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(value, 0f);
    } = 1f;

    /// <summary>The frames a second that the window aims for.</summary>
    public static int TargetFrameRate
    {
        get;
        set => field = value <= 0 ? HighestFrameRate : Math.Min(value, HighestFrameRate);
    } = HighestFrameRate;

    public static DateTime UtcNow => wall.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => wall.GetLocalNow().DateTime;

    public static TimeZoneInfo Zone => wall.LocalTimeZone;

    internal static void Reset(TimeProvider wallClock)
    {
        wall = wallClock;
        scaled = unscaled = real = 0;
        Delta = UnscaledDelta = 0f;
        Frame = 0;
        Scale = 1f;
        TargetFrameRate = HighestFrameRate;
    }

    internal static void Advance(float realSeconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(realSeconds, 0f, LongestFrame);
        Delta = UnscaledDelta * Scale;
        real += realSeconds;
        unscaled += UnscaledDelta;
        scaled += Delta;
    }
}

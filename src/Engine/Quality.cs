namespace Grelmoth.Engine;

/// <summary>How much the renderer spends on a frame.</summary>
public static class Quality
{
    public const int Lowest = 0;
    public const int Highest = 2;

    /// <summary>From 0, which a machine without a GPU can draw, to 2, the full look.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, Lowest, Highest);
    } = Highest;
}

namespace dravik;

/// <summary>One rule: at this quality level, with an average frame rate in the range, switch to that one.</summary>
public sealed record FpsAdaptPhase(int curLv, FpsAdaptPhase.Range fpsRange, int qualityLv)
{
    /// <summary>From the minimum up to, but not including, the maximum.</summary>
    public readonly record struct Range(int min, int max)
    {
        public bool Contains(float fps) => fps >= min && fps < max;
    }
}

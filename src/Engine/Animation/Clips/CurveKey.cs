namespace Grelmoth.Engine.Animation;

/// <summary>A value at a time, and how the curve arrives there from the key before.</summary>
internal readonly record struct CurveKey(float Time, Vector4 Value, Approach Approach = Approach.Smooth, Ease Ease = Ease.Linear);

/// <summary>How a curve gets from one key to the next.</summary>
internal enum Approach
{
    /// <summary>Flows through the keys without overshooting any.</summary>
    Smooth,

    /// <summary>Holds the earlier value, then jumps.</summary>
    Step,

    /// <summary>Follows an easing function.</summary>
    Eased,
}

/*
 * Maps linear time to eased progress. At holds the formulas of the In curves only; Out and InOut
 * derive the others by calling it again with mirrored or halved time.
 */
namespace Grelmoth.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>
    /// Makes InBack negative until t is about 0.63, so values can leave the range between start and
    /// end.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The progress at time <paramref name="t"/>; exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float At(this Ease ease, float t)
    {
        // Clamps time outside the range and spares the ends from rounding in the formulas.
        if (t <= 0 || t >= 1)
        {
            return t <= 0 ? 0 : 1;
        }

        return ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.OutQuart => Out(Ease.InQuart, t),
            Ease.OutQuint => Out(Ease.InQuint, t),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InOutQuart => InOut(Ease.InQuart, t),
            Ease.InOutQuint => InOut(Ease.InQuint, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            _ => t,
        };
    }

    private static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    /// <summary>
    /// Each half is the In curve at double speed and half height, the second mirrored: InOutQuad at
    /// 0.75 gives 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}

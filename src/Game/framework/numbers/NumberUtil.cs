namespace dravik;

/// <summary>Small numeric helpers; bounds may come in either order.</summary>
public static class NumberUtil
{
    private const float Tolerance = 0.00001f;

    public static bool FloatEqual(float a, float b) => MathF.Abs(a - b) < Tolerance;

    public static bool IsInRange(int target, int min, int max) => Clamp(target, min, max) == target;

    public static void Swap(ref int a, ref int b) => (a, b) = (b, a);

    public static int Clamp(int target, int min, int max) => Math.Clamp(target, Math.Min(min, max), Math.Max(min, max));

    public static float Clamp(float v, float min, float max) => Math.Clamp(v, MathF.Min(min, max), MathF.Max(min, max));

    /// <summary>Past one bound the value jumps to the other; this is not a modulo.</summary>
    public static float Wrap(float v, float min, float max)
    {
        if (v < min)
        {
            return max;
        }

        return v > max ? min : v;
    }
}

namespace Grelmoth.Engine.Animation;

/// <summary>Up to four numbers that change from key to key, and hold before the first and after the last.</summary>
internal sealed class Curve
{
    private readonly CurveKey[] keys;
    private readonly Vector4[] slopes;

    /// <summary>Takes keys in order of time; with a <paramref name="period"/> the curve joins up with itself.</summary>
    public Curve(IReadOnlyList<CurveKey> given, float? period = null)
    {
        keys = period is { } length ? Tile(given, length) : [.. given];
        slopes = new Vector4[keys.Length];
        for (int i = 1; i < keys.Length - 1; i++)
        {
            slopes[i] = SlopeAt(keys[i - 1], keys[i], keys[i + 1]);
        }
    }

    public Vector4 Evaluate(float time)
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        ref CurveKey from = ref keys[next - 1];
        ref CurveKey to = ref keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        return to.Approach switch
        {
            Approach.Step => from.Value,
            Approach.Eased => from.Value + (to.Value - from.Value) * to.Ease.At(t),
            _ => Hermite(from.Value, slopes[next - 1] * span, to.Value, slopes[next] * span, t),
        };
    }

    /// <summary>Adds the passes before and after, so that the ends of a loop have neighbours like any other key.</summary>
    private static CurveKey[] Tile(IReadOnlyList<CurveKey> keys, float period)
    {
        var before = keys.Select(key => key with { Time = key.Time - period }).Where(key => key.Time < keys[0].Time);
        var after = keys.Select(key => key with { Time = key.Time + period }).Where(key => key.Time > keys[^1].Time);
        return [.. before.TakeLast(2), .. keys, .. after.Take(2)];
    }

    // The harmonic mean of the two gradients, and level at a turning point: such a curve never overshoots a key.
    private static Vector4 SlopeAt(CurveKey before, CurveKey key, CurveKey after)
    {
        Vector4 arriving = (key.Value - before.Value) / (key.Time - before.Time);
        Vector4 leaving = (after.Value - key.Value) / (after.Time - key.Time);
        Vector4 slope = Vector4.Zero;
        for (int axis = 0; axis < 4; axis++)
        {
            float product = arriving[axis] * leaving[axis];
            slope[axis] = product > 0 ? 2 * product / (arriving[axis] + leaving[axis]) : 0;
        }

        return slope;
    }

    private static Vector4 Hermite(Vector4 from, Vector4 fromSlope, Vector4 to, Vector4 toSlope, float t)
    {
        float rest = 1 - t;
        return from + (to - from) * (t * t * (3 - 2 * t)) + (fromSlope * rest - toSlope * t) * (t * rest);
    }
}

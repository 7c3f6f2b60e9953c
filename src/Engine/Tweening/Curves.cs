/*
 * Builds functions from progress to a vector. Each factory does its set-up once and returns a
 * closure over the result, so one tween sees the same motion at every call. Hops needs only a
 * formula; Shake has Swing draw its random offsets beforehand; Through tabulates a spline with its
 * running length, so that equal progress covers equal distance.
 */
namespace Grelmoth.Engine.Tweening;

/// <summary>The shapes that a <see cref="CurveTween"/> follows, each a function of progress from 0 to 1.</summary>
internal static class Curves
{
    private const int SamplesPerSpan = 16;
    private const float WeakestShake = 0.4f;

    public static Func<float, Vector3> Hops(Vector3 from, Vector3 to, float height, int hops) => progress =>
    {
        // The remainder is the share of the current hop: with 2 hops, progress 0.75 gives 1.5 % 1
        // = 0.5, the peak. At progress 1 it is 0, which lands on the end.
        float hop = progress * Math.Max(1, hops) % 1;
        return Vector3.Lerp(from, to, progress) + Directions.Up * (4 * height * hop * (1 - hop));
    };

    public static Func<float, Vector3> Shake(Vector3 rest, Vector3 strength, int swings) =>
        Swing(rest, swings, () => strength * new Vector3(ShakeShare(), ShakeShare(), ShakeShare()));

    public static Func<float, Vector3> Through(Vector3 from, IReadOnlyList<Vector3> points)
    {
        // A repeated first knot would add a span of no length. Without points, the single sample
        // makes the curve stay at the start.
        Vector3[] samples = SampleCatmullRom(points.Count > 0 && points[0] == from ? [.. points] : [from, .. points]);
        float[] distances = new float[samples.Length];
        for (int i = 1; i < samples.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }

        return progress =>
        {
            float distance = Scalar.Clamp01(progress) * distances[^1];
            int found = Array.BinarySearch(distances, distance);
            if (found >= 0)
            {
                return samples[found];
            }

            // The complement is the index of the first larger distance. Both ends of the table are
            // exact hits above, so a sample lies on either side.
            int next = ~found;
            float share = Scalar.InverseLerp(distances[next - 1], distances[next], distance);
            return Vector3.Lerp(samples[next - 1], samples[next], share);
        };
    }

    private static float ShakeShare() => Rng.Float(WeakestShake, 1);

    /// <summary>Swings to either side of the rest value, less far each time, and ends on it.</summary>
    private static Func<float, Vector3> Swing(Vector3 rest, int swings, Func<Vector3> nextReach)
    {
        var offsets = new Vector3[swings + 1];
        for (int i = 1; i < swings; i++)
        {
            // With 5 swings the fades are 1, 0.75, 0.5 and 0.25. The first and last offsets stay
            // zero, so the motion starts and ends at rest.
            float fade = (float)(swings - i) / (swings - 1);
            offsets[i] = nextReach() * (i % 2 == 1 ? fade : -fade);
        }

        return progress =>
        {
            float position = Scalar.Clamp01(progress) * swings;
            // At progress 1 the position equals the number of swings; the cap keeps the next index
            // inside the array.
            int swing = Math.Min((int)position, swings - 1);
            return rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.InOutSine.At(position - swing));
        };
    }

    private static Vector3[] SampleCatmullRom(Vector3[] knots)
    {
        int last = knots.Length - 1;
        var samples = new Vector3[last * SamplesPerSpan + 1];
        for (int i = 0; i < samples.Length - 1; i++)
        {
            int span = i / SamplesPerSpan;
            float t = (float)(i % SamplesPerSpan) / SamplesPerSpan;
            Vector3 start = knots[span];
            Vector3 end = knots[span + 1];
            // An end knot stands in for its missing neighbour.
            Vector3 leaving = (end - knots[Math.Max(span - 1, 0)]) / 2;
            Vector3 arriving = (knots[Math.Min(span + 2, last)] - start) / 2;
            Vector3 square = 3 * (end - start) - 2 * leaving - arriving;
            Vector3 cube = 2 * (start - end) + leaving + arriving;
            samples[i] = start + t * (leaving + t * (square + t * cube));
        }

        samples[^1] = knots[last];
        return samples;
    }
}

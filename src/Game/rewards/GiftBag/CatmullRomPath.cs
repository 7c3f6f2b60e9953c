/*
 * Turns the points into a chain of short straight pieces and keeps the running length at each
 * sample, so that PointAt can walk by distance instead of by curve parameter.
 */
namespace sarkol;

/// <summary>A smooth curve through a few points, walked at an even speed.</summary>
public class CatmullRomPath
{
    private const int StepsPerSpan = 10;

    private readonly List<Vector3> samples_;
    private readonly List<float> distances_ = [0];

    /// <summary>
    /// Needs at least two points, because PointAt always reads a second sample; three points give
    /// 21 samples.
    /// </summary>
    public CatmullRomPath(Vector3[] points)
    {
        samples_ = [points[0]];
        for (var span = 0; span < points.Length - 1; span++)
        {
            // An end span has no outer neighbour, so the end point itself takes that place.
            var before = points[Math.Max(span - 1, 0)];
            var after = points[Math.Min(span + 2, points.Length - 1)];
            for (var step = 1; step <= StepsPerSpan; step++)
            {
                var sample = Between(before, points[span], points[span + 1], after, (float)step / StepsPerSpan);
                distances_.Add(distances_[^1] + Vector3.Distance(samples_[^1], sample));
                samples_.Add(sample);
            }
        }
    }

    /// <summary>The point a fraction of the way along.</summary>
    public Vector3 PointAt(float fraction)
    {
        var distance = fraction * distances_[^1];
        // With lengths 0, 4 and 10, a fraction of 0.5 is distance 5, one sixth of the way from the
        // second sample to the third.
        var next = 1;
        while (next < distances_.Count - 1 && distances_[next] < distance)
        {
            next++;
        }

        return Vector3.Lerp(samples_[next - 1], samples_[next], Scalar.InverseLerp(distances_[next - 1], distances_[next], distance));
    }

    private static Vector3 Between(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        // At t = 0 the result is from, and at t = 1 the three terms sum to twice (to - from), so
        // the curve meets both points.
        var linear = to - before;
        var square = (2 * before) - (5 * from) + (4 * to) - after;
        var cube = after - before + (3 * (from - to));
        return from + (0.5f * t * (linear + (t * (square + (t * cube)))));
    }
}

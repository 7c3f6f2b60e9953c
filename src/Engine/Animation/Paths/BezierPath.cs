namespace Grelmoth.Engine.Animation;

/// <summary>A smooth curve through points; a place on it is the fraction of its length, from 0 to 1.</summary>
public sealed class BezierPath : Component
{
    private const int StepsPerSegment = 24;

    // Handles a third as long as their segment keep the curve round without letting it swing wide.
    private const float HandleShare = 1 / 3f;

    private Vector3[]? samples;
    private float[]? distances;

    /// <summary>The points, in the node's space; without any, the positions of its children. Read on first use.</summary>
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the last point joins the first.</summary>
    public bool Closed { get; set; }

    /// <summary>The length in world units.</summary>
    public float Length => LocalLength * Node.WorldScale.X;

    private Vector3[] Samples => samples ??= Sample();

    private float[] Distances => distances ??= Measure(Samples);

    private float LocalLength => Distances[^1];

    /// <summary>The world position at a fraction of the length.</summary>
    public Vector3 PointAt(float t)
    {
        int step = StepAt(t);
        float within = Scalar.InverseLerp(Distances[step], Distances[step + 1], t * LocalLength);
        return Node.ToWorldPoint(Vector3.Lerp(Samples[step], Samples[step + 1], within));
    }

    /// <summary>The world direction of travel at a fraction of the length.</summary>
    public Vector3 TangentAt(float t)
    {
        int step = StepAt(t);
        return Node.ToWorldDirection(Samples[step + 1] - Samples[step]).Normalized();
    }

    /// <summary>The point of the path nearest to a world position, and its fraction of the length.</summary>
    public Vector3 NearestPoint(Vector3 position, out float t)
    {
        Vector3 local = Node.ToLocalPoint(position);
        float nearest = float.MaxValue;
        float along = 0;
        for (int i = 0; i < Samples.Length - 1; i++)
        {
            Vector3 step = Samples[i + 1] - Samples[i];
            float within = Scalar.InverseLerp(0, step.LengthSquared(), Vector3.Dot(local - Samples[i], step));
            float gap = Vector3.DistanceSquared(local, Samples[i] + step * within);
            if (gap < nearest)
            {
                nearest = gap;
                along = Scalar.Lerp(Distances[i], Distances[i + 1], within);
            }
        }

        t = Scalar.InverseLerp(0, LocalLength, along);
        return PointAt(t);
    }

    private int StepAt(float t)
    {
        int found = Array.BinarySearch(Distances, t * LocalLength);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, Distances.Length - 2);
    }

    private Vector3[] Sample()
    {
        List<Vector3> points = Points.Count > 0 ? Points : [.. Node.Children.Select(child => child.LocalPosition)];
        return points.Count < 2 ? [points.FirstOrDefault(), points.FirstOrDefault()] : [.. Trace(points)];
    }

    private static float[] Measure(Vector3[] line)
    {
        var along = new float[line.Length];
        for (int i = 1; i < line.Length; i++)
        {
            along[i] = along[i - 1] + Vector3.Distance(line[i - 1], line[i]);
        }

        return along;
    }

    private IEnumerable<Vector3> Trace(List<Vector3> points)
    {
        Vector3 At(int i) => points[Closed ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];

        yield return points[0];
        for (int i = 0; i < (Closed ? points.Count : points.Count - 1); i++)
        {
            float reach = Vector3.Distance(At(i), At(i + 1)) * HandleShare;
            Vector3 leaving = At(i) + (At(i + 1) - At(i - 1)).Normalized() * reach;
            Vector3 arriving = At(i + 1) - (At(i + 2) - At(i)).Normalized() * reach;
            for (int step = 1; step <= StepsPerSegment; step++)
            {
                yield return Cubic(At(i), leaving, arriving, At(i + 1), step / (float)StepsPerSegment);
            }
        }
    }

    private static Vector3 Cubic(Vector3 from, Vector3 leaving, Vector3 arriving, Vector3 to, float t)
    {
        float rest = 1 - t;
        return from * (rest * rest * rest) + leaving * (3 * rest * rest * t) + arriving * (3 * rest * t * t) + to * (t * t * t);
    }
}

namespace Grelmoth.Engine.Shapes.Forms;

/// <summary>Geometry of lines through points.</summary>
internal static class Outlines
{
    /// <summary>Neighbouring edges that turn by less than about 40 degrees are shaded as one curve.</summary>
    private const float SmoothCosine = 0.76f;

    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    /// <summary>Positive when the polygon runs anticlockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> polygon) =>
        Enumerable.Range(0, polygon.Count).Sum(i => Cross(polygon[i], polygon[(i + 1) % polygon.Count])) / 2;

    /// <summary>The outward normal of an edge of an anticlockwise polygon.</summary>
    public static Vector2 Normal(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>An edge's normal at the end that it shares with a neighbour.</summary>
    public static Vector2 Shade(Vector2 normal, Vector2 neighbour) =>
        Vector2.Dot(normal, neighbour) > SmoothCosine ? Vector2.Normalize(normal + neighbour) : normal;

    /// <summary>Signed distance to a polygon. The edge that closes it may be left out, as a lathe's axis is.</summary>
    public static float Distance(Vector2[] polygon, Vector2 point, bool closed)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        for (int i = closed ? 0 : 1; i < polygon.Length; i++)
        {
            Vector2 from = polygon[i == 0 ? ^1 : i - 1];
            Vector2 edge = polygon[i] - from;
            Vector2 offset = point - from;
            float along = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
            nearest = MathF.Min(nearest, (offset - (edge * along)).LengthSquared());
            if ((from.Y > point.Y) != (polygon[i].Y > point.Y) && offset.X < edge.X * offset.Y / edge.Y)
            {
                inside = !inside;
            }
        }

        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    /// <summary>A smooth curve through the points, with this many steps between each two.</summary>
    public static Vector4[] Curve(IReadOnlyList<Vector4> points, int steps, bool closed)
    {
        int count = points.Count;
        var curve = new List<Vector4>();
        for (int i = 0; i < (closed ? count : count - 1); i++)
        {
            Vector4 from = points[i];
            Vector4 to = points[(i + 1) % count];
            Vector4 before = closed || i > 0 ? points[(i + count - 1) % count] : (2 * from) - to;
            Vector4 after = closed || i + 2 < count ? points[(i + 2) % count] : (2 * to) - from;
            for (int step = 0; step < steps; step++)
            {
                float t = (float)step / steps;
                Vector4 square = (2 * before) - (5 * from) + (4 * to) - after;
                Vector4 cube = (3 * (from - to)) + after - before;
                curve.Add(from + (t / 2 * (to - before + (t * (square + (t * cube))))));
            }
        }

        return closed ? [.. curve] : [.. curve, points[^1]];
    }

    /// <summary>The indices of those points of a line that keep it within the tolerance.</summary>
    public static List<int> Thin(IReadOnlyList<Vector4> line, float tolerance)
    {
        List<int> kept = [0];
        KeepBetween(line, 0, line.Count - 1, tolerance, kept);
        return kept;
    }

    public static Vector2[] Thin(Vector2[] line, float tolerance) =>
        [.. Thin([.. line.Select(point => new Vector4(point, 0, 0))], tolerance).Select(i => line[i])];

    /// <summary>Cuts an anticlockwise polygon into triangles by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] polygon)
    {
        List<int> left = [.. Enumerable.Range(0, polygon.Length)];
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(polygon, left, i));
            yield return (left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]);
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar(Vector2[] polygon, List<int> left, int at)
    {
        Vector2 a = polygon[left[(at + left.Count - 1) % left.Count]];
        Vector2 b = polygon[left[at]];
        Vector2 c = polygon[left[(at + 1) % left.Count]];
        return Cross(b - a, c - b) > 0 && !left.Select(i => polygon[i]).Any(Covers);

        bool Covers(Vector2 p) =>
            p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
    }

    private static void KeepBetween(IReadOnlyList<Vector4> line, int first, int last, float tolerance, List<int> kept)
    {
        Vector4 chord = line[last] - line[first];
        int farthest = -1;
        float worst = tolerance;
        for (int i = first + 1; i < last; i++)
        {
            Vector4 offset = line[i] - line[first];
            float along = Math.Clamp(Vector4.Dot(offset, chord) / MathF.Max(chord.LengthSquared(), 1e-12f), 0, 1);
            float error = (offset - (chord * along)).Length();
            if (error > worst)
            {
                (farthest, worst) = (i, error);
            }
        }

        if (farthest < 0)
        {
            kept.Add(last);
            return;
        }

        KeepBetween(line, first, farthest, tolerance, kept);
        KeepBetween(line, farthest, last, tolerance, kept);
    }
}

/*
 * Treats a spine as a chain of segments whose radius changes evenly from point to point. Distance
 * and Along both come from one search over the segments. Tessellate works on a thinned spine
 * instead: it carries a sideways direction from point to point, lays rings with the same number of
 * sides, and joins them all into one sleeve. Open ends get extra rings as domes, while a closed
 * ring gets none.
 */
namespace Grelmoth.Engine.Shapes.Forms;

/// <summary>A round-ended tube along a spine of (x, y, z, radius) points: a capsule, a horn, a rope or a ring.</summary>
internal sealed class Tube(Vector4[] spine) : Form
{
    private readonly float thickest = spine.Max(point => point.W);

    public override Bounds Bounds { get; } =
        spine.Aggregate(Bounds.Empty, (all, point) => all.With(Bounds.Empty.With(point.AsVector3()).Grown(point.W)));

    public override bool IsConvex => spine.Length == 2;

    private bool IsRing => spine.Length > 2 && Vector4.Distance(spine[0], spine[^1]) < 1e-5f;

    public override float Distance(Vector3 point) => Nearest(point).Distance;

    public override float Along(Vector3 point) => Nearest(point).Along;

    public override void Tessellate(Patch patch, Fineness fineness)
    {
        Vector4[] line = [.. Outlines.Thin(spine, MathF.Min(fineness.Tolerance, Bounds.LongestSide / 8)).Select(i => spine[i])];
        // The thickest point sets the count for the whole tube, because JoinRows needs rows of
        // equal length.
        int sides = SidesFor(thickest, fineness.Tolerance, least: 4);
        int first = patch.Count;
        Vector3 across = Perpendicular(Heading(line, 0).Direction);
        for (int i = 0; i < line.Length; i++)
        {
            (Vector3 direction, float narrowing) = Heading(line, i);
            // Only the part along the new heading is taken out of the last direction, so
            // neighbouring rings line up and the sleeve does not twist.
            across = (across - (direction * Vector3.Dot(across, direction))).Normalized();
            foreach (float latitude in Latitudes(line, i, MathF.Asin(narrowing), fineness.Tolerance))
            {
                (float forward, float outward) = MathF.SinCos(latitude);
                for (int side = 0; side < sides; side++)
                {
                    (float sin, float cos) = float.SinCosPi(2f * side / sides);
                    Vector3 spoke = (across * cos) + (Vector3.Cross(direction, across) * sin);
                    Vector3 normal = (spoke * outward) + (direction * forward);
                    patch.Add(line[i].AsVector3() + (normal * line[i].W), normal);
                }
            }
        }

        // Domes vary in their number of rings, so the rows are counted from the vertices added: 40
        // vertices with 8 sides make 5 rows.
        patch.JoinRows((patch.Count - first) / sides, sides, rings: true);
    }

    public override void Describe(BinaryWriter writer) => writer.WriteValues<Vector4>(spine);

    // Taken from y where possible, so that the two ends of a ring lying flat meet without a twist.
    private static Vector3 Perpendicular(Vector3 direction) => MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ;

    /// <summary>
    /// The narrowing is the sine of the wall's slope: a radius falling from 0.2 to 0.1 over a
    /// length of 0.5 gives 0.2. A closed ring repeats its first point at the end, so its neighbours
    /// there are taken from beyond the repeat.
    /// </summary>
    private (Vector3 Direction, float Narrowing) Heading(Vector4[] line, int index)
    {
        Vector4 before = index > 0 ? line[index - 1] : IsRing ? line[^2] : line[0];
        Vector4 after = index < line.Length - 1 ? line[index + 1] : IsRing ? line[1] : line[^1];
        Vector3 point = line[index].AsVector3();
        Vector3 arriving = point - before.AsVector3();
        Vector3 leaving = after.AsVector3() - point;
        float narrowing = (before.W - after.W) / MathF.Max(arriving.Length() + leaving.Length(), 1e-6f);
        // The clamp keeps the arcsine defined and the wall within about 72 degrees, which leaves
        // an end dome some angle to cover.
        return ((arriving.Normalized() + leaving.Normalized()).Normalized(), Math.Clamp(narrowing, -0.95f, 0.95f));
    }

    // A point of the spine has one ring of vertices; an end has more, which close it with a dome.
    private IEnumerable<float> Latitudes(Vector4[] line, int index, float wall, float tolerance)
    {
        if (IsRing || (index > 0 && index < line.Length - 1))
        {
            return [wall];
        }

        // A dome covers about a quarter turn, so it takes a quarter of the sides, rounded: 12
        // sides give 3 steps and 4 rings.
        int steps = (SidesFor(line[index].W, tolerance, least: 4) + 2) / 4;
        (float from, float to) = index == 0 ? (-MathF.PI / 2, wall) : (wall, MathF.PI / 2);
        // An end this thin gets just the ring at its pole, where the vertices all but coincide and
        // close the sleeve.
        if (line[index].W < tolerance / 2)
        {
            return [index == 0 ? from : to];
        }

        return Enumerable.Range(0, steps + 1).Select(step => float.Lerp(from, to, (float)step / steps));
    }

    /// <summary>
    /// Along counts segments, not length: halfway through the second of 4 segments it is 1.5 / 4 =
    /// 0.375. On a tie the earlier segment wins.
    /// </summary>
    private (float Distance, float Along) Nearest(Vector3 point)
    {
        (float Distance, float Along) nearest = (float.MaxValue, 0);
        for (int i = 0; i < spine.Length - 1; i++)
        {
            Vector4 segment = spine[i + 1] - spine[i];
            Vector3 axis = segment.AsVector3();
            Vector3 offset = point - spine[i].AsVector3();
            float t = Math.Clamp(Vector3.Dot(offset, axis) / MathF.Max(axis.LengthSquared(), 1e-12f), 0, 1);
            float distance = (offset - (axis * t)).Length() - (spine[i].W + (segment.W * t));
            if (distance < nearest.Distance)
            {
                nearest = (distance, (i + t) / (spine.Length - 1));
            }
        }

        return nearest;
    }
}

/*
 * Gives a flat outline depth, as a distance and as triangles. Distance joins the outline's own
 * flat distance with the distance in z. Tessellate thins the outline to the tolerance, pulls a
 * copy of it inwards by the bevel for the two faces, and then walks the edges to build the rim
 * between them. The faces and the rim have their own points, since their normals differ.
 */
namespace Grelmoth.Engine.Shapes.Forms;

/// <summary>An anticlockwise polygon in the x-y plane, given a thickness in z and bevelled edges.</summary>
internal sealed class Extrusion(Vector2[] outline, float halfThickness, float round) : Form
{
    /// <summary>Limits how far the bevel of a sharp corner reaches inwards.</summary>
    private const float LeastMitre = 0.5f;

    public override Bounds Bounds { get; } = outline.Aggregate(
        Bounds.Empty, (all, point) => all.With(new Vector3(point, -halfThickness)).With(new Vector3(point, halfThickness)));

    public override float Distance(Vector3 point)
    {
        float flat = Outlines.Distance(outline, new Vector2(point.X, point.Y), closed: true);
        // Treats distance from the outline and from the faces as two axes of a rounded box. With
        // flat -2, half thickness 0.5, round 0.1 and z 0.8, beyond is (-1.9, 0.4) and the distance
        // 0.3.
        Vector2 beyond = new Vector2(flat, MathF.Abs(point.Z) - halfThickness) + new Vector2(round);
        return Vector2.Max(beyond, default).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - round;
    }

    public override void Tessellate(Patch patch, Fineness fineness)
    {
        // The first point is repeated so that the closing edge is thinned too, then removed. If
        // fewer than three points survive, the full outline is used.
        Vector2[] thinned = Outlines.Thin([.. outline, outline[0]], fineness.Tolerance)[..^1];
        Vector2[] polygon = thinned.Length >= 3 ? thinned : outline;
        int count = polygon.Length;
        Vector2[] normals = [.. polygon.Select((point, i) => Outlines.Normal(point, polygon[(i + 1) % count]))];
        float bevel = round > fineness.Tolerance ? round : 0;
        Vector2[] face = [.. polygon.Select((point, i) => point - (Mitre(normals[(i + count - 1) % count], normals[i]) * bevel))];

        // The triangles are indices into the polygon. They fit the face as well, because it has
        // the same points in the same order, only moved.
        AddFaces(patch, face, [.. Outlines.Triangulate(polygon)]);
        // So thin a plate needs no rim; its two faces lie within the tolerance of each other.
        if (halfThickness < fineness.Tolerance / 2)
        {
            return;
        }

        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            // Corners are added anew for both edges that meet there, so that the shading can
            // differ from one edge to the other.
            AddEdgeRow(patch, polygon[i], face[i], Outlines.Shade(normals[i], normals[(i + count - 1) % count]), bevel);
            AddEdgeRow(patch, polygon[next], face[next], Outlines.Shade(normals[i], normals[next]), bevel);
            patch.JoinRows(2, bevel > 0 ? 4 : 2, rings: false);
        }
    }

    /// <summary>
    /// Writes the outline as given, not thinned, so the numbers do not depend on the fineness.
    /// </summary>
    public override void Describe(BinaryWriter writer)
    {
        writer.WriteValues<Vector2>(outline);
        writer.WriteValues(halfThickness, round);
    }

    /// <summary>
    /// Moves a corner so that both its edges shift by 1: normals (1, 0) and (0, 1) give (1, 1). For
    /// a sharp corner with a dot product of -0.8 the divisor is held at 0.5, so it moves about 1.26
    /// instead of 3.16.
    /// </summary>
    private static Vector2 Mitre(Vector2 a, Vector2 b) => (a + b) / MathF.Max(1 + Vector2.Dot(a, b), LeastMitre);

    private void AddFaces(Patch patch, Vector2[] face, (int A, int B, int C)[] triangles)
    {
        foreach (int sign in (int[])[-1, 1])
        {
            int first = patch.Count;
            foreach (Vector2 point in face)
            {
                patch.Add(new Vector3(point, sign * halfThickness), Vector3.UnitZ * sign);
            }

            foreach ((int a, int b, int c) in triangles)
            {
                patch.Triangle(first + a, first + b, first + c);
            }
        }
    }

    /// <summary>
    /// Adds one line of points from back to front, four with a bevel and two without, which the
    /// JoinRows call must match. With half thickness 0.5 and bevel 0.1 they stand at z -0.5, -0.4,
    /// 0.4 and 0.5.
    /// </summary>
    private void AddEdgeRow(Patch patch, Vector2 rim, Vector2 face, Vector2 normal, float bevel)
    {
        if (bevel > 0)
        {
            patch.Add(new Vector3(face, -halfThickness), -Vector3.UnitZ);
        }

        patch.Add(new Vector3(rim, bevel - halfThickness), new Vector3(normal, 0));
        patch.Add(new Vector3(rim, halfThickness - bevel), new Vector3(normal, 0));
        if (bevel > 0)
        {
            patch.Add(new Vector3(face, halfThickness), Vector3.UnitZ);
        }
    }
}

/*
 * Turns a rigid shape into a Piece in two stages. Mesh drops shapes too small to matter, has the
 * form fill a Patch in its own space, places the vertices and leaves out hidden triangles. Shade
 * is a later call that overwrites the openness of a finished piece, which until then reads as
 * fully open. No state changes between calls, and SceneryMesher shares one instance among threads.
 */
using Grelmoth.Engine.Shapes.Forms;

namespace Grelmoth.Engine.Shapes.Meshing;

/// <summary>Tessellates rigid shapes, leaving out what cannot be seen.</summary>
internal sealed class RigidMesher(Surroundings surroundings, bool standsOnGround)
{
    /// <summary>A shape less than this many tolerances across is dropped.</summary>
    private const float LeastProminence = 2.5f;

    /// <summary>Eyes are what a player looks at, so kept shapes stay rounder than the rest.</summary>
    private const float KeptTolerance = 0.45f;

    private const float GroundMargin = 0.02f;

    /// <summary>Weaker than on flesh, since a dark vertex smears along the whole of a long edge.</summary>
    private const float OcclusionStrength = 0.65f;

    public Piece Mesh(Shape shape, Fineness fineness)
    {
        if (shape.Prominence < fineness.Tolerance * LeastProminence && !shape.Style.Keep)
        {
            return Piece.Nothing;
        }

        var patch = new Patch();
        float tolerance = fineness.Tolerance * (shape.Style.Keep ? KeptTolerance : 1);
        // The form is tessellated before placement, so both lengths are divided by the scale: 0.04
        // on a shape scaled by 2 becomes 0.02.
        shape.Form.Tessellate(patch, new Fineness(tolerance / shape.Scale, fineness.LongestEdge / shape.Scale));
        Vertex[] vertices = Place(shape, patch);
        int[] indices = VisibleTriangles(shape, vertices, patch.Indices, fineness.Tolerance);
        return shape.Style.Faceted ? Facet(vertices, indices) : new Piece(vertices, indices);
    }

    /// <summary>Fills in the occlusion, which is too slow to work out for a piece that may yet be over budget.</summary>
    public void Shade(Piece piece)
    {
        foreach (int index in piece.Indices.Distinct())
        {
            ref Vertex vertex = ref piece.Vertices[index];
            float openness = surroundings.Openness(vertex.Position, vertex.Normal.ToDirection(), OcclusionStrength);
            vertex.Finish.Z = (byte)(255 * openness);
        }
    }

    private static Vertex[] Place(Shape shape, Patch patch)
    {
        var hulls = new Dictionary<Vector3, Vector3>();
        // Distinct counts a normal once per position, however many vertices repeat it, so a finely
        // split face does not pull the hull its way. Only exactly equal positions share a hull.
        foreach ((Vector3 position, Vector3 normal) in patch.Positions.Zip(patch.Normals).Distinct())
        {
            hulls[position] = hulls.GetValueOrDefault(position) + normal;
        }

        var vertices = new Vertex[patch.Count];
        for (int i = 0; i < vertices.Length; i++)
        {
            Vector3 position = Vector3.Transform(patch.Positions[i], shape.Placement);
            vertices[i] = new Vertex
            {
                Position = position,
                Normal = Bytes.FromDirection(shape.PlaceNormal(patch.Normals[i])),
                Hull = Bytes.FromDirection(shape.PlaceNormal(hulls[patch.Positions[i]])),
                Color = Bytes.FromFractions(shape.ColorAt(position)),
                Finish = Bytes.FromFractions(new Vector4(shape.Style.Gloss, shape.Style.Glow, 1, 0)),
                Bones = new Bytes((byte)shape.Style.Bone, 0, 0, 0),
            };
        }

        return vertices;
    }

    private static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Normalize(Vector3.Cross(b - a, c - a));

    private static Piece Facet(Vertex[] vertices, int[] indices)
    {
        // Vertices are copied by value, one per index, so triangles that shared a vertex can each
        // set their own normal. Hull is left alone, which keeps the outline joined.
        Vertex[] corners = [.. indices.Select(index => vertices[index])];
        for (int i = 0; i < corners.Length; i += 3)
        {
            Bytes normal = Bytes.FromDirection(FaceNormal(corners[i].Position, corners[i + 1].Position, corners[i + 2].Position));
            corners[i].Normal = corners[i + 1].Normal = corners[i + 2].Normal = normal;
        }

        return new Piece(corners, [.. Enumerable.Range(0, corners.Length)]);
    }

    private int[] VisibleTriangles(Shape shape, Vertex[] vertices, List<int> indices, float tolerance)
    {
        bool mirrored = shape.Placement.GetDeterminant() < 0;
        var visible = new List<int>(indices.Count);
        for (int i = 0; i < indices.Count; i += 3)
        {
            // A mirroring placement reverses the winding, so the last two corners swap: 4, 5, 6
            // becomes 4, 6, 5. The ground test below reads the facing from this order.
            ReadOnlySpan<int> corners = [indices[i], indices[i + (mirrored ? 2 : 1)], indices[i + (mirrored ? 1 : 2)]];
            (Vector3 a, Vector3 b, Vector3 c) =
                (vertices[corners[0]].Position, vertices[corners[1]].Position, vertices[corners[2]].Position);
            if (!FacesIntoGround(a, b, c) && !surroundings.Buries(shape, a, b, c, tolerance * 1.5f))
            {
                visible.AddRange(corners);
            }
        }

        return [.. visible];
    }

    /// <summary>
    /// The face must tilt down more than about 17 degrees from upright. A triangle without area has
    /// a NaN normal, which fails the comparison, so it is not dropped here.
    /// </summary>
    private bool FacesIntoGround(Vector3 a, Vector3 b, Vector3 c) =>
        standsOnGround && MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < GroundMargin && FaceNormal(a, b, c).Y < -0.3f;
}

/*
 * Does the costly work in the constructor: it turns the field into a surface, then gives each
 * vertex its colour, finish, occlusion and bones. Mesh afterwards only asks the simplifier for
 * fewer triangles over the same vertices. The simplifier is kept between calls, so callers must go
 * from fine to coarse.
 */
using Grelmoth.Engine.Shapes.Forms;

namespace Grelmoth.Engine.Shapes.Meshing;

/// <summary>Meshes a lump of flesh once, finely, and hands out ever coarser versions of it.</summary>
internal sealed class FleshMesher
{
    private const int MostCellsAcross = 200;
    private const float OcclusionStrength = 1.15f;

    private readonly Vertex[] vertices;
    private readonly Simplifier simplifier;

    public FleshMesher(FleshField field, Surroundings surroundings, float defaultCell)
    {
        Bounds = field.Bounds;
        // The floor limits the grid: a lump 2 long gets cells of at least 0.01, even when a shape
        // asks for 0.004.
        float cell = MathF.Max(field.Cell > 0 ? field.Cell : defaultCell, Bounds.LongestSide / MostCellsAcross);
        Patch patch = SurfaceNets.Mesh(field, cell);
        vertices = new Vertex[patch.Count];
        Parallel.For(0, patch.Count, i => vertices[i] = Dress(field, surroundings, patch.Positions[i], patch.Normals[i]));
        simplifier = new Simplifier(vertices, [.. patch.Indices]);
    }

    public Bounds Bounds { get; }

    /// <summary>The flesh within a tolerance, which must not be finer than the one asked for before.</summary>
    public Piece Mesh(float tolerance) => new(vertices, [.. simplifier.Reduce(tolerance)]);

    /// <summary>
    /// Bone numbers must fit a byte. The second bone is never nearer than the first, so its share
    /// is at most a half, stored as 127.
    /// </summary>
    private static Vertex Dress(FleshField field, Surroundings surroundings, Vector3 position, Vector3 normal)
    {
        (Vector4 color, Vector2 finish) = field.CoatAt(position);
        (int first, int second, float share) = field.BonesAt(position);
        return new Vertex
        {
            Position = position,
            Normal = Bytes.FromDirection(normal),
            Hull = Bytes.FromDirection(normal),
            Color = Bytes.FromFractions(color),
            Finish = Bytes.FromFractions(new Vector4(finish, surroundings.Openness(position, normal, OcclusionStrength), 0)),
            Bones = new Bytes((byte)first, (byte)second, (byte)(share * 255), 0),
        };
    }
}

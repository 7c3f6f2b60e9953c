using Grelmoth.Engine.Shapes.Forms;

namespace Grelmoth.Engine.Shapes.Meshing;

/// <summary>Meshes scenery into chunks that can be culled, each at fixed tolerances.</summary>
internal static class SceneryMesher
{
    private const float ChunkSize = 6;
    private const float OcclusionReach = 0.7f;
    private const int CellsAcrossLump = 22;

    /// <summary>On anything larger, vertices lie so far apart that one in a crease would darken a whole field.</summary>
    private const float LargestShaded = 20;

    private static readonly Fineness[] Levels =
        [new(0.006f, 1.2f), new(0.016f, 2.5f), new(0.04f, 6), new(0.1f, 12), new(0.2f, float.MaxValue)];

    public static Mesh Mesh(ShapeSet set)
    {
        Shape[] rigid = [.. set.Shapes.Where(shape => shape.Style.Role == ShapeRole.Rigid)];
        List<FleshField> lumps = FleshField.Lumps(set.Shapes);
        var surroundings = new Surroundings(rigid, lumps, OcclusionReach);
        var rigidMesher = new RigidMesher(surroundings, standsOnGround: true);
        (Bounds Bounds, Piece[] Levels)[] parts =
        [
            .. rigid.AsParallel().AsOrdered().Select(shape => (shape.Bounds, MeshRigid(rigidMesher, shape))),
            .. lumps.AsParallel().AsOrdered().Select(lump => (lump.Bounds, MeshFlesh(lump, surroundings))),
        ];

        var builder = new MeshBuilder();
        foreach (var chunk in parts.GroupBy(part => ChunkOf(part.Bounds)))
        {
            Bounds bounds = chunk.Aggregate(Bounds.Empty, (all, part) => all.With(part.Bounds));

            // Small things first: they mostly lie on large ones, whose hidden pixels then cost nothing.
            var ordered = chunk.OrderBy(part => part.Bounds.Radius).ToArray();
            builder.AddChunk(bounds, Levels.Select((_, level) => ordered.Select(part => part.Levels[level])));
        }

        return builder.Build();
    }

    // Large shapes get chunks of their own, or they would keep their small neighbours in view and in full detail.
    private static (int, int, bool) ChunkOf(Bounds bounds) => (
        (int)MathF.Floor(bounds.Center.X / ChunkSize),
        (int)MathF.Floor(bounds.Center.Z / ChunkSize),
        MathF.Max(bounds.Size.X, bounds.Size.Z) > 1.5f * ChunkSize);

    private static Piece[] MeshRigid(RigidMesher mesher, Shape shape)
    {
        Piece[] pieces = [.. Levels.Select(level => mesher.Mesh(shape, ForSize(level, shape.Bounds)))];
        if (shape.Prominence < LargestShaded)
        {
            Array.ForEach(pieces, mesher.Shade);
        }

        return pieces;
    }

    private static Piece[] MeshFlesh(FleshField lump, Surroundings surroundings)
    {
        var mesher = new FleshMesher(lump, surroundings, lump.Bounds.LongestSide / CellsAcrossLump);
        return [.. Levels.Select(level => mesher.Mesh(ForSize(level, lump.Bounds).Tolerance))];
    }

    // A hill or the ground is never looked at as closely as its nearest edge suggests.
    private static Fineness ForSize(Fineness level, Bounds bounds) => new(
        MathF.Max(level.Tolerance, MathF.Min(bounds.Size.Y, bounds.LongestSide) / 400),
        MathF.Max(level.LongestEdge, bounds.LongestSide / 10));
}

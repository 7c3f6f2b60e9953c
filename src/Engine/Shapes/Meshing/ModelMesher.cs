using Grelmoth.Engine.Shapes.Forms;

namespace Grelmoth.Engine.Shapes.Meshing;

/// <summary>Meshes a model at each level of detail, coarsening a level until it fits its budget.</summary>
internal static class ModelMesher
{
    private const int CellsAcross = 90;
    private const int LeastCellsAcrossLump = 20;
    private const float Coarsening = 1.2f;
    private const float TolerancesAnEdge = 150;
    private const int MostAttempts = 12;

    /// <summary>The reach of occlusion, as a share of the model's longest side.</summary>
    private const float OcclusionReach = 0.07f;

    /// <summary>Each level's tolerance, as a share of the model's longest side, and its most triangles.</summary>
    private static readonly (float Tolerance, int Budget)[] Levels =
        [(0.0004f, 20000), (0.001f, 8000), (0.0022f, 4000), (0.0045f, 2000), (0.007f, 1100)];

    /// <summary>
    /// The coarsest level's least tolerance in metres. A small thing such as a coin is drawn at that level from a few
    /// metres on, where a share of its own size would keep every curve of it, many times over on a street full of them.
    /// </summary>
    private const float CoarsestLeastTolerance = 0.008f;

    public static Mesh Mesh(ShapeSet set)
    {
        float size = set.Bounds.LongestSide;
        Shape[] rigid = [.. set.Shapes.Where(shape => shape.Style.Role == ShapeRole.Rigid)];
        List<FleshField> lumps = FleshField.Lumps(set.Shapes);
        var surroundings = new Surroundings(rigid, lumps, size * OcclusionReach);
        var rigidMesher = new RigidMesher(surroundings, standsOnGround: false);
        FleshMesher[] flesh =
            [.. lumps.AsParallel().AsOrdered().Select(lump => new FleshMesher(lump, surroundings, CellOf(lump)))];

        var levels = new List<Piece[]>();
        float tolerance = 0;
        foreach ((int level, (float share, int budget)) in Levels.Index())
        {
            float least = level == Levels.Length - 1 ? CoarsestLeastTolerance : 0;
            tolerance = MathF.Max(tolerance, MathF.Max(size * share, least));
            Piece[] pieces = MeshAll();
            for (int attempt = 0; attempt < MostAttempts && pieces.Sum(piece => piece.Indices.Length / 3) > budget; attempt++)
            {
                tolerance *= Coarsening;
                pieces = MeshAll();
            }

            Parallel.ForEach(pieces[flesh.Length..], rigidMesher.Shade);
            levels.Add(pieces);
        }

        var builder = new MeshBuilder();
        builder.AddChunk(set.Bounds, levels);
        return builder.Build();

        float CellOf(FleshField lump) => MathF.Min(size / CellsAcross, lump.Bounds.LongestSide / LeastCellsAcrossLump);

        Piece[] MeshAll()
        {
            var fineness = new Fineness(tolerance, tolerance * TolerancesAnEdge);
            return
            [
                .. flesh.Select(lump => lump.Mesh(tolerance)),
                .. rigid.AsParallel().AsOrdered().Select(shape => rigidMesher.Mesh(shape, fineness)),
            ];
        }
    }
}

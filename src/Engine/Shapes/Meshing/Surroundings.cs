/*
 * Answers two questions for the meshers: Openness probes the free space above a point, and Buries
 * tells whether a triangle can be left out. The constructor enters each solid in every grid cell
 * that its box, grown by the reach, touches, so a query needs to look in one cell only. Nothing is
 * written after that, and SceneryMesher queries from several threads at once, so queries must stay
 * free of state.
 */
namespace Grelmoth.Engine.Shapes.Meshing;

/// <summary>All the solids of a model, sorted into a grid, to tell how shut in a point is and what is buried.</summary>
internal sealed class Surroundings
{
    private const int Samples = 3;
    private const int MostCells = 64;

    private readonly float reach;
    private readonly Bounds bounds;
    private readonly Vector3 cell;
    private readonly Dictionary<(int, int, int), List<Solid>> grid = [];

    public Surroundings(IEnumerable<Shape> rigid, IEnumerable<FleshField> flesh, float reach)
    {
        this.reach = reach;
        // See-through shapes are left out, so they neither darken nor hide anything.
        List<Solid> solids =
        [
            .. rigid.Where(shape => shape.Style.Color.W >= 1).Select(shape => new Solid(shape.Bounds, shape, null)),
            .. flesh.Select(field => new Solid(field.Bounds, null, field)),
        ];
        // Grown by slightly more than Register grows each solid, so that cell indices never fall
        // below 0, where the cast in CellOf would round them up into cell 0.
        bounds = solids.Aggregate(Bounds.Around(default), (all, solid) => all.With(solid.Bounds)).Grown(reach + 0.01f);
        // At most about 64 cells along an axis, and none narrower than twice the reach: 200 across
        // gives 3.125, while a small model with a reach of 0.7 gets 1.4.
        cell = Vector3.Max(bounds.Size / MostCells, new Vector3(2 * reach));
        solids.ForEach(Register);
    }

    /// <summary>1 in the open, falling towards 0 in a crease.</summary>
    public float Openness(Vector3 point, Vector3 normal, float strength)
    {
        float shut = 0;
        for (int sample = 1; sample <= Samples; sample++)
        {
            float height = reach * sample / Samples;
            // Each height adds from 0, clear, to 1, touching. Three half-clear samples at strength
            // 0.65 give 1 - 0.65 * 1.5 / 3 = 0.675, and the result cannot fall below 1 - strength.
            shut += Math.Clamp(1 - (Clearance(point + (normal * height), height) / height), 0, 1);
        }

        return Math.Clamp(1 - (strength * shut / Samples), 0, 1);
    }

    /// <summary>Whether a triangle of a shape lies this deep inside something else that moves with it.</summary>
    public bool Buries(Shape owner, Vector3 a, Vector3 b, Vector3 c, float depth)
    {
        // One cell is enough, since a solid that holds the whole triangle also holds its middle.
        Vector3 middle = (a + b + c) / 3;
        foreach (Solid solid in grid.GetValueOrDefault(CellOf(middle)) ?? [])
        {
            // In a convex form, three deep corners mean the whole triangle is deep. Prominence
            // must be strictly greater, so a shape cannot bury itself and two equal ones cannot
            // remove each other.
            bool mayBury = solid.Shape is { } shape
                ? shape.Form.IsConvex && shape.Style.Bone == owner.Style.Bone && shape.Prominence > owner.Prominence
                : solid.Bounds.DistanceTo(middle) == 0 && solid.Flesh!.BonesAt(middle).First == owner.Style.Bone;
            if (mayBury && Holds(solid, middle) && Holds(solid, a) && Holds(solid, b) && Holds(solid, c))
            {
                return true;
            }
        }

        return false;

        bool Holds(Solid solid, Vector3 point) => solid.Bounds.DistanceTo(point) == 0 && solid.Distance(point) < -depth;
    }

    private float Clearance(Vector3 point, float atMost)
    {
        if (grid.TryGetValue(CellOf(point), out List<Solid>? near))
        {
            foreach (Solid solid in near)
            {
                float outside = solid.Bounds.DistanceTo(point);
                if (outside < atMost)
                {
                    // Something much smaller than the sample's height, a stud or a blade of grass, shuts out little.
                    float bulk = MathF.Min((solid.Shape?.Prominence ?? reach) / reach, 1);
                    // With a reach of 0.7, a touching shape of prominence 0.07 has a bulk of 0.1
                    // and lowers 0.6 only to 0.54; flesh always counts in full.
                    atMost = float.Lerp(atMost, Math.Clamp(MathF.Max(solid.Distance(point), outside), 0, atMost), bulk);
                }
            }
        }

        return atMost;
    }

    private (int X, int Y, int Z) CellOf(Vector3 point)
    {
        Vector3 index = (point - bounds.Min) / cell;
        return ((int)index.X, (int)index.Y, (int)index.Z);
    }

    private void Register(Solid solid)
    {
        Bounds felt = solid.Bounds.Grown(reach);
        (int X, int Y, int Z) low = CellOf(felt.Min);
        (int X, int Y, int Z) high = CellOf(felt.Max);
        for (int x = low.X; x <= high.X; x++)
        {
            for (int y = low.Y; y <= high.Y; y++)
            {
                for (int z = low.Z; z <= high.Z; z++)
                {
                    grid.TryAdd((x, y, z), []);
                    grid[(x, y, z)].Add(solid);
                }
            }
        }
    }

    /// <summary>
    /// Exactly one of Shape and Flesh is set, which Distance and Buries rely on.
    /// </summary>
    private readonly record struct Solid(Bounds Bounds, Shape? Shape, FleshField? Flesh)
    {
        public float Distance(Vector3 point) => Shape?.Distance(point) ?? Flesh!.Distance(point);
    }
}

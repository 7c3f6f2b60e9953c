namespace Grelmoth.Engine.Shapes.Meshing;

/// <summary>The distance field of one lump of flesh: its shapes blended, then carved, then painted.</summary>
internal sealed class FleshField
{
    private const float BoneFalloff = 0.025f;
    private const int MostMarchSteps = 400;
    private const float MarchPrecision = 1e-4f;

    private readonly Shape[] masses;
    private readonly Shape[] carvings;
    private readonly Shape[] coats;

    public FleshField(IReadOnlyCollection<Shape> shapes)
    {
        masses = [.. shapes.Where(shape => shape.Style.Role == ShapeRole.Flesh)];
        carvings = [.. shapes.Where(shape => shape.Style.Role == ShapeRole.Carve)];
        coats = [.. shapes.Where(shape => shape.Style.Role is ShapeRole.Carve or ShapeRole.Paint)];
        Bounds = masses.Aggregate(Bounds.Empty, (all, shape) => all.With(Reach(shape)));
    }

    public Bounds Bounds { get; }

    /// <summary>The finest grid spacing that any of its shapes asks for; 0 when none does.</summary>
    public float Cell => masses.Select(shape => shape.Style.Cell).Where(cell => cell > 0).DefaultIfEmpty().Min();

    /// <summary>Sorts shapes into lumps that do not touch, so that each is meshed on a grid of its own size.</summary>
    public static List<FleshField> Lumps(IEnumerable<Shape> shapes)
    {
        var fields = new List<FleshField>();
        foreach (var body in shapes.Where(shape => shape.Style.Role != ShapeRole.Rigid).GroupBy(shape => shape.Style.Body))
        {
            var lumps = new List<Bounds>();
            foreach (Shape mass in body.Where(shape => shape.Style.Role == ShapeRole.Flesh))
            {
                Bounds lump = Reach(mass);
                for (int touched; (touched = lumps.FindIndex(lump.Overlaps)) >= 0; lumps.RemoveAt(touched))
                {
                    lump = lump.With(lumps[touched]);
                }

                lumps.Add(lump);
            }

            fields.AddRange(lumps.Select(lump => new FleshField([.. body.Where(shape => Reach(shape).Overlaps(lump))])));
        }

        return fields;
    }

    public float Distance(Vector3 point)
    {
        float distance = float.MaxValue;
        foreach (Shape mass in masses)
        {
            if (mass.Bounds.DistanceTo(point) <= MathF.Max(distance + mass.Style.Softness, 0))
            {
                distance = SmoothMin(distance, mass.Distance(point), mass.Style.Softness);
            }
        }

        foreach (Shape carving in carvings)
        {
            if (carving.Bounds.DistanceTo(point) <= MathF.Max(carving.Style.Softness - distance, 0))
            {
                distance = -SmoothMin(-distance, carving.Distance(point), carving.Style.Softness);
            }
        }

        return distance;
    }

    /// <summary>The direction out of the flesh, measured over this span.</summary>
    public Vector3 Normal(Vector3 point, float span)
    {
        ReadOnlySpan<Vector3> corners = [new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)];
        Vector3 gradient = default;
        foreach (Vector3 corner in corners)
        {
            gradient += corner * Distance(point + (corner * span));
        }

        return gradient.Normalized();
    }

    /// <summary>Where a line through a point first enters the flesh when followed along the direction.</summary>
    public Vector3? Cast(Vector3 through, Vector3 direction)
    {
        if (Bounds.IsEmpty)
        {
            return null;
        }

        Vector3 point = through + (direction * (Vector3.Dot(Bounds.Center - through, direction) - Bounds.Radius));
        float travelled = 0;
        for (int step = 0; step < MostMarchSteps && travelled < 2 * Bounds.Radius; step++)
        {
            float distance = Distance(point + (direction * travelled));
            if (distance < MarchPrecision)
            {
                return point + (direction * travelled);
            }

            travelled += distance * 0.7f;
        }

        return null;
    }

    /// <summary>The colour, and the gloss and glow, of a point on the surface.</summary>
    public (Vector4 Color, Vector2 Finish) CoatAt(Vector3 point)
    {
        (Vector4 Color, Vector2 Finish) coat = default;
        float distance = float.MaxValue;
        foreach (Shape mass in masses)
        {
            float own = mass.Distance(point);
            coat = Mix(coat, mass, point, 0.5f + ((distance - own) / mass.Style.Softness));
            distance = SmoothMin(distance, own, mass.Style.Softness);
        }

        foreach (Shape layer in coats)
        {
            // A carving's walls lie on the edge of its shape, so its colour has to reach a little beyond.
            float reach = layer.Style.Role == ShapeRole.Carve ? 1.2f : 0.5f;
            coat = Mix(coat, layer, point, reach - (layer.Distance(point) / layer.Style.Softness));
        }

        return coat;
    }

    /// <summary>The two bones nearest to a point, and the share of the second.</summary>
    public (int First, int Second, float Share) BonesAt(Vector3 point)
    {
        (int Bone, float Distance) first = (0, float.MaxValue);
        (int Bone, float Distance) second = first;
        foreach (Shape mass in masses)
        {
            (int Bone, float Distance) own = (mass.Style.Bone, mass.Distance(point));
            if (own.Distance < first.Distance)
            {
                second = own.Bone == first.Bone ? second : first;
                first = own;
            }
            else if (own.Bone != first.Bone && own.Distance < second.Distance)
            {
                second = own;
            }
        }

        float pull = MathF.Exp((first.Distance - second.Distance) / BoneFalloff);
        return (first.Bone, second.Bone, pull / (1 + pull));
    }

    private static Bounds Reach(Shape shape) => shape.Bounds.Grown(shape.Style.Softness / 2);

    private static (Vector4, Vector2) Mix((Vector4 Color, Vector2 Finish) under, Shape over, Vector3 point, float cover)
    {
        float t = Math.Clamp(cover, 0, 1);
        t = t * t * (3 - (2 * t));
        var finish = new Vector2(over.Style.Gloss, over.Style.Glow);
        return (Vector4.Lerp(under.Color, over.ColorAt(point), t), Vector2.Lerp(under.Finish, finish, t));
    }

    private static float SmoothMin(float a, float b, float softness)
    {
        float overlap = MathF.Max(softness - MathF.Abs(a - b), 0) / softness;
        return MathF.Min(a, b) - (overlap * overlap * softness / 4);
    }
}

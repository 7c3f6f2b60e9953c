namespace dravik;

/// <summary>An outline on the ground plane, which may be concave.</summary>
public sealed class Polygon
{
    private readonly List<Vector2> points_ = [];
    private BondingBox bounds_;

    public bool isInited { get; private set; }

    public void Init(IReadOnlyList<Vector3> points)
    {
        isInited = true;
        points_.AddRange(points.Select(EngineUtils.ToVector2XZ));
        bounds_ = new BondingBox(points);
    }

    /// <summary>Whether the point's x and z lie inside, by the even-odd rule.</summary>
    public bool Contains(Vector3 point)
    {
        if (!bounds_.Contains(point))
        {
            return false;
        }

        bool isInside = false;
        for (int i = 0; i < points_.Count; i++)
        {
            var edge = new Edge(Vertex(i - 1), Vertex(i));
            isInside ^= edge.IsInYRange(point.Z) && point.X > edge.GetXAt(point.Z);
        }

        return isInside;
    }

    /// <summary>The nearest point on the two edges at the nearest vertex, with the plane's coordinates in x and y.</summary>
    public Vector3 GetNearestPoint(Vector3 point)
    {
        Vector2 p = EngineUtils.ToVector2XZ(point);
        (int index, Vector2 corner) = points_.Index().MinBy(vertex => Vector2.DistanceSquared(vertex.Item, p));
        Vector2 before = Edge.GetNearestPoint(Vertex(index - 1), corner, p);
        Vector2 after = Edge.GetNearestPoint(corner, Vertex(index + 1), p);
        return EngineUtils.ToVector3XY(Vector2.DistanceSquared(before, p) < Vector2.DistanceSquared(after, p) ? before : after);
    }

    private Vector2 Vertex(int index) => points_[(index + points_.Count) % points_.Count];
}

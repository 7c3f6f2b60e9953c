namespace dravik;

/// <summary>A segment in the plane. Its ranges include the smaller end and exclude the larger.</summary>
public readonly struct Edge(Vector2 from, Vector2 to)
{
    public static Vector2 GetNearestPoint(Vector2 from, Vector2 to, Vector2 point)
    {
        Vector2 along = to - from;
        float reach = Vector2.Dot(point - from, along);
        if (reach <= 0)
        {
            return from;
        }

        return reach >= along.LengthSquared() ? to : from + (along * (reach / along.LengthSquared()));
    }

    public bool IsInXRange(float x) => (x < to.X) != (x < from.X);

    public bool IsInYRange(float y) => (y < to.Y) != (y < from.Y);

    /// <summary>The x of its line at a y within its range.</summary>
    public float GetXAt(float y) => from.X + ((to.X - from.X) * (y - from.Y) / (to.Y - from.Y));

    /// <summary>Edges have no sides: this is always 0.</summary>
    public int GetSide(Vector2 point) => 0;
}

namespace Grelmoth.Engine.Physics;

/// <summary>
/// A collider's shape in the world: a box with sharp edges (no radius), or everything within a radius of a point
/// or of a stretch of its own y axis.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    private const float Tiny = 1e-6f;

    public bool IsBox => Radius == 0;

    /// <summary>The radius of a sphere around the centre that holds the whole shape.</summary>
    public float Reach => HalfSize.Length() + Radius;

    /// <summary>The radius of the ball that stands in for the shape when it moves.</summary>
    public float BallRadius => IsBox ? (HalfSize.X + HalfSize.Y + HalfSize.Z) / 3 : Radius;

    /// <summary>Half the size of the smallest world-aligned box that holds the shape.</summary>
    public Vector3 Extent =>
        Vector3.Abs(Rotation.Rotate(Vector3.UnitX)) * HalfSize.X
        + Vector3.Abs(Rotation.Rotate(Vector3.UnitY)) * HalfSize.Y
        + Vector3.Abs(Rotation.Rotate(Vector3.UnitZ)) * HalfSize.Z
        + new Vector3(Radius);

    /// <summary>The distance from the surface to a point, negative inside, and the direction that leads away.</summary>
    public float DistanceTo(Vector3 point, out Vector3 normal)
    {
        Vector3 local = ToLocal(point - Center);
        Vector3 away = local - Vector3.Clamp(local, -HalfSize, HalfSize);
        float distance = away.Length();
        if (distance > Tiny)
        {
            normal = Rotation.Rotate(away / distance);
            return distance - Radius;
        }

        normal = Rotation.Rotate(NearestFace(local, out float depth));
        return -depth - Radius;
    }

    /// <summary>Where a ray with a direction of length 1 enters the shape. A ray that starts inside misses.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0;
        normal = default;
        Vector3 offset = origin - Center;
        float nearest = Math.Clamp(-Vector3.Dot(offset, direction), 0, maxDistance);
        float reach = Reach;
        if ((offset + direction * nearest).LengthSquared() > reach * reach)
        {
            return false;
        }

        Vector3 from = ToLocal(offset);
        Vector3 along = ToLocal(direction);
        distance = IsBox ? EnterBox(from, along) : EnterCapsule(from, along);
        if (!float.IsFinite(distance) || distance > maxDistance)
        {
            return false;
        }

        Vector3 point = from + along * distance;
        normal = Rotation.Rotate(IsBox ? NearestFace(point, out _) : (point - OnAxis(point)).Normalized());
        return true;
    }

    private static float EnterSphere(Vector3 from, Vector3 along, float radius)
    {
        float speedSquared = along.LengthSquared();
        if (speedSquared < Tiny)
        {
            return float.PositiveInfinity;
        }

        float nearest = -Vector3.Dot(from, along) / speedSquared;
        float slack = radius * radius - (from + along * nearest).LengthSquared();
        float entry = nearest - MathF.Sqrt(MathF.Max(0, slack) / speedSquared);
        return slack >= 0 && entry >= 0 ? entry : float.PositiveInfinity;
    }

    private Vector3 ToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);

    private Vector3 OnAxis(Vector3 local) => new(0, Math.Clamp(local.Y, -HalfSize.Y, HalfSize.Y), 0);

    private Vector3 NearestFace(Vector3 local, out float depth)
    {
        Vector3 depths = HalfSize - Vector3.Abs(local);
        int axis = depths.Y <= depths.X && depths.Y <= depths.Z ? 1 : depths.X <= depths.Z ? 0 : 2;
        depth = depths[axis];
        return Vector3.Zero.WithElement(axis, local[axis] < 0 ? -1 : 1);
    }

    private float EnterBox(Vector3 from, Vector3 along)
    {
        float entry = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) > Tiny)
            {
                float low = (-HalfSize[axis] - from[axis]) / along[axis];
                float high = (HalfSize[axis] - from[axis]) / along[axis];
                entry = MathF.Max(entry, MathF.Min(low, high));
                exit = MathF.Min(exit, MathF.Max(low, high));
            }
            else if (MathF.Abs(from[axis]) > HalfSize[axis])
            {
                return float.PositiveInfinity;
            }
        }

        return entry >= 0 && entry <= exit ? entry : float.PositiveInfinity;
    }

    private float EnterCapsule(Vector3 from, Vector3 along)
    {
        if ((from - OnAxis(from)).LengthSquared() < Radius * Radius)
        {
            return float.PositiveInfinity;
        }

        float side = EnterSphere(from.WithY(0), along.WithY(0), Radius);
        if (MathF.Abs(from.Y + along.Y * side) <= HalfSize.Y)
        {
            return side;
        }

        return MathF.Min(EnterSphere(from - HalfSize, along, Radius), EnterSphere(from + HalfSize, along, Radius));
    }
}

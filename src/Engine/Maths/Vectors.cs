namespace Grelmoth.Engine.Maths;

/// <summary>Vector operations that tolerate zero vectors.</summary>
public static class Vectors
{
    private const float TinyLengthSquared = 1e-10f;

    /// <summary>The vector at length 1, or zero for a zero vector.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > TinyLengthSquared ? v / v.Length() : Vector3.Zero;

    /// <summary>The vector at length 1, or zero for a zero vector.</summary>
    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > TinyLengthSquared ? v / v.Length() : Vector2.Zero;

    public static Vector3 WithX(this Vector3 v, float x) => new(x, v.Y, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 WithZ(this Vector3 v, float z) => new(v.X, v.Y, z);

    /// <summary>The x and y of the vector.</summary>
    public static Vector2 ToVector2(this Vector3 v) => new(v.X, v.Y);

    /// <summary>The vector with a z added.</summary>
    public static Vector3 ToVector3(this Vector2 v, float z = 0f) => new(v, z);

    /// <summary>The unsigned angle to another direction in degrees; 0 when either is zero.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.RadToDeg;

    /// <summary>A step towards a target that does not overshoot it.</summary>
    public static Vector3 MoveTowards(this Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized() * step;
}

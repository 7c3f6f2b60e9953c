namespace Grelmoth.Engine.Physics;

/// <summary>Turns as vectors: the direction is the axis and the length the angle in radians.</summary>
internal static class Turns
{
    public static Quaternion ToRotation(Vector3 turn)
    {
        float angle = turn.Length();
        return angle < 1e-6f ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(turn / angle, angle);
    }

    /// <summary>Shortens a turn, a spin or any other vector that is longer than <paramref name="length"/>.</summary>
    public static Vector3 AtMost(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalized() * length : vector;
}

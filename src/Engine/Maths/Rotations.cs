namespace Grelmoth.Engine.Maths;

/// <summary>Rotations in degrees. Positive pitch looks down, positive yaw turns right; roll is applied first, yaw last.</summary>
public static class Rotations
{
    private const float GimbalLock = 0.999999f;

    /// <summary>The rotation with pitch x, yaw y and roll z.</summary>
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The rotation with a pitch, yaw and roll.</summary>
    public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Scalar.DegToRad, pitch * Scalar.DegToRad, roll * Scalar.DegToRad);

    /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
        bool locked = MathF.Abs(m.M32) > GimbalLock;
        float yaw = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = locked ? 0f : MathF.Atan2(m.M12, m.M22);
        return new Vector3(WrapToDegrees(pitch), WrapToDegrees(yaw), WrapToDegrees(roll));
    }

    /// <summary>The vector turned by this rotation.</summary>
    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>A turn about an axis.</summary>
    public static Quaternion AroundAxis(Vector3 axis, float degrees)
    {
        Vector3 unit = axis.Normalized();
        return unit == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegToRad);
    }

    /// <summary>The upright rotation whose forward is a direction; no rotation for a zero direction.</summary>
    public static Quaternion Look(Vector3 direction) => Look(direction, Directions.Up);

    /// <summary>The rotation whose forward is a direction and whose up is as near as can be to another.</summary>
    public static Quaternion Look(Vector3 direction, Vector3 up)
    {
        Vector3 forward = direction.Normalized();
        Vector3 right = Vector3.Cross(up, forward).Normalized();
        if (right == Vector3.Zero)
        {
            return Between(Directions.Forward, forward);
        }

        Matrix4x4 axes = Matrix4x4.Create(
            new Vector4(right, 0f), new Vector4(Vector3.Cross(forward, right), 0f), new Vector4(forward, 0f), Vector4.UnitW);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        from = from.Normalized();
        to = to.Normalized();
        Vector3 axis = Vector3.Cross(from, to);
        if (axis.Normalized() == Vector3.Zero)
        {
            axis = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Directions.Right : Directions.Up);
        }

        return AroundAxis(axis, from.AngleTo(to));
    }

    /// <summary>The angle between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Scalar.RadToDeg;

    /// <summary>A turn towards a target that does not overshoot it.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees)
    {
        float angle = Angle(from, to);
        return angle <= degrees || angle == 0f ? to : Quaternion.Slerp(from, to, degrees / angle);
    }

    private static float WrapToDegrees(float radians)
    {
        // Rounding noise just below zero would otherwise read back as almost 360.
        float degrees = radians * Scalar.RadToDeg;
        return MathF.Abs(degrees) < 1e-3f ? 0f : Scalar.Repeat(degrees, 360f);
    }
}

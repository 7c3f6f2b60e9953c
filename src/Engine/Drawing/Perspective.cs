namespace Grelmoth.Engine.Drawing;

/// <summary>A perspective view: its pose, vertical field of view in degrees, width over height, and range.</summary>
public readonly record struct Perspective(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far)
{
    private const float LeastDepth = 1e-6f;

    /// <summary>The direction of view.</summary>
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Half the width and height of the view, one unit ahead.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>From the world to the view's own space.</summary>
    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>From the world to clip space, with depths from -1 to 1.</summary>
    public Matrix4x4 WorldToClip => WorldToView * new Matrix4x4(
        1 / Spread.X, 0, 0, 0,
        0, 1 / Spread.Y, 0, 0,
        0, 0, (Far + Near) / (Far - Near), 1,
        0, 0, -2 * Far * Near / (Far - Near), 0);

    /// <summary>A point's place in the view, 0 to 1 from the bottom left, with its depth in z.</summary>
    public Vector3 Project(Vector3 point)
    {
        Vector3 local = Quaternion.Conjugate(Rotation).Rotate(point - Position);
        float depth = MathF.Abs(local.Z) < LeastDepth ? LeastDepth : local.Z;
        return new Vector3((new Vector2(local.X, local.Y) / (2 * depth * Spread)) + new Vector2(0.5f), local.Z);
    }

    /// <summary>The step that goes one unit deeper at a place in the view.</summary>
    public Vector3 StepThrough(Vector2 place) => Rotation.Rotate(new Vector3(((2 * place) - Vector2.One) * Spread, 1));

    /// <summary>The view moved to look at a point from a distance, with a range to match.</summary>
    public Perspective Facing(Vector3 point, float distance) =>
        this with { Position = point - (Forward * distance), Near = distance / 10, Far = distance * 10 };

    /// <summary>The view moved so that the points just fill it, with a margin such as 1.1.</summary>
    public Perspective Fitting(IEnumerable<Vector3> points, float margin)
    {
        Quaternion toView = Quaternion.Conjugate(Rotation);
        Vector3[] local = [.. points.Select(point => toView.Rotate(point))];
        Vector3 middle = local.Aggregate(Bounds.Empty, (all, point) => all.With(point)).Center;
        Vector2 slope = Spread / margin;
        float distance = local.Select(point => point - middle)
            .Max(offset => MathF.Max(MathF.Abs(offset.X) / slope.X, MathF.Abs(offset.Y) / slope.Y) - offset.Z);
        return Facing(Rotation.Rotate(middle), distance);
    }
}

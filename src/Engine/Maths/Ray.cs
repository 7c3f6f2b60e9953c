namespace Grelmoth.Engine.Maths;

/// <summary>A half-line.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>The direction, of length 1.</summary>
    public Vector3 Direction { get; } = Direction.Normalized();

    /// <summary>The point at a distance from the origin.</summary>
    public Vector3 At(float distance) => Origin + Direction * distance;
}

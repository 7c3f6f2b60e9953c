namespace Grelmoth.Engine.Maths;

/// <summary>A rectangle given by its bottom-left corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    /// <summary>The bottom-left corner.</summary>
    public readonly Vector2 Min => new(X, Y);

    /// <summary>The top-right corner.</summary>
    public readonly Vector2 Max => new(X + Width, Y + Height);

    /// <summary>Width and height.</summary>
    public readonly Vector2 Size => new(Width, Height);

    /// <summary>The middle.</summary>
    public readonly Vector2 Center => Min + Size / 2f;

    /// <summary>Whether the point is inside; the top and right edges are not.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}

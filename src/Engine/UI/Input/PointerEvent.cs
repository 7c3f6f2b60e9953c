namespace Grelmoth.Engine.UI;

/// <summary>What a pointer is doing, in screen pixels. One object serves a pointer for all its events.</summary>
public sealed class PointerEvent
{
    /// <summary>Tells fingers apart.</summary>
    public int PointerId { get; init; }

    /// <summary>Where the pointer is.</summary>
    public Vector2 Position { get; set; }

    /// <summary>How far it has moved since its last drag event.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Where it went down.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>The notches that the wheel has turned; positive is away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>The topmost node under the pointer.</summary>
    public Node? Target { get; set; }
}

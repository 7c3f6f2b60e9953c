namespace Grelmoth.Engine.UI;

/// <summary>The way an image grows as its fill goes from 0 to 1. The round ones start at twelve o'clock.</summary>
public enum FillMode
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}

namespace Grelmoth.Engine.UI;

/// <summary>One of nine places in a box.</summary>
public enum Alignment
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}

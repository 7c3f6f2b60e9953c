namespace sarkol;

/// <summary>The corner of the screen that an indicator looks after.</summary>
public enum EnumInicatorOrientation
{
    TopLeft = 0,
    TopRight = 1,
    BottomRight = 2,
    BottomLeft = 3,
}

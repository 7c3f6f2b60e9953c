namespace Grelmoth.Engine.UI;

/// <summary>What a graphic inherits from the groups, masks and controls above it.</summary>
internal struct UiState()
{
    public float Alpha = 1;
    public bool Grey = false;
    public bool BlocksPointers = true;
    public Rect Clip = new(0, 0, Screen.Width, Screen.Height);

    /// <summary>A screen transform for drawing only, so a pressed button shrinks without moving from under the finger.</summary>
    public Matrix3x2 Squeeze = Matrix3x2.Identity;
}

/// <summary>A component that changes how its node and all below it are drawn or hit.</summary>
internal interface IUiModifier
{
    void Modify(ref UiState state);
}

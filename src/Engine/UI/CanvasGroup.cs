namespace Grelmoth.Engine.UI;

/// <summary>Fades, greys or disables a whole subtree.</summary>
public sealed class CanvasGroup : Component, IUiModifier
{
    /// <summary>Multiplies the opacity of everything below; 0 to 1.</summary>
    public float Alpha { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Whether the controls below react. They block pointers either way.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through everything below.</summary>
    public bool BlocksPointers { get; set; } = true;

    /// <summary>Draws everything below without colour.</summary>
    public bool Grey { get; set; }

    void IUiModifier.Modify(ref UiState state)
    {
        state.Alpha *= Alpha;
        state.BlocksPointers &= BlocksPointers;
        state.Grey |= Grey;
    }
}

namespace Grelmoth.Engine.UI;

/// <summary>How a control and all inside it look while it is not interactable.</summary>
public enum DisabledLook
{
    Same,
    Grey,
    Hidden,
}

/// <summary>What buttons, toggles, sliders, drop-downs and input fields share.</summary>
public abstract class Control : Hotkey, IPointerDown, IPointerUp, IUiModifier
{
    private const float PressSeconds = 0.07f;

    private int fingers;
    private float pressDepth;

    /// <summary>Whether it reacts. It blocks pointers either way.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>How it looks while <see cref="Interactable"/> is off.</summary>
    public DisabledLook Disabled { get; set; }

    /// <summary>The scale at which it is drawn while pressed.</summary>
    public float PressScale { get; set; } = 1;

    /// <summary>The image on its own node, or else the first one inside it.</summary>
    public Image Image => Node.Get<Image>() ?? Node.GetInChildren<Image>(includeInactive: true) ?? Node.Require<Image>();

    /// <summary>Whether it is interactable and no group above it says otherwise.</summary>
    public bool IsUsable
    {
        get
        {
            for (Node? node = Node; node is not null; node = node.Parent)
            {
                if (node.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                {
                    return false;
                }
            }

            return Interactable;
        }
    }

    public virtual void OnPointerDown(PointerEvent e) => fingers++;

    public virtual void OnPointerUp(PointerEvent e) => fingers = Math.Max(0, fingers - 1);

    void IUiModifier.Modify(ref UiState state)
    {
        state.Grey |= !Interactable && Disabled == DisabledLook.Grey;
        state.Alpha *= !Interactable && Disabled == DisabledLook.Hidden ? 0 : 1;
        if (pressDepth > 0)
        {
            Vector2 center = Node.AsRect.ScreenBounds().Center;
            state.Squeeze = Matrix3x2.CreateScale(Scalar.Lerp(1, PressScale, pressDepth), center) * state.Squeeze;
        }
    }

    protected override void OnUpdate() =>
        pressDepth = Scalar.MoveTowards(pressDepth, fingers > 0 && IsUsable ? 1 : 0, Clock.UnscaledDelta / PressSeconds);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        fingers = 0;
        pressDepth = 0;
    }
}

namespace Grelmoth.Engine.UI;

/// <summary>A switch, a tick box or, in a group, a tab.</summary>
public class Toggle : Control, IPointerClick, ILayout
{
    /// <summary>Raised when the state changes, by a click or from code.</summary>
    public Signal<bool> Changed { get; } = new();

    /// <summary>The state. Switching it on switches the rest of its group off first.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            if (value)
            {
                Group?.SwitchOffAllBut(this);
            }

            Changed.Invoke(value);
        }
    }

    /// <summary>The toggles of which only one may be on.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    /// <summary>A node shown only while it is on.</summary>
    public Node? On { get; set; }

    /// <summary>A node shown only while it is off.</summary>
    public Node? Off { get; set; }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsUsable && !(IsOn && Group is { AllowsNone: false }))
        {
            IsOn = !IsOn;
        }
    }

    void ILayout.Constrain()
    {
        On?.SetActive(IsOn);
        Off?.SetActive(!IsOn);
    }

    protected override void OnCreated() => Group ??= Node.Parent?.Get<ToggleGroup>();

    protected override void OnDestroyed() => Group = null;
}

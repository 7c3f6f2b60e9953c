namespace Grelmoth.Engine.UI;

/// <summary>Raises a signal when clicked.</summary>
public class Button : Control, IPointerClick
{
    /// <summary>Raised by a click while the button is usable.</summary>
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (IsUsable)
        {
            Clicked.Invoke();
        }
    }
}

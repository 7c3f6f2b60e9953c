/*
 * Polls the pointer each frame and passes on a release only if its press was passed on, wherever
 * the pointer is by then.
 */
namespace dravik;

/// <summary>Reports presses of the primary pointer that begin on no UI element, and their releases.</summary>
public sealed class InputListener : Component
{
    public Action? onTouchDown;
    public Action? onTouchUp;

    private bool is_touch_down_;

    /// <summary>The first one created.</summary>
    public static InputListener? Instance { get; private set; }

    public static bool IsClickedUI() => (Pointers.PrimaryWentDown || Pointers.PrimaryWentUp) && Pointers.IsOverUi;

    public void OnTouchDown()
    {
        is_touch_down_ = true;
        onTouchDown?.Invoke();
    }

    public void OnTouchUp()
    {
        // A press that began on UI left the flag unset, so its release is dropped here.
        if (is_touch_down_)
        {
            is_touch_down_ = false;
            onTouchUp?.Invoke();
        }
    }

    protected override void OnCreated() => Instance ??= this;

    protected override void OnUpdate()
    {
        if (Pointers.PrimaryWentDown && !IsClickedUI())
        {
            OnTouchDown();
        }

        // Tested after the press and independently of it, so a tap within one frame reports both.
        if (Pointers.PrimaryWentUp)
        {
            OnTouchUp();
        }
    }
}

namespace dravik;

/// <summary>Tells a click from a long press on its element, by real time.</summary>
public sealed class LongPressListener : Component, IPointerDown, IPointerUp
{
    public float long_press_time = 0.8f;
    public Action? onPressDown;
    public Action? onPressUp;
    public Action? onLongPressBegin;
    public Action? onLongPressEnd;
    public Action? onClick;

    private bool is_press_down_;
    private float last_down_time_;

    public bool isLongPressing { get; private set; }

    public void OnPointerDown(PointerEvent e)
    {
        last_down_time_ = Clock.RealTime;
        is_press_down_ = true;
        isLongPressing = false;
        onPressDown?.Invoke();
    }

    public void OnPointerUp(PointerEvent e)
    {
        bool wasLong = isLongPressing;
        onPressUp?.Invoke();
        EndPress();
        if (!wasLong)
        {
            onClick?.Invoke();
        }
    }

    public void OnLongPressBegin()
    {
        isLongPressing = true;
        onLongPressBegin?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (is_press_down_ && !isLongPressing && Clock.RealTime - last_down_time_ >= long_press_time)
        {
            OnLongPressBegin();
        }
    }

    // An element switched off while pressed gets no pointer up, and would still be held when it comes back.
    protected override void OnDisabled() => EndPress();

    private void EndPress()
    {
        is_press_down_ = false;
        if (isLongPressing)
        {
            isLongPressing = false;
            onLongPressEnd?.Invoke();
        }
    }
}

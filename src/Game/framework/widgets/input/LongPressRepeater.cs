/*
 * Takes the start and end of a long press from the listener on the same node, and times the
 * repeats itself in OnUpdate by real time.
 */
namespace dravik;

/// <summary>Repeats an action while a long press lasts, at most once a frame.</summary>
public sealed class LongPressRepeater : Component
{
    public float repeatInterval = 0.3f;
    public Action? onRepeat;

    private bool is_repeating_;
    private float next_repeat_time_;

    public LongPressListener listener { get; private set; } = null!;

    public void OnRepeat() => onRepeat?.Invoke();

    protected override void OnCreated()
    {
        listener = Node.GetOrAdd<LongPressListener>();
        // Assignment replaces a handler set on the listener earlier.
        listener.onLongPressBegin = BeginRepeating;
        listener.onLongPressEnd = () => is_repeating_ = false;
    }

    protected override void OnUpdate()
    {
        if (is_repeating_ && Clock.RealTime >= next_repeat_time_)
        {
            // Counts from the due time, not from now, so delays do not add up: due at 1.3 but run
            // at 1.35, the next is still 1.6.
            next_repeat_time_ += repeatInterval;
            OnRepeat();
        }
    }

    private void BeginRepeating()
    {
        is_repeating_ = true;
        next_repeat_time_ = Clock.RealTime + repeatInterval;
        OnRepeat();
    }
}

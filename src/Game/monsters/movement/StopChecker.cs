/*
 * Watches a node from StartCheck on and calls onStop from Tick when it has stayed near the noted
 * position for longer than checkInterval. A null target is the idle state, before StartCheck and
 * after a report.
 */
namespace dravik;

/// <summary>Reports once when a node has stayed in one place for a while.</summary>
public class StopChecker
{
    private const float DEFAULT_STOP_DISTANCE = 0.1f;

    private Node? target_obj_;
    private Vector3 last_move_pos_;
    private float last_move_time_;

    public Action? onStop;

    public float checkInterval { get; set; }
    public float stopDistance { get; set; }
    public bool isStoped => target_obj_ is null;

    public void StartCheck(Node obj, float stopdistance, float checkInterval)
    {
        target_obj_ = obj;
        this.checkInterval = checkInterval;
        stopDistance = stopdistance > 0 ? stopdistance : DEFAULT_STOP_DISTANCE;
        NoteMovement(obj.Position);
    }

    public void StopCheck() => target_obj_ = null;

    public void Tick()
    {
        if (target_obj_ is null)
        {
            return;
        }

        // Distance is taken from the last noted place, not the last tick, so slow drift adds up
        // and counts as movement once past stopDistance.
        if (Vector3.Distance(target_obj_.Position, last_move_pos_) > stopDistance)
        {
            NoteMovement(target_obj_.Position);
        }
        else if (Clock.Time > last_move_time_ + checkInterval)
        {
            // The target is cleared before the callback, so a handler can call StartCheck again
            // without its new target being wiped.
            StopCheck();
            onStop?.Invoke();
        }
    }

    private void NoteMovement(Vector3 position)
    {
        last_move_pos_ = position;
        last_move_time_ = Clock.Time;
    }
}

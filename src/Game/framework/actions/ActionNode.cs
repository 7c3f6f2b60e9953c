/*
 * Start runs the callbacks, then launches the actions, and IsOver turns true once enough
 * completions have been counted and the wait has passed. The owner must call Start before it ticks
 * the node.
 */
namespace dravik;

/// <summary>One step of an <see cref="ActionSequence"/>: callbacks, actions that report their own end, and a wait.</summary>
public sealed class ActionNode
{
    private readonly List<Action<Action>> action_list_ = [];
    private readonly List<Action> callback_list_ = [];
    private float interval_;
    private float time_passed_;
    private int action_complete_count_;

    public ActionNode(Action<Action> action) => AddAction(action);

    public ActionNode(Action callback) => AddCallback(callback);

    public ActionNode(float interval) => SetInterval(interval);

    public void AddAction(Action<Action> action) => action_list_.Add(action);

    public void AddCallback(Action callback) => callback_list_.Add(callback);

    /// <summary>
    /// Keeps the longest wait: 1 after 2 leaves 2, and a negative time leaves 0.
    /// </summary>
    public void SetInterval(float t) => interval_ = MathF.Max(interval_, t);

    public void Start()
    {
        foreach (Action callback in callback_list_)
        {
            callback();
        }

        // Reset before the launch, since an action may report its end immediately. Each action
        // must report just once, because a second report would count for another action.
        action_complete_count_ = 0;
        foreach (Action<Action> action in action_list_)
        {
            action(() => action_complete_count_++);
        }

        time_passed_ = 0;
    }

    public bool IsOver() => action_complete_count_ >= action_list_.Count && time_passed_ >= interval_;

    public void Tick(float dt)
    {
        if (interval_ > 0)
        {
            time_passed_ += dt;
        }
    }
}

/*
 * Each Tick goes to the current action and moves on when that one is over, so the next action
 * starts on the following call. An empty sequence is done at once, with progress 1.
 */
namespace dravik;

/// <summary>Runs <see cref="BaseAction"/>s in turn, ticking one of them each call.</summary>
public sealed class SequenceAction
{
    private readonly List<BaseAction> actions_ = [];
    private int running_index_;

    public bool is_done => running_index_ >= actions_.Count;

    public float progress => is_done ? 1 : (float)running_index_ / actions_.Count;

    public void Add(BaseAction action) => actions_.Add(action);

    public bool Tick(float dt)
    {
        if (!is_done && actions_[running_index_].Tick(dt))
        {
            running_index_++;
        }

        return is_done;
    }
}

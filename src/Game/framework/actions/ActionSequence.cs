namespace dravik;

/// <summary>A script of steps that run one after another as its owner ticks it.</summary>
public sealed class ActionSequence
{
    private readonly List<ActionNode> node_list_ = [];
    private int index_;

    /// <summary>Whether the steps are dropped once the last is over.</summary>
    public bool IsAutoClear { get; set; } = true;

    public void Append(Action<Action> action) => node_list_.Add(new ActionNode(action));

    public void AppendInterval(float time) => node_list_.Add(new ActionNode(time));

    public void AppendCallback(Action callback) => node_list_.Add(new ActionNode(callback));

    /// <summary>Runs the action alongside the last step.</summary>
    public void Join(Action<Action> action)
    {
        if (node_list_.Count == 0)
        {
            Append(action);
        }
        else
        {
            node_list_[^1].AddAction(action);
        }
    }

    public void Start()
    {
        index_ = 0;
        if (node_list_.Count > 0)
        {
            node_list_[0].Start();
        }
    }

    public void Tick(float dt)
    {
        if (index_ >= node_list_.Count)
        {
            return;
        }

        ActionNode current = node_list_[index_];
        current.Tick(dt);
        if (!current.IsOver())
        {
            return;
        }

        index_++;
        if (index_ < node_list_.Count)
        {
            node_list_[index_].Start();
        }
        else if (IsAutoClear)
        {
            Clear();
        }
    }

    public void Clear() => node_list_.Clear();
}

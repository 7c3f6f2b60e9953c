using System.Diagnostics.CodeAnalysis;

namespace dravik;

/// <summary>One state of a <see cref="StateMachine"/>; subclasses override the hooks.</summary>
public class State(string id)
{
    // Walked by index, so that a transition added by a hook is reached in the same walk.
    private readonly List<Transition> trans_ = [];
    private StateMachine? fsm_;

    public string id { get; } = id;

    /// <summary>The owning machine, set while the state is added to one.</summary>
    [AllowNull]
    public StateMachine fsm
    {
        get => fsm_!;
        set => fsm_ = value;
    }

    public bool is_active { get; private set; }

    public void AddTransition(Transition trans) => trans_.Add(trans);

    public void Enter()
    {
        if (is_active)
        {
            return;
        }

        is_active = true;
        OnEnter();
        for (int i = 0; i < trans_.Count; i++)
        {
            trans_[i].OnStateEnter();
        }
    }

    public void Exit()
    {
        if (!is_active)
        {
            return;
        }

        is_active = false;
        OnExit();
        for (int i = 0; i < trans_.Count; i++)
        {
            trans_[i].OnStateExit();
        }
    }

    public void Tick(float dt)
    {
        if (!is_active)
        {
            return;
        }

        OnTick(dt);
        for (int i = 0; i < trans_.Count; i++)
        {
            trans_[i].Tick();
        }
    }

    public virtual void OnEvent(string ev)
    {
        for (int i = 0; i < trans_.Count; i++)
        {
            trans_[i].OnEvent(ev);
        }
    }

    public virtual void OnEnter()
    {
    }

    public virtual void OnTick(float dt)
    {
    }

    public virtual void OnExit()
    {
    }
}

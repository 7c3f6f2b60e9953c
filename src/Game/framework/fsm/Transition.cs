namespace dravik;

/// <summary>Lets a state, or a whole machine, react to events and to a state's life.</summary>
public class Transition(StateMachine fsm)
{
    protected readonly StateMachine fsm_ = fsm;

    public virtual void Tick()
    {
    }

    public virtual void OnStateEnter()
    {
    }

    public virtual void OnStateExit()
    {
    }

    public virtual void OnEvent(string ev)
    {
    }
}

namespace dravik;

/// <summary>Goes to a state when a named event arrives.</summary>
public sealed class EventTransition(StateMachine fsm, string to, string ev) : Transition(fsm)
{
    private readonly string ev_ = ev;

    public override void OnEvent(string ev)
    {
        if (ev == ev_)
        {
            fsm_.Goto(to);
        }
    }
}

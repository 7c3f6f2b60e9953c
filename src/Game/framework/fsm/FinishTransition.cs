namespace dravik;

/// <summary>Goes to a state when its own state exits.</summary>
public sealed class FinishTransition(StateMachine fsm, string to) : Transition(fsm)
{
    public override void OnStateExit() => fsm_.Goto(to);
}

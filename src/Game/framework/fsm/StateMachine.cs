/*
 * Holds states by id and keeps at most one of them current. Goto exits the old state and enters
 * the new one; Tick and OnEvent are passed to the current state, whose transitions may call Goto
 * in turn. Transitions added without a state are global: this machine gives them events whatever
 * the current state, but no ticks and no enter or exit calls.
 */
namespace dravik;

/// <summary>A finite state machine whose states are named by strings.</summary>
public class StateMachine
{
    private readonly Dictionary<string, State> state_dict_ = [];
    private readonly List<Transition> global_transitions_ = [];
    private State? cur_state_;

    public string? curStateID => cur_state_?.id;

    public void AddState(State? state)
    {
        if (state == null)
        {
            return;
        }

        // The first state keeps a contested id, and fsm is set only on a state that was accepted.
        if (!state_dict_.TryAdd(state.id, state))
        {
            Log.Error("add state failed, state already exist " + state.id);
            return;
        }

        state.fsm = this;
    }

    public void RemoveState(string id)
    {
        if (state_dict_.Remove(id, out State? state))
        {
            state.fsm = null;
        }
    }

    public bool HasState(string id) => state_dict_.ContainsKey(id);

    public State? GetState(string id) => state_dict_.GetValueOrDefault(id);

    public T? GetState<T>(string id)
        where T : State => GetState(id) as T;

    public bool IsStateActive(string id) => cur_state_ != null && cur_state_.id == id;

    public bool IsStateActive(State state) => IsStateActive(state.id);

    public void Goto(string id)
    {
        if (!state_dict_.TryGetValue(id, out State? target))
        {
            Log.Error("go to state failed! not find state " + id);
            return;
        }

        if (IsStateActive(id))
        {
            Log.Warning("try go to self state " + id);
            return;
        }

        cur_state_?.Exit();
        // Set before Enter, since an enter hook may call Goto itself, which must then exit this
        // target.
        cur_state_ = target;
        target.Enter();
    }

    public void Tick(float dt) => cur_state_?.Tick(dt);

    public void Stop()
    {
        cur_state_?.Exit();
        cur_state_ = null;
    }

    public void OnEvent(string ev)
    {
        cur_state_?.OnEvent(ev);
        // Global transitions follow the current state's own, even if those have just changed the
        // state. Walking by index allows additions during the loop.
        for (int i = 0; i < global_transitions_.Count; i++)
        {
            global_transitions_[i].OnEvent(ev);
        }
    }

    public void AddTransition(Transition trans) => global_transitions_.Add(trans);

    public void AddTransition(string from, Transition transition)
    {
        if (GetState(from) is { } state)
        {
            state.AddTransition(transition);
        }
        else
        {
            Log.Error("add transition failed! not find state " + from);
        }
    }
}

namespace dravik;

/// <summary>A state whose hooks are callbacks given by its owner.</summary>
public sealed class InnerState(string id, Action? onEnter, Action<float>? onTick, Action? onExit) : State(id)
{
    public override void OnEnter() => onEnter?.Invoke();

    public override void OnTick(float dt) => onTick?.Invoke(dt);

    public override void OnExit() => onExit?.Invoke();
}

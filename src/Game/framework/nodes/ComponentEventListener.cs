namespace dravik;

/// <summary>Forwards its node's collisions, enabling and disabling to callbacks.</summary>
public sealed class ComponentEventListener : CollisionListener
{
    public Action? onEnable;
    public Action? onDisable;

    public static ComponentEventListener Get(Node obj) => obj.GetOrAdd<ComponentEventListener>();

    protected override void OnEnabled() => onEnable?.Invoke();

    protected override void OnDisabled() => onDisable?.Invoke();
}

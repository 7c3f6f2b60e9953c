namespace dravik;

/// <summary>The named-event bus: one global instance, and one for each monster.</summary>
public sealed class SEventSystem() : EventBus<string>(nameof(SEventSystem))
{
    public static SEventSystem Instance { get; } = new();
}

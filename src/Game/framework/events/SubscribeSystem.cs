namespace dravik;

/// <summary>An event bus whose keys are of any type.</summary>
public sealed class SubscribeSystem<T>() : EventBus<T>("SubscribeSystem")
    where T : notnull
{
    public static SubscribeSystem<T> Instance { get; } = new();
}

namespace dravik;

/// <summary>An owner's subscriptions on one <see cref="SEventSystem"/>, the global one unless another is given.</summary>
public sealed class SEventRegister(SEventSystem system) : SubscriptionList<string>(system)
{
    public SEventRegister()
        : this(SEventSystem.Instance)
    {
    }
}

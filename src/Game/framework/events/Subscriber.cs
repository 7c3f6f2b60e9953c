namespace dravik;

/// <summary>An owner's subscriptions on one <see cref="SubscribeSystem{T}"/>.</summary>
public sealed class Subscriber<T>(SubscribeSystem<T> system) : SubscriptionList<T>(system)
    where T : notnull
{
    public Subscriber()
        : this(SubscribeSystem<T>.Instance)
    {
    }
}

/*
 * Subscribes on behalf of an owner and remembers each receipt until Clear hands them all back to
 * the bus. The typed overloads meet in Keep, which gives the bus's AddHandler a plain Delegate and
 * stores the receipt through Add. Dispose does the same as Clear, and the list can be filled again
 * afterwards.
 */
namespace dravik;

/// <summary>Keeps an owner's receipts on one bus, so that it can drop all its subscriptions in one call.</summary>
public class SubscriptionList<TKey>(EventBus<TKey> system) : IDisposable
    where TKey : notnull
{
    private readonly List<object> m_Handler = [];

    public void Subscribe(TKey ev_name, MyAction subscriber) => Keep(ev_name, subscriber);

    public void Subscribe<T1>(TKey ev_name, MyAction<T1> subscriber) => Keep(ev_name, subscriber);

    public void Subscribe<T1, T2>(TKey ev_name, MyAction<T1, T2> subscriber) => Keep(ev_name, subscriber);

    public void Subscribe<T1, T2, T3>(TKey ev_name, MyAction<T1, T2, T3> subscriber) => Keep(ev_name, subscriber);

    public void Subscribe<T1, T2, T3, T4>(TKey ev_name, MyAction<T1, T2, T3, T4> subscriber) => Keep(ev_name, subscriber);

    public void Subscribe<T1, T2, T3, T4, T5>(TKey ev_name, MyAction<T1, T2, T3, T4, T5> subscriber) =>
        Keep(ev_name, subscriber);

    public void Subscribe<T1, T2, T3, T4, T5, T6>(TKey ev_name, MyAction<T1, T2, T3, T4, T5, T6> subscriber) =>
        Keep(ev_name, subscriber);

    public void Subscribe<T1, T2, T3, T4, T5, T6, T7>(TKey ev_name, MyAction<T1, T2, T3, T4, T5, T6, T7> subscriber) =>
        Keep(ev_name, subscriber);

    public void Subscribe<T1, T2, T3, T4, T5, T6, T7, T8>(TKey ev_name, MyAction<T1, T2, T3, T4, T5, T6, T7, T8> subscriber) =>
        Keep(ev_name, subscriber);

    /// <summary>Takes over a receipt obtained elsewhere.</summary>
    public void Add(object obj) => m_Handler.Add(obj);

    public void Clear()
    {
        foreach (object receipt in m_Handler)
        {
            // Unsubscribing runs no handler, so the list cannot change during this walk.
            system.Unsubscribe(receipt);
        }

        m_Handler.Clear();
    }

    public void Dispose() => Clear();

    /// <summary>
    /// A handler that the bus refused for its type leaves a receipt too, which Unsubscribe skips
    /// while the types differ.
    /// </summary>
    private void Keep(TKey name, Delegate handler) => Add(system.AddHandler(name, handler));
}

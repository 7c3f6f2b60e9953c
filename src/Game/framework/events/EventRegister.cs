/*
 * Wraps a SubscriptionList on the eventor's inner Bus, so that Clear or Dispose ends the
 * subscriptions made here along with those whose receipts came through Add.
 */
namespace dravik;

/// <summary>An owner's subscriptions on one <see cref="GameEventor"/>.</summary>
public sealed class EventRegister(GameEventor system) : IDisposable
{
    private readonly SubscriptionList<string> regist_list_ = new(system.Bus);

    public EventRegister()
        : this(GameEventor.Instance)
    {
    }

    public void Add(object obj) => regist_list_.Add(obj);

    public void Subscribe(string id, MyAction<string, EventBase> handler) => regist_list_.Subscribe(id, handler);

    public void Clear() => regist_list_.Clear();

    public void Dispose() => Clear();
}

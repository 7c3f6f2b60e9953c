/*
 * Keeps one combined delegate per key and runs it synchronously on the publisher's thread. The
 * Subscribe overloads pass to AddHandler, which returns a receipt; Unsubscribe needs that receipt
 * to find the key and handler again. The Publish overloads fetch the delegate through HandlersOf,
 * call it directly where its type is known and by DynamicInvoke otherwise. What a handler throws
 * goes to Report, which logs it, so it does not reach the publisher.
 */
using System.Reflection;

namespace dravik;

/// <summary>Calls the handlers of a key at once, in order. They share one type, and one that throws ends the publish.</summary>
public class EventBus<TKey>(string busName)
    where TKey : notnull
{
    // Combined delegates are immutable, so a publish calls the handlers that were there when it began.
    private readonly Dictionary<TKey, Delegate?> subscribers_ = [];

    /// <summary>The number of handlers subscribed, over all keys.</summary>
    public int HandlerCount => subscribers_.Values.Sum(static handlers => handlers?.GetInvocationList().Length ?? 0);

    public object Subscribe(TKey ev_name, MyAction subscriber) => AddHandler(ev_name, subscriber);

    public object Subscribe<T1>(TKey ev_name, MyAction<T1> subscriber) => AddHandler(ev_name, subscriber);

    public object Subscribe<T1, T2>(TKey ev_name, MyAction<T1, T2> subscriber) => AddHandler(ev_name, subscriber);

    public object Subscribe<T1, T2, T3>(TKey ev_name, MyAction<T1, T2, T3> subscriber) => AddHandler(ev_name, subscriber);

    public object Subscribe<T1, T2, T3, T4>(TKey ev_name, MyAction<T1, T2, T3, T4> subscriber) =>
        AddHandler(ev_name, subscriber);

    public object Subscribe<T1, T2, T3, T4, T5>(TKey ev_name, MyAction<T1, T2, T3, T4, T5> subscriber) =>
        AddHandler(ev_name, subscriber);

    public object Subscribe<T1, T2, T3, T4, T5, T6>(TKey ev_name, MyAction<T1, T2, T3, T4, T5, T6> subscriber) =>
        AddHandler(ev_name, subscriber);

    public object Subscribe<T1, T2, T3, T4, T5, T6, T7>(TKey ev_name, MyAction<T1, T2, T3, T4, T5, T6, T7> subscriber) =>
        AddHandler(ev_name, subscriber);

    public object Subscribe<T1, T2, T3, T4, T5, T6, T7, T8>(
        TKey ev_name, MyAction<T1, T2, T3, T4, T5, T6, T7, T8> subscriber) => AddHandler(ev_name, subscriber);

    public void Unsubscribe(object? receipt)
    {
        // Delegate.Remove throws on delegates of different types, so a receipt whose handler type
        // does not match is passed over, as are null and foreign objects.
        if (receipt is ReceiptInfo info
            && subscribers_.TryGetValue(info.Name, out Delegate? handlers)
            && handlers?.GetType() == info.Handler.GetType())
        {
            // Removing the last handler leaves a null under the key, which HandlersOf drops at the
            // next publish.
            subscribers_[info.Name] = Delegate.Remove(handlers, info.Handler);
        }
    }

    public void Publish(TKey key)
    {
        try
        {
            Delegate? handlers = HandlersOf(key);
            if (handlers is MyAction typed)
            {
                typed();
            }
            else
            {
                // Handlers that expect arguments make this throw, and the mismatch is logged.
                handlers?.DynamicInvoke();
            }
        }
        catch (Exception failure)
        {
            Report(key, failure);
        }
    }

    /// <summary>Publishes one argument, without boxing it when the handlers take exactly its type.</summary>
    public void Publish<T>(TKey key, T argument)
    {
        try
        {
            Delegate? handlers = HandlersOf(key);
            if (handlers is MyAction<T> typed)
            {
                typed(argument);
            }
            else
            {
                // MyAction<T> is not variant: a string published to a MyAction<object> handler
                // misses the typed test and is delivered here.
                handlers?.DynamicInvoke([argument]);
            }
        }
        catch (Exception failure)
        {
            Report(key, failure);
        }
    }

    /// <summary>
    /// Takes two or more arguments and matches them by reflection; a wrong count or type throws and
    /// is logged.
    /// </summary>
    public void Publish(TKey key, params object?[] parameters)
    {
        try
        {
            HandlersOf(key)?.DynamicInvoke(parameters);
        }
        catch (Exception failure)
        {
            Report(key, failure);
        }
    }

    internal object AddHandler(TKey name, Delegate handler)
    {
        Delegate? handlers = subscribers_.GetValueOrDefault(name);
        if (handlers == null || handlers.GetType() == handler.GetType())
        {
            // The first handler fixes the delegate type of its key until all are removed; later
            // ones are appended, which gives the call order.
            subscribers_[name] = Delegate.Combine(handlers, handler);
        }
        else
        {
            LogSystem.Error(
                "can't combine two deferent delegate!  source {0} target {1} evt {2}",
                handlers.GetType(),
                handler.GetType(),
                name);
        }

        // A refused handler gets a receipt too, so callers need not test for null.
        return new ReceiptInfo(name, handler);
    }

    private Delegate? HandlersOf(TKey key)
    {
        if (subscribers_.TryGetValue(key, out Delegate? handlers) && handlers == null)
        {
            subscribers_.Remove(key);
        }

        return handlers;
    }

    private void Report(TKey key, Exception failure)
    {
        // DynamicInvoke wraps what a handler throws, so the inner exception is the one worth
        // logging; a direct call needs no unwrapping.
        Exception cause = failure is TargetInvocationException { InnerException: { } inner } ? inner : failure;
        LogSystem.Error(busName + ".Publish event {0} err: {1} \n {2}", key, cause.Message, cause.StackTrace);
    }

    private sealed record ReceiptInfo(TKey Name, Delegate Handler);
}

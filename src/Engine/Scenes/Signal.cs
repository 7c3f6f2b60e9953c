namespace Grelmoth.Engine.Scenes;

/// <summary>An event that a layout can listen to as well as code. Raising it works on a snapshot of the listeners.</summary>
public abstract class SignalBase
{
    /// <summary>Whether the layout listens to it.</summary>
    public bool HasLayoutListeners => LayoutListeners.Count > 0;

    /// <summary>The listeners that came with the layout. They survive cloning and "remove all".</summary>
    internal List<LayoutListener> LayoutListeners { get; } = [];

    private protected void InvokeLayoutListeners()
    {
        foreach (LayoutListener listener in LayoutListeners)
        {
            listener.Invoke();
        }
    }
}

/// <summary>A signal without a value.</summary>
public sealed class Signal : SignalBase
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners = (Action?)Delegate.RemoveAll(listeners, listener);

    /// <summary>Removes the listeners added in code.</summary>
    public void RemoveAll() => listeners = null;

    public void Invoke()
    {
        Action? snapshot = listeners;
        InvokeLayoutListeners();
        snapshot?.Invoke();
    }
}

/// <summary>A signal with a value.</summary>
public sealed class Signal<T> : SignalBase
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners = (Action<T>?)Delegate.RemoveAll(listeners, listener);

    /// <summary>Removes the listeners added in code.</summary>
    public void RemoveAll() => listeners = null;

    public void Invoke(T value)
    {
        Action<T>? snapshot = listeners;
        InvokeLayoutListeners();
        snapshot?.Invoke(value);
    }
}

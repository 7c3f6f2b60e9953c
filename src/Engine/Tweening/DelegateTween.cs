namespace Grelmoth.Engine.Tweening;

/// <summary>A tween of a value reached through a getter and a setter of its own.</summary>
internal sealed class DelegateTween<T> : ValueTween<T>
    where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, T>? endFromStart;
    private readonly T to;

    /// <summary>A tween to a fixed end.</summary>
    public DelegateTween(object? target, Func<T> read, Action<T> write, T to, float seconds)
        : base(target, seconds)
    {
        this.read = read;
        this.write = write;
        this.to = to;
    }

    /// <summary>A tween whose end depends on where it starts.</summary>
    public DelegateTween(object? target, Func<T> read, Action<T> write, Func<T, T> endFromStart, float seconds)
        : base(target, seconds)
    {
        this.read = read;
        this.write = write;
        this.endFromStart = endFromStart;
    }

    private protected override T Read() => read();

    private protected override void Write(T value) => write(value);

    private protected override T EndFrom(T present) => endFromStart is null ? to : endFromStart(present);
}

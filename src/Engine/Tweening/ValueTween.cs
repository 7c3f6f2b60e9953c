using System.Runtime.CompilerServices;

namespace Grelmoth.Engine.Tweening;

/// <summary>
/// Moves a value of up to four numbers from where it is to an end value. It takes the value's own getter and
/// setter, so that starting one costs no wrappers: tweens are started many times a second in a battle.
/// </summary>
internal sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T>? read;
    private readonly Action<T>? write;
    private readonly Func<object, T>? readTarget;
    private readonly Action<object, T>? writeTarget;
    private readonly Func<T, T>? endFromStart;
    private readonly T to;
    private Vector4 start;
    private Vector4 end;

    /// <summary>A tween to a fixed end.</summary>
    public ValueTween(object? target, Func<T> read, Action<T> write, T to, float seconds)
        : base(target, seconds)
    {
        this.read = read;
        this.write = write;
        this.to = to;
    }

    /// <summary>A tween whose end depends on where it starts.</summary>
    public ValueTween(object? target, Func<T> read, Action<T> write, Func<T, T> endFromStart, float seconds)
        : base(target, seconds)
    {
        this.read = read;
        this.write = write;
        this.endFromStart = endFromStart;
    }

    /// <summary>
    /// A tween to a fixed end of a member of its target. The accessors take the target, so that they can be static
    /// and the tween needs no closure and no delegates of its own.
    /// </summary>
    public ValueTween(object target, Func<object, T> readTarget, Action<object, T> writeTarget, T to, float seconds)
        : base(target, seconds)
    {
        this.readTarget = readTarget;
        this.writeTarget = writeTarget;
        this.to = to;
    }

    private protected override void Begin()
    {
        T present = Read();
        start = Pack(present);
        end = Pack(endFromStart is null ? to : endFromStart(present));
    }

    private protected override void Show(float legTime)
    {
        float progress = ProgressAt(legTime);
        Vector4 value = progress == 1 ? end : start + (end - start) * progress;
        Write(Unpack(Snaps ? Vector4.Round(value) : value));
    }

    private T Read() => read is null ? readTarget!(Target!) : read();

    private void Write(T value)
    {
        if (write is null)
        {
            writeTarget!(Target!, value);
        }
        else
        {
            write(value);
        }
    }

    // The checks of the type fold away when the code is compiled for each T.
    private static Vector4 Pack(T value)
    {
        if (typeof(T) == typeof(float))
        {
            return new Vector4(Unsafe.As<T, float>(ref value));
        }

        if (typeof(T) == typeof(Vector2))
        {
            return Unsafe.As<T, Vector2>(ref value).AsVector4();
        }

        if (typeof(T) == typeof(Vector3))
        {
            return Unsafe.As<T, Vector3>(ref value).AsVector4();
        }

        throw new NotSupportedException($"{typeof(T).Name} cannot be tweened.");
    }

    private static T Unpack(Vector4 numbers)
    {
        if (typeof(T) == typeof(float))
        {
            float number = numbers.X;
            return Unsafe.As<float, T>(ref number);
        }

        if (typeof(T) == typeof(Vector2))
        {
            Vector2 vector = numbers.AsVector2();
            return Unsafe.As<Vector2, T>(ref vector);
        }

        if (typeof(T) == typeof(Vector3))
        {
            Vector3 vector = numbers.AsVector3();
            return Unsafe.As<Vector3, T>(ref vector);
        }

        throw new NotSupportedException($"{typeof(T).Name} cannot be tweened.");
    }
}

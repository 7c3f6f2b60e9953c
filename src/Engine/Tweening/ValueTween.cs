using System.Runtime.CompilerServices;

namespace Grelmoth.Engine.Tweening;

/// <summary>
/// Moves a value of up to four numbers from where it is to an end value. Its subclasses read and write the value;
/// they take the value's own accessors, so that starting one costs no wrappers: tweens are started many times a
/// second in a battle.
/// </summary>
internal abstract class ValueTween<T> : Tween
    where T : struct
{
    private T start;
    private T end;

    private protected ValueTween(object? target, float seconds)
        : base(target, seconds)
    {
    }

    private protected abstract T Read();

    private protected abstract void Write(T value);

    /// <summary>The end value, from the value the tween starts at.</summary>
    private protected abstract T EndFrom(T present);

    private protected override void Begin()
    {
        start = Read();
        end = EndFrom(start);
    }

    private protected override void Show(float legTime)
    {
        float progress = ProgressAt(legTime);
        Vector4 value = progress == 1 ? Pack(end) : Pack(start) + (Pack(end) - Pack(start)) * progress;
        Write(Unpack(Snaps ? Vector4.Round(value) : value));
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

namespace Grelmoth.Engine.Tweening;

/// <summary>
/// A tween of a member of its target. The accessors take the target, so that they can be static and the tween
/// needs no closure and no delegates of its own.
/// </summary>
internal sealed class MemberTween<T>(
    object target, Func<object, T> read, Action<object, T> write, T to, float seconds)
    : ValueTween<T>(target, seconds)
    where T : struct
{
    private protected override T Read() => read(Target!);

    private protected override void Write(T value) => write(Target!, value);

    private protected override T EndFrom(T present) => to;
}

namespace Grelmoth.Engine.Tweening;

/// <summary>Moves a value of up to four numbers from where it is to an end value.</summary>
internal sealed class ValueTween(
    object? target, Func<Vector4> read, Action<Vector4> write, Func<Vector4, Vector4> endFromStart, float seconds)
    : Tween(target, seconds)
{
    private Vector4 start;
    private Vector4 end;

    private protected override void Begin()
    {
        start = read();
        end = endFromStart(start);
    }

    private protected override void Show(float legTime)
    {
        float progress = ProgressAt(legTime);
        Vector4 value = progress == 1 ? end : start + (end - start) * progress;
        write(Snaps ? Vector4.Round(value) : value);
    }
}

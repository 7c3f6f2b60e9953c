namespace Grelmoth.Engine.Tweening;

/// <summary>Moves a vector along a curve, which is made from its start value and maps progress to a value.</summary>
internal sealed class CurveTween(
    object? target, Func<Vector3> read, Action<Vector3> write, Func<Vector3, Func<float, Vector3>> makeCurve, float seconds)
    : Tween(target, seconds)
{
    private Func<float, Vector3> curve = null!;

    private protected override void Begin() => curve = makeCurve(read());

    private protected override void Show(float legTime)
    {
        Vector3 value = curve(ProgressAt(legTime));
        write(Snaps ? Vector3.Round(value) : value);
    }
}

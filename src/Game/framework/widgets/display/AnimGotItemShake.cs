namespace dravik;

/// <summary>A quick swell and squeeze, for a counter that has received something.</summary>
public sealed class AnimGotItemShake : Component
{
    public Vector3 to1 = new(1.1f, 1.1f, 1);
    public float t1 = 0.08f;
    public Vector3 to2 = new(0.85f, 0.85f, 1);
    public float t2 = 0.07f;
    public float t3 = 0.05f;

    public void Shake(Action? complete_cb = null) =>
        Tweens.Sequence(Node)
            .Then(Node.TweenScale(to1, t1))
            .Then(Node.TweenScale(to2, t2))
            .Then(Node.TweenScale(Vector3.One, t3))
            .OnComplete(() => complete_cb?.Invoke());
}

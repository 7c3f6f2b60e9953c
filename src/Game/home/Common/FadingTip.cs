namespace sarkol;

/// <summary>A bubble that shows for a moment and then fades away.</summary>
public static class FadingTip
{
    public const float FadeSeconds = 1;
    private const float DefaultStaySeconds = 2;

    /// <summary>Shows the node at full strength, stopping any fade it was in.</summary>
    public static CanvasGroup Hold(Node tip)
    {
        var group = tip.GetOrAdd<CanvasGroup>();
        Tweens.Kill(group);
        group.Alpha = 1;
        tip.SetActive(true);
        return group;
    }

    public static Tween Show(Node tip, float staySeconds = DefaultStaySeconds) =>
        Hold(tip).TweenAlpha(0, FadeSeconds).WithDelay(staySeconds).OnComplete(() => tip.SetActive(false));
}

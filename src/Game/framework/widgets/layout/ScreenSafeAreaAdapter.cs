namespace dravik;

/// <summary>Keeps its rectangle inside the safe area, up to a cap on how far it is pushed in.</summary>
public sealed class ScreenSafeAreaAdapter : Component
{
    /// <summary>Uses the two caps below instead of those of <see cref="ScreenSafeArea"/>.</summary>
    public bool isReplaceGlobalPad;
    public Vector2 maxRightUpPad;
    public Vector2 maxLeftBottomPad;

    private ScreenSafeArea? source_;

    public void Adapt(Rect area)
    {
        (Vector2 leftBottom, Vector2 rightUp) = isReplaceGlobalPad || source_ == null
            ? (maxLeftBottomPad, maxRightUpPad)
            : (source_.maxLeftBottomPad, source_.maxRightUpPad);
        Node.AsRect.SetOffsets(Vector2.Min(area.Min, leftBottom), Vector2.Max(area.Max - Screen.Size, rightUp));
    }

    public void OnSafeAreaChange() => Adapt(source_?.safeArea ?? Screen.SafeArea);

    protected override void OnStart()
    {
        source_ = ScreenSafeArea.instance;
        source_?.onSafeAreaChange += OnSafeAreaChange;
        OnSafeAreaChange();
    }

    protected override void OnDestroyed() => source_?.onSafeAreaChange -= OnSafeAreaChange;
}

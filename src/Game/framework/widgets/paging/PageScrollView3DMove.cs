namespace dravik;

/// <summary>A page view that slides its node, a row of models, along a vector.</summary>
public sealed class PageScrollView3DMove : Component, IPageScrollView
{
    private const float OverdragResistance = 3;

    public int page_count_ = 2;

    /// <summary>The local position at the first page.</summary>
    public Vector3 startPos;

    /// <summary>The step from one page to the next.</summary>
    public Vector3 pageWidth;
    public float dragFollowRate = 0.02f;

    /// <summary>Screen widths a second.</summary>
    public float maxDragSpeed = 2;

    [Transient]
    public PageScrollController? controller { get; set; }

    private Vector3 Span => pageWidth * (page_count_ - 1);

    public void SetPageCount(int n) => page_count_ = n;

    public int GetPageCount() => page_count_;

    public float GetNormalizedPos()
    {
        Vector3 offset = Node.LocalPosition - startPos;
        float distance = Span.Length();
        return distance == 0 ? 0 : MathF.CopySign(offset.Length() / distance, Vector3.Dot(offset, Span));
    }

    public void SetPos(float normalizedPos) => Node.LocalPosition = startPos + (Span * normalizedPos);

    public void OnDrag(PointerEvent data)
    {
        float limit = maxDragSpeed * Screen.Width * Clock.Delta;
        float step = dragFollowRate * Math.Clamp(data.Delta.X, -limit, limit) / (Math.Max(page_count_, 1) * Screen.Width);
        Node.LocalPosition += Span * (GetNormalizedPos() is <= 0 or >= 1 ? step / OverdragResistance : step);
    }
}

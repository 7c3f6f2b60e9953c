namespace dravik;

/// <summary>The mask of a scroll view that holds particle effects, which the engine cuts like any other graphic.</summary>
public sealed class ScrollViewMask : RectMask
{
    // The rectangle in world space, as it was when the mask was last enabled.
    public float minX;
    public float minY;
    public float maxX;
    public float maxY;

    protected override void OnEnabled()
    {
        Rect bounds = Node.AsRect.ScreenBounds();
        (minX, minY) = (bounds.Min.X, bounds.Min.Y);
        (maxX, maxY) = (bounds.Max.X, bounds.Max.Y);
    }
}

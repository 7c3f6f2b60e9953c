/*
 * Finds how far an item's centre lies from the viewport's centre and turns that gap into a new
 * normalized scroll position. Move measures both centres in the scroll view's own space, Shifted
 * converts the gap for each axis, and a tween writes the result through Position. The setter skips
 * an axis that the view doesn't scroll.
 */
namespace dravik;

/// <summary>Scrolls a view until an item sits in its middle, or as near as the content allows.</summary>
public sealed class CenterOnItem : Component
{
    private const float MoveSeconds = 0.5f;

    public ScrollView scrollRect = null!;

    private Vector2 Position
    {
        get => new(scrollRect.HorizontalPosition, scrollRect.VerticalPosition);
        set
        {
            if (scrollRect.Horizontal)
            {
                scrollRect.HorizontalPosition = value.X;
            }

            if (scrollRect.Vertical)
            {
                scrollRect.VerticalPosition = value.Y;
            }
        }
    }

    public void Move(Node item, bool isMoment)
    {
        // The centres and sizes below depend on the layout, so it is brought up to date first.
        Layouts.Refresh(scrollRect.Node);
        Vector2 itemCentre = CentreInView(item.AsRect);
        Vector2 viewCentre = CentreInView(scrollRect.Viewport);
        LogSystem.Debug("Item Anchor Pos In Scroll: " + itemCentre);
        LogSystem.Debug("Target Anchor Pos In Scroll: " + viewCentre);

        Vector2 offset = viewCentre - itemCentre;
        Vector2 travel = scrollRect.Content.Size - scrollRect.Viewport.Size;
        var target = new Vector2(Shifted(Position.X, offset.X, travel.X), Shifted(Position.Y, offset.Y, travel.Y));
        // An earlier move would fight this one over Position.
        Tweens.Kill(this);
        Tweens.Value(this, () => Position, position => Position = position, target, isMoment ? 0 : MoveSeconds);
    }

    /// <summary>
    /// Content that fits the viewport has no travel to divide by and stays put. Otherwise, from 0.5
    /// with an offset of -100 and a travel of 400, the result is 0.5 + 0.25 = 0.75.
    /// </summary>
    private static float Shifted(float position, float offset, float travel) =>
        travel > 0 ? Scalar.Clamp01(position - (offset / travel)) : position;

    private Vector2 CentreInView(RectNode rect) =>
        scrollRect.Node.ToLocalPoint(rect.ToWorldPoint(rect.Bounds.Center.ToVector3(0))).ToVector2();
}

/*
 * Lays the content's children side by side, one viewport width each, and snaps the scroll view to
 * one of them after a drag. OnStart counts and places the pages. Pointer events then stop a
 * running move, collect speed samples and hand the average to Settle, which comes back through
 * GotoPage.
 */
namespace dravik;

/// <summary>Makes each child of a scroll view's content a page. Release speeds are in pixels a second.</summary>
public sealed class PageScroller : PageTurner, IPointerDown, IPointerUp, IDrag
{
    private const float FlickPixelsPerSecond = 400;

    public ScrollView scrollRect = null!;
    public int topPad;
    public int horPad;

    /// <summary>
    /// The inherited threshold is on another scale, as speeds here are in pixels.
    /// </summary>
    public PageScroller() => edgeSpeed = FlickPixelsPerSecond;

    protected override float Position
    {
        get => scrollRect.HorizontalPosition;
        set
        {
            // The scroll view's own momentum would carry it past the page.
            scrollRect.Velocity = Vector2.Zero;
            scrollRect.HorizontalPosition = value;
        }
    }

    public override void GotoPage(int page)
    {
        StartMove(GetPageNormalizedPosition(page), turnPageSec);
        ChangePage(page);
        LogSystem.Debug("goto page " + page);
    }

    public void OnPointerDown(PointerEvent e) => StopMove();

    public void OnDrag(PointerEvent e) => Speed.Add(-e.Delta.X);

    public void OnPointerUp(PointerEvent e) => Settle(Speed.Take());

    protected override void OnStart()
    {
        RectNode content = scrollRect.Content;
        float viewWidth = scrollRect.Viewport.Size.X;
        totalPage = content.Children.Count;
        for (int i = 0; i < totalPage; i++)
        {
            RectNode page = content.Children[i].AsRect;
            page.Pivot = page.AnchorMin = page.AnchorMax = Vector2.UnitY;
            // With a view 1000 wide and a horPad of 40, the third page starts at 20 + 2000 = 2020.
            page.AnchoredPosition = new Vector2((horPad / 2f) + (viewWidth * i), -topPad);
            page.SetActive(true);
        }

        // Exactly one view width per page keeps normalized positions in step with pageWidth: four
        // pages of 1000 leave a travel of 3000, a third of it for each turn.
        content.Size = new Vector2(viewWidth * totalPage, content.Size.Y);
        Position = 0;
    }
}

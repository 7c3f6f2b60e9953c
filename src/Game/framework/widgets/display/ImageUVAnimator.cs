namespace dravik;

/// <summary>Scrolls the picture of its node's image; past one bound the offset jumps to the other.</summary>
public sealed class ImageUVAnimator : Component
{
    public Vector2 min;
    public Vector2 max;
    public Vector2 changePerSec;

    private Image? img_;

    protected override void OnStart() => img_ = Node.Get<Image>();

    protected override void OnUpdate()
    {
        if (img_ == null)
        {
            return;
        }

        Rect shown = img_.UvRect;
        Vector2 offset = shown.Min + (changePerSec * Clock.Delta);
        img_.UvRect = new Rect(
            NumberUtil.Wrap(offset.X, min.X, max.X), NumberUtil.Wrap(offset.Y, min.Y, max.Y), shown.Width, shown.Height);
    }
}

namespace sarkol;

/// <summary>Runs a guide page: closes the hole of its dark mask around one target after another.</summary>
public sealed class CircleShaderController : Component
{
    private const float shrink_time_ = 0.5f;

    /// <summary>A target counts on the press, not on the click.</summary>
    public bool isTriggerMode;

    /// <summary>Images that lie over the controls to press, in order.</summary>
    public List<Image> Targets = [];

    private int current_index_;
    private float current_radius_;

    /// <summary>The target that is highlighted.</summary>
    public Image target => Targets[current_index_];

    protected override void OnCreated()
    {
        foreach (Image image in Targets)
        {
            EventThrough through = image.Node.GetOrAdd<EventThrough>();
            through.isTriggerMode = isTriggerMode;
            through.onPointerClick = OnBtnClick;
        }
    }

    protected override void OnEnabled() => Highlight(0);

    private void OnBtnClick()
    {
        if (current_index_ + 1 < Targets.Count)
        {
            Highlight(current_index_ + 1);
        }
        else
        {
            GuideSystem.instance.NextStep();
        }
    }

    private void Highlight(int index)
    {
        current_index_ = index;
        Targets.ForEach(image => image.Node.SetActive(image == target));

        Rect bounds = target.Rect.Bounds;
        Vector2 min = ToMask(bounds.Min);
        Vector2 max = ToMask(bounds.Max);
        HoleMask mask = Node.Require<HoleMask>();
        mask.Center = (min + max) / 2;

        mask.Radius = StartRadius(mask);
        Tweens.Kill(mask);

        // Until the hole has closed, the screen below may still be opening and would ignore a press that the guide counts.
        target.Enabled = false;
        Tweens.Value(mask, () => mask.Radius, radius => mask.Radius = radius, Vector2.Distance(min, max) / 2, shrink_time_)
            .Unscaled()
            .OnComplete(() => target.Enabled = true);
    }

    /// <summary>Where the ring starts: past the screen's corner farthest from the hole, and never nearer than before.</summary>
    private float StartRadius(HoleMask mask)
    {
        Rect screen = mask.Rect.Bounds;
        float farthestCorner = Vector2.Max(Vector2.Abs(screen.Min - mask.Center), Vector2.Abs(screen.Max - mask.Center)).Length();
        current_radius_ = MathF.Max(current_radius_, farthestCorner);
        return current_radius_;
    }

    private Vector2 ToMask(Vector2 targetPoint) =>
        Node.ToLocalPoint(target.Node.ToWorldPoint(targetPoint.ToVector3(0))).ToVector2();
}

namespace Grelmoth.Engine.UI;

/// <summary>Places the active children of its node, from the top left onwards.</summary>
public abstract class Layout : Component, ILayout
{
    private readonly List<RectNode> items = [];

    /// <summary>The room kept free at the left, bottom, right and top.</summary>
    public Vector4 Padding { get; set; }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>Where the children sit when there is room to spare.</summary>
    public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>The sides of the node that take the size of the children.</summary>
    public Fit Fit { get; set; }

    private protected Rect Inner
    {
        get
        {
            Rect bounds = Node.AsRect.Bounds;
            Vector2 min = bounds.Min + new Vector2(Padding.X, Padding.Y);
            return UiGeometry.Between(min, bounds.Max - new Vector2(Padding.Z, Padding.W));
        }
    }

    void ILayout.Constrain()
    {
        items.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is RectNode { Active: true } child && child.Get<IgnoreLayout>() is null)
            {
                items.Add(child);
            }
        }

        Resize(items);
    }

    void ILayout.Arrange()
    {
        Vector2 content = Measure(items);
        Fit.Apply(Node.AsRect, content + new Vector2(Padding.X + Padding.Z, Padding.Y + Padding.W));
        Rect inner = Inner;
        Vector2 corner = inner.Min + ((inner.Size - content) * Align.ToFraction());
        Place(items, UiGeometry.Between(corner, corner + content));
    }

    private protected abstract void Resize(List<RectNode> children);

    private protected abstract Vector2 Measure(List<RectNode> children);

    private protected abstract void Place(List<RectNode> children, Rect area);

    private protected static void SetSize(RectNode child, Vector2 size) => Fit.Both.Apply(child, size);

    private protected static void SetCorner(RectNode child, Vector2 bottomLeft)
    {
        Vector2 position = bottomLeft + (child.Size * child.Pivot);
        if (position != child.LocalPosition.ToVector2())
        {
            child.LocalPosition = new Vector3(position, child.LocalPosition.Z);
        }
    }
}

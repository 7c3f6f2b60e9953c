namespace Grelmoth.Engine.Scenes;

/// <summary>
/// A UI node: a rectangle hung between two anchors in its parent's rectangle. Anchors, pivot, anchored position and
/// size delta are what it keeps; offsets, size and local position follow from them, and setting any one updates the rest.
/// </summary>
public sealed class RectNode : Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100f);

    /// <summary>Makes a rectangle in the middle of its parent.</summary>
    public RectNode(string name, Node? parent = null)
        : base(name, parent)
    {
    }

    internal RectNode() => Arrange();

    /// <summary>The lower anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <summary>The upper anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The node's origin, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>Where the pivot lies, measured from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>Its bottom-left corner, measured from the lower anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>Its top-right corner, measured from the upper anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Its actual width and height.</summary>
    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - ParentBounds.Size * (anchorMax - anchorMin);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Bounds { get; private set; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.ToVector2() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect ParentBounds => (Parent as RectNode)?.Bounds ?? default;

    private Vector2 AnchorPoint => ParentBounds.Min + ParentBounds.Size * (anchorMin + (anchorMax - anchorMin) * pivot);

    /// <summary>Sets both corners, each measured from its anchor.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Arrange();
    }

    /// <summary>Makes it fill its parent.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    internal override Node CopyAlone() => CopyOnto(new RectNode
    {
        anchorMin = anchorMin,
        anchorMax = anchorMax,
        pivot = pivot,
        anchoredPosition = anchoredPosition,
        sizeDelta = sizeDelta,
    });

    private protected override void OnParentChanged() => Arrange();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Arrange();
        }
    }

    private void Arrange()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, base.LocalPosition.Z);

        Vector2 size = ParentBounds.Size * (anchorMax - anchorMin) + sizeDelta;
        var bounds = new Rect(-size * pivot, size);
        if (bounds == Bounds)
        {
            return;
        }

        Bounds = bounds;
        for (int i = 0; i < Children.Count; i++)
        {
            (Children[i] as RectNode)?.Arrange();
        }
    }
}

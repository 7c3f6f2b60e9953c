namespace Grelmoth.Engine.UI;

/// <summary>Something drawn in a node's rectangle on a canvas. Derive from it to draw quads of your own.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies what is drawn, opacity included.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    [Transient]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The upper end of a vertical gradient that multiplies the colour.</summary>
    public Color Top { get; set; } = Color.White;

    /// <summary>The lower end of that gradient.</summary>
    public Color Bottom { get; set; } = Color.White;

    /// <summary>Whether it stops pointers, however transparent. Graphics on a node that handles pointers always do.</summary>
    public bool TakesPointers { get; set; }

    /// <summary>Whether the window holds the mouse cursor while the mouse drags on it.</summary>
    public bool CapturesCursor { get; set; }

    /// <summary>The node, as a rectangle.</summary>
    public RectNode Rect => Node.AsRect;

    /// <summary>Draws in the node's own space.</summary>
    protected internal abstract void Draw(UiPainter painter);

    /// <summary>Whether a screen point lies on it.</summary>
    internal bool Covers(Vector2 point) => Node is RectNode rect && rect.Bounds.Contains(rect.FromScreen(point));

    /// <summary>A colour under the gradient, at a fraction of the height.</summary>
    protected Color Shade(Color color, float height) => color * Color.Lerp(Bottom, Top, Scalar.Clamp01(height));
}

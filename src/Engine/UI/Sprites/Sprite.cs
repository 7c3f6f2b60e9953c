using SkiaSharp;

namespace Grelmoth.Engine.UI;

/// <summary>A picture for an <see cref="Image"/>.</summary>
public abstract class Sprite : Asset, IPicture
{
    /// <summary>Its native size in screen pixels.</summary>
    public Vector2 Size { get; set; } = new(100);

    /// <summary>The left, bottom, right and top edges that keep their size when the rest is stretched.</summary>
    public Vector4 Border { get; set; }

    /// <inheritdoc/>
    public virtual void Paint(SKCanvas canvas)
    {
    }

    /// <summary>The sprite to draw in a rectangle of this size.</summary>
    public virtual Sprite FitTo(Vector2 size) => this;
}

using SkiaSharp;

namespace Grelmoth.Engine.UI;

/// <summary>A drawing that a renderer can rasterise at any scale.</summary>
public interface IPicture
{
    /// <summary>Its size in its own units.</summary>
    Vector2 Size { get; }

    /// <summary>Draws it in its own units, with the origin at the top left.</summary>
    void Paint(SKCanvas canvas);
}

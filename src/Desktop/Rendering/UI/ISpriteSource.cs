namespace Grelmoth.Desktop.Rendering.UI;

/// <summary>Supplies the pixels of sprites that cannot paint themselves, such as pictures of 3D models.</summary>
public interface ISpriteSource
{
    /// <summary>
    /// Fills width x height x 4 bytes with premultiplied RGBA, the top row first; false when the sprite is not of this
    /// source's kind.
    /// </summary>
    bool Render(Sprite sprite, int width, int height, Span<byte> pixels);
}

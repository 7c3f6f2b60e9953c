namespace Grelmoth.Desktop.Rendering.UI;

/// <summary>Supplies the pixels of sprites that cannot paint themselves, such as pictures of 3D models.</summary>
public interface ISpriteSource
{
    /// <summary>Premultiplied RGBA with the top row first, or none when the sprite is not of this source's kind.</summary>
    byte[]? Render(Sprite sprite, int width, int height);
}

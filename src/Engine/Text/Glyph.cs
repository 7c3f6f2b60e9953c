using SkiaSharp;

namespace Grelmoth.Engine.Text;

/// <summary>One character's shape in one face.</summary>
internal sealed class Glyph(SKFont font, ushort id)
{
    /// <summary>The font size at which shapes are kept.</summary>
    public const float Em = 64;

    private readonly Dictionary<(float Spread, float Drop), GlyphPicture> pictures = [];
    private readonly Lazy<SKPath?> shape = new(() => font.GetGlyphPath(id) is { IsEmpty: false } path ? path : null);

    /// <summary>How far the pen moves on, in font sizes.</summary>
    public float Advance { get; } = font.GetGlyphWidths([id])[0] / Em;

    /// <summary>The shape grown on all sides and smeared downwards, both in font sizes; none for a space.</summary>
    public GlyphPicture? Picture(float spread, float drop)
    {
        if (!pictures.TryGetValue((spread, drop), out GlyphPicture? picture) && shape.Value is { } path)
        {
            pictures[(spread, drop)] = picture = new GlyphPicture(path, spread * Em, drop * Em);
        }

        return picture;
    }
}

using System.Text;
using SkiaSharp;

namespace Grelmoth.Engine.Text;

/// <summary>Inter Bold, with the system's fonts behind it for the characters that it lacks.</summary>
public sealed class FontAsset : Asset
{
    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly List<SKFont> faces = [];

    /// <summary>The font of a label that names none.</summary>
    public static FontAsset Default { get; } = new();

    /// <summary>The system family to ask first. Unasked, the system offers Japanese forms of Chinese characters.</summary>
    public string Fallback { get; set; } = "Noto Sans CJK SC";

    internal Glyph GlyphOf(int character)
    {
        if (!glyphs.TryGetValue(character, out Glyph? glyph))
        {
            glyphs[character] = glyph = Find(character) ?? Find(CompatibilityForm(character)) ?? new Glyph(faces[0], 0);
        }

        return glyph;
    }

    private static int CompatibilityForm(int character) =>
        Rune.GetRuneAt(char.ConvertFromUtf32(character).Normalize(NormalizationForm.FormKC), 0).Value;

    private static SKFont Open(SKTypeface face) =>
        new(face, Glyph.Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private Glyph? Find(int character)
    {
        if (faces.Count == 0)
        {
            faces.Add(Open(InterFont.Bold));
        }

        // Asking the system can take a tenth of a second, so every face that it has given is tried first.
        SKFont? font = faces.Find(face => face.ContainsGlyph(character));
        if (font is null && SKFontManager.Default.MatchCharacter(Fallback, SKFontStyle.Bold, ["zh"], character) is { } match)
        {
            faces.Add(font = Open(match));
        }

        return font is null ? null : new Glyph(font, font.GetGlyph(character));
    }
}

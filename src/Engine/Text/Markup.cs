/*
 * Splits text into letters, each with its glyph and the colour of the innermost open tag, or null
 * outside all tags. Tags themselves yield no letters.
 */
using System.Text;

namespace Grelmoth.Engine.Text;

/// <summary>Reads colour tags. Anything else in angle brackets is ordinary text.</summary>
internal static class Markup
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    /// <summary>
    /// Shared between calls and cleared at each start, so an unclosed tag can't colour the next
    /// text.
    /// </summary>
    private static readonly Stack<Color> Colors = [];

    public static void Read(ReadOnlySpan<char> text, FontAsset font, List<Letter> into)
    {
        into.Clear();
        Colors.Clear();
        while (!text.IsEmpty)
        {
            if (!TryReadTag(text, out int length))
            {
                // A surrogate pair takes two chars, so length varies. Control characters keep
                // their value but get a space's glyph.
                Rune.DecodeFromUtf16(text, out Rune rune, out length);
                Glyph glyph = font.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value);
                into.Add(new Letter(rune.Value, glyph, Colors.Count > 0 ? Colors.Peek() : null));
            }

            text = text[length..];
        }
    }

    private static bool TryReadTag(ReadOnlySpan<char> text, out int length)
    {
        if (text.StartsWith(Close))
        {
            length = Close.Length;
            Colors.TryPop(out _);
            return true;
        }

        // Without a '>' the length is 0, and the text stays ordinary, as it does with an
        // unreadable colour.
        length = text.StartsWith(Open) ? text.IndexOf('>') + 1 : 0;
        if (length == 0 || !Color.TryFromHex(text[Open.Length..(length - 1)], out Color color))
        {
            return false;
        }

        Colors.Push(color);
        return true;
    }
}

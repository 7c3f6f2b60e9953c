using System.Globalization;
using System.Text;

namespace Grelmoth.Engine.Text;

/// <summary>Reads colour tags. Anything else in angle brackets is ordinary text.</summary>
internal static class Markup
{
    private const string Open = "<color=#";
    private const string Close = "</color>";

    private static readonly Stack<Color> Colors = [];

    public static void Read(ReadOnlySpan<char> text, FontAsset font, List<Letter> into)
    {
        into.Clear();
        Colors.Clear();
        while (!text.IsEmpty)
        {
            if (!TryReadTag(text, out int length))
            {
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

        length = text.StartsWith(Open) ? text.IndexOf('>') + 1 : 0;
        ReadOnlySpan<char> hex = length > 0 ? text[Open.Length..(length - 1)] : [];
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, null, out uint bits))
        {
            return false;
        }

        uint rgba = hex.Length == 6 ? (bits << 8) | 0xFF : bits;
        Colors.Push(Color.FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba));
        return true;
    }
}

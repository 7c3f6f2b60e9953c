/*
 * Turns marked-up text into positioned letters. Arrange has Markup.Read fill Letters, then runs
 * PlaceLines at ever smaller font sizes until the text fits or the lower limit is reached.
 * PlaceLines cuts one line after another off the front with LineLength and positions it with
 * PlaceLine. They share the stored request and the current FontSize, so both must be set before
 * any line is measured.
 */
using System.Runtime.InteropServices;

namespace Grelmoth.Engine.Text;

/// <summary>All that decides where a text's letters go.</summary>
internal readonly record struct TextRequest(
    string Text, FontAsset Font, float FontSize, Vector2 Room, bool Wrap, float ShrinkTo, float LineHeight, float Tracking);

/// <summary>Breaks a text into lines and shrinks it to its room, again only when the request changes.</summary>
internal sealed class TextBlock
{
    /// <summary>The height of a capital, in font sizes.</summary>
    public const float CapHeight = 0.727f;

    private const float ShrinkStep = 0.96f;
    private const float Tolerance = 0.5f;
    private const int FirstIdeograph = 0x2E80;
    private const string NeverStartsALine = "，。、！？：；）》」』”…％,.!?:;)%";
    private const string NeverEndsALine = "（《「『“(";

    private TextRequest request;

    public List<Letter> Letters { get; } = [];

    /// <summary>The font size after shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows => Size.X > request.Room.X + Tolerance || Size.Y > request.Room.Y + Tolerance;

    public void Arrange(in TextRequest wanted)
    {
        if (wanted == request)
        {
            return;
        }

        request = wanted;
        Markup.Read(request.Text, request.Font, Letters);
        // At least 1, so the loop below ends even when ShrinkTo is 0. Size 20 with ShrinkTo 0.5
        // tries 20, 19.2, 18.4 and so on, down to exactly 10 if nothing larger fits.
        float smallest = Math.Max(1, request.FontSize * request.ShrinkTo);
        FontSize = request.FontSize;
        PlaceLines();
        while (Overflows && FontSize > smallest)
        {
            FontSize = Math.Max(smallest, FontSize * ShrinkStep);
            PlaceLines();
        }
    }

    private void PlaceLines()
    {
        // A view of the list's own storage, so positions land in Letters itself; the list must not
        // grow or shrink meanwhile.
        Span<Letter> rest = CollectionsMarshal.AsSpan(Letters);
        float widest = 0;
        int lines = 0;
        for (; !rest.IsEmpty; lines++)
        {
            // Capitals sit in the middle of a line one font size high, which is what looks centred on a button.
            float baseline = -FontSize * ((lines * request.LineHeight) + ((1 + CapHeight) / 2));
            int length = LineLength(rest);
            widest = Math.Max(widest, PlaceLine(rest[..length], baseline));
            rest = rest[length..];
        }

        // Three lines at size 20 and line height 1.2 are 20 * (1 + 2 * 1.2) = 68 high.
        Size = new Vector2(widest, lines == 0 ? 0 : FontSize * (1 + ((lines - 1) * request.LineHeight)));
    }

    private float PlaceLine(Span<Letter> line, float baseline)
    {
        float pen = 0;
        float width = 0;
        foreach (ref Letter letter in line)
        {
            letter.Position = new Vector2(pen + (request.Tracking * FontSize / 2), baseline);
            pen += Advance(letter);
            // Spaces and line breaks at the end move the pen but do not widen the line.
            width = IsSpace(letter.Character) ? width : pen;
        }

        foreach (ref Letter letter in line)
        {
            letter.LineWidth = width;
        }

        return width;
    }

    private int LineLength(ReadOnlySpan<Letter> letters)
    {
        float width = 0;
        int lastBreak = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            int character = letters[i].Character;
            if (character == '\n')
            {
                return i + 1;
            }

            if (i > 0 && MayBreakBetween(letters[i - 1].Character, character))
            {
                lastBreak = i;
            }

            width += Advance(letters[i]);
            // While lastBreak is 0 there is nowhere to break, so a word wider than the room stays
            // whole and overflows, which makes Arrange shrink. Spaces may hang over the edge.
            if (request.Wrap && lastBreak > 0 && !IsSpace(character) && width > request.Room.X + Tolerance)
            {
                return lastBreak;
            }
        }

        return letters.Length;
    }

    private float Advance(in Letter letter) => (letter.Glyph.Advance + request.Tracking) * FontSize;

    private static bool IsSpace(int character) => character <= ' ';

    /// <summary>
    /// No break comes before a space, so spaces stay at the end of the upper line.
    /// </summary>
    private static bool MayBreakBetween(int before, int after) =>
        !IsSpace(after)
        && !NeverStartsALine.Contains((char)after)
        && !NeverEndsALine.Contains((char)before)
        && (IsSpace(before) || before >= FirstIdeograph || after >= FirstIdeograph);
}

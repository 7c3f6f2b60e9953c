using System.Diagnostics.CodeAnalysis;

namespace Grelmoth.Engine.UI;

/// <summary>Outlined text, with colour tags. Outline, drop and weight are fractions of the font size.</summary>
public class Label : Graphic, ILayout
{
    private readonly TextBlock block = new();

    /// <summary>What it says.</summary>
    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The size of the letters before any shrinking.</summary>
    public float FontSize { get; set; } = 40;

    /// <summary>The font; the default one when none.</summary>
    public FontAsset? Font { get; set; }

    /// <summary>Where the text sits in the rectangle.</summary>
    public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>Whether long lines are broken at the rectangle's width.</summary>
    public bool Wrap { get; set; }

    /// <summary>The fraction of its size down to which the text shrinks to fit; 1 never shrinks.</summary>
    public float ShrinkTo { get; set; } = 0.6f;

    /// <summary>The sides of the node that take the size of the text.</summary>
    public Fit Fit { get; set; }

    /// <summary>The distance between lines.</summary>
    public float LineHeight { get; set; } = 1.25f;

    /// <summary>How far the letters are thickened.</summary>
    public float Weight { get; set; } = 0.024f;

    /// <summary>How far the outline reaches from the letters; 0 for none.</summary>
    public float Outline { get; set; } = 0.115f;

    /// <summary>How far the outline drops below the letters.</summary>
    public float Drop { get; set; } = 0.07f;

    /// <summary>The colour of the outline and its drop.</summary>
    public Color OutlineColor { get; set; } = Ink.Color;

    /// <summary>The slant, as a shift to the right for each unit of height.</summary>
    public float Lean { get; set; }

    /// <summary>How many characters show, tags aside. The rest keep their places.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters, tags aside.</summary>
    public int CharacterCount => Arranged().Letters.Count;

    /// <summary>The room that the text takes as it is now laid out.</summary>
    public Vector2 PreferredSize => Arranged().Size;

    /// <summary>Whether the text sticks out of its rectangle even after shrinking.</summary>
    public bool Overflows => Arranged().Overflows;

    void ILayout.Arrange()
    {
        if (Fit != Fit.None)
        {
            Fit.Apply(Rect, PreferredSize);
        }
    }

    protected internal override void Draw(UiPainter painter)
    {
        TextBlock text = Arranged();
        if (Outline > 0)
        {
            DrawLetters(painter, text, outlines: true);
        }

        DrawLetters(painter, text, outlines: false);
    }

    private TextBlock Arranged()
    {
        Vector2 box = Rect.Size;
        var room = new Vector2(
            box.X <= 0 || Fit.TakesWidth() ? float.PositiveInfinity : box.X,
            box.Y <= 0 || Fit.TakesHeight() ? float.PositiveInfinity : box.Y);
        block.Arrange(new TextRequest(Text, Font ?? FontAsset.Default, FontSize, room, Wrap, ShrinkTo, LineHeight, Weight));
        return block;
    }

    private void DrawLetters(UiPainter painter, TextBlock text, bool outlines)
    {
        Vector2 align = Align.ToFraction();
        Vector2 anchor = Rect.Bounds.PointAt(align);
        float top = anchor.Y + (text.Size.Y * (1 - align.Y));
        int count = Math.Min(VisibleCharacters, text.Letters.Count);
        for (int i = 0; i < count; i++)
        {
            Letter letter = text.Letters[i];
            GlyphPicture? picture = outlines ? letter.Glyph.Picture(Outline, Drop) : letter.Glyph.Picture(Weight, 0);
            if (picture is not null)
            {
                var pen = new Vector2(anchor.X - (letter.LineWidth * align.X), top) + letter.Position;
                Color color = outlines ? OutlineColor : letter.Color ?? Color.WithAlpha(1);
                DrawGlyph(painter, picture, pen, text.FontSize, color.WithAlpha(color.A * Alpha), shaded: !outlines);
            }
        }
    }

    private void DrawGlyph(UiPainter painter, GlyphPicture picture, Vector2 pen, float size, Color color, bool shaded)
    {
        painter.Quad(picture, size / Glyph.Em, At(0, 0), At(1, 0), At(1, 1), At(0, 1));

        UiCorner At(float x, float y)
        {
            var uv = new Vector2(x, y);
            Vector2 ems = picture.Bounds.PointAt(uv) / Glyph.Em;
            float height = ems.Y / TextBlock.CapHeight;
            ems.X += Lean * (ems.Y - (TextBlock.CapHeight / 2));
            return new UiCorner(pen + (ems * size), uv, shaded ? Shade(color, height) : color);
        }
    }
}

namespace Grelmoth.Engine.Text;

/// <summary>A character of a laid-out text. The pen's position counts from its line's start and the text's top.</summary>
internal record struct Letter(int Character, Glyph Glyph, Color? Color)
{
    public Vector2 Position { get; set; }

    public float LineWidth { get; set; }
}

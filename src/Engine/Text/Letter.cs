namespace Grelmoth.Engine.Text;

/// <summary>A character of a laid-out text. Its position is the pen's, from the start of its line and the top of the text.</summary>
internal record struct Letter(int Character, Glyph Glyph, Color? Color)
{
    public Vector2 Position { get; set; }

    public float LineWidth { get; set; }
}

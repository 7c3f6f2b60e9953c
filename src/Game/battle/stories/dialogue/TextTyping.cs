namespace sarkol;

/// <summary>Shows only the beginning of its label's text, as if it were being typed.</summary>
public sealed class TextTyping : Component
{
    private Label? text_;

    public void ShowTyping(float t)
    {
        text_ ??= Node.Require<Label>();
        text_.VisibleCharacters = Scalar.FloorToInt(Scalar.Clamp01(t) * text_.Text.Length);
    }
}

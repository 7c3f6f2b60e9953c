namespace dravik;

/// <summary>The colours of a price that the player can and cannot afford.</summary>
public sealed class ColorSelect : Singleton<ColorSelect>
{
    private readonly Color enable_color_ = Color.White;
    private readonly Color disenable_color_ = new(0.94f, 0.35f, 0.22f, 1);

    public Color GetEnoughColor(bool isEnough) => isEnough ? enable_color_ : disenable_color_;
}

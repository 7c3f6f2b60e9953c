namespace Grelmoth.Engine.UI;

/// <summary>Tweens of the UI's components. Each has its component as its target.</summary>
public static class UiTweens
{
    /// <summary>Fades a graphic.</summary>
    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds) =>
        Tweens.Member(graphic, static graphic => ((Graphic)graphic).Alpha, static (graphic, alpha) => ((Graphic)graphic).Alpha = alpha, to, seconds);

    /// <summary>Fades a group.</summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds) =>
        Tweens.Member(group, static group => ((CanvasGroup)group).Alpha, static (group, alpha) => ((CanvasGroup)group).Alpha = alpha, to, seconds);

    /// <summary>Changes how much of an image shows.</summary>
    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tweens.Member(image, static image => ((Image)image).Fill, static (image, fill) => ((Image)image).Fill = fill, to, seconds);

    /// <summary>Moves a slider.</summary>
    public static Tween TweenValue(this Slider slider, float to, float seconds) =>
        Tweens.Member(slider, static slider => ((Slider)slider).Value, static (slider, value) => ((Slider)slider).Value = value, to, seconds);

    /// <summary>Types a text out, character by character.</summary>
    public static Tween TweenText(this Label label, string to, float seconds) =>
        Tweens.Value(label, () => 0f, typed => ShowPart(label, to, typed), 1f, seconds);

    private static void ShowPart(Label label, string text, float typed)
    {
        label.Text = text;
        label.VisibleCharacters = typed >= 1 ? int.MaxValue : Scalar.RoundToInt(typed * label.CharacterCount);
    }
}

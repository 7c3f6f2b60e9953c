namespace dravik;

/// <summary>Shows the text of a key on its node's label, in the font that the text of a second key names.</summary>
public sealed class LocalRichText : LocalComponent
{
    /// <summary>Empty keeps the label's own font.</summary>
    public string fontKey = "";

    private string textKey = "";

    public string Key
    {
        get => textKey;
        set => ChangeKey(ref textKey, value);
    }

    protected override void Apply()
    {
        if (Node.Get<Label>() is not { } label)
        {
            return;
        }

        label.Text = textKey.Length == 0 ? "" : Localization.instance.GetText(textKey);
        if (fontKey.Length > 0
            && ResourceManager.instance.LoadAsset<FontAsset>(Localization.instance.GetABAsset(fontKey)) is { } font)
        {
            label.Font = font;
        }
    }
}

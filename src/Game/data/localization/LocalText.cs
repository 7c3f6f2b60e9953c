namespace dravik;

/// <summary>Shows the text of a key on its node's label, in the language's font.</summary>
public sealed class LocalText : LocalFont
{
    private string key_ = "";

    /// <summary>The text's key; an empty key empties the label.</summary>
    public string Key
    {
        get => key_;
        set => ChangeKey(ref key_, value);
    }

    protected override void Apply()
    {
        base.Apply();
        if (Node.Get<Label>() is { } label)
        {
            // An empty key names no text, and looking it up would only log it as missing.
            label.Text = key_.Length > 0 ? Localization.instance.GetText(key_) : key_;
        }
    }
}

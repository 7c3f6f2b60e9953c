namespace dravik;

/// <summary>Shows the text of a key on its node's label, in the language's font.</summary>
public sealed class LocalText : LocalFont
{
    private string key_ = "";

    /// <summary>The text's key; while it is empty the label is left as it is.</summary>
    public string Key
    {
        get => key_;
        set => ChangeKey(ref key_, value);
    }

    protected override void Apply()
    {
        base.Apply();
        if (key_.Length > 0 && Node.Get<Label>() is { } label)
        {
            label.Text = Localization.instance.GetText(key_);
        }
    }
}

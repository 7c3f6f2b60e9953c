namespace dravik;

/// <summary>Gives its node's label the font of the active language, when that has one.</summary>
public class LocalFont : LocalComponent
{
    protected override void Apply()
    {
        if (Node.Get<Label>() is { } label && Localization.instance.GetFont() is { } font)
        {
            label.Font = font;
        }
    }
}

namespace dravik;

/// <summary>Shows the sprite that the text of a key names on its node's image, at the sprite's own size.</summary>
public sealed class LocalSprite : LocalComponent
{
    public string key = "";

    protected override bool AppliesAtOnce => isChangeImmediately;

    protected override void Apply()
    {
        if (Node.Get<Image>() is { } image)
        {
            image.Sprite = Localization.instance.GetSprite(key);
            image.UseNativeSize();
        }
    }
}

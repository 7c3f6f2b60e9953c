/*
 * Fills one side of the box from a dialogue row and its speaker, then reveals the text as the
 * typing progress rises.
 */
namespace sarkol;

/// <summary>One side of the dialogue box: a portrait, a name and the line.</summary>
public sealed class StoryDialogContent : Component
{
    public Image headImg = null!;
    public LocalRichText nameText = null!;
    public LocalRichText contentText = null!;
    public TextTyping contentTyping = null!;

    public void Show(StoryDialogConfig config)
    {
        StoryRoleConfig speaker = StoryDialog.storyRoleConfig.Require(config.StoryRole);
        var type = (EnumStoryRoleType)speaker.RoleTypeID;
        // The player speaks with the worn skin's portrait and name; if that skin has no row, the
        // speaker's own are used, as for a character.
        RoleSkinConfig? skin = type == EnumStoryRoleType.Player ? WornSkin() : null;
        bool isSeen = type != EnumStoryRoleType.Narration;
        if (isSeen)
        {
            headImg.Sprite = skin != null
                ? ResourceManager.instance.LoadSprite(skin.HalfPhoto)
                : ResourceManager.instance.LoadSprite(speaker.IconPath, speaker.Icon);
        }

        contentText.Key = config.ContentID;
        nameText.Key = skin?.Name ?? speaker.NameID;
        headImg.Node.SetActive(isSeen);
        nameText.Node.SetActive(isSeen);
        // A new line starts with no characters visible.
        Clear();
    }

    /// <summary>
    /// Takes a fraction from 0 to 1: 0.5 shows 10 characters of a text of 20.
    /// </summary>
    public void SetShowContentPercent(float t) => contentTyping.ShowTyping(t);

    public void Clear() => SetShowContentPercent(0);

    public void SetActive(bool isActive) => Node.SetActive(isActive);

    private static RoleSkinConfig? WornSkin() =>
        ConfigManager.role_skin_configs.GetDatas().GetValueOrDefault(Archive.Instance.GetCurSkinId());
}

/*
 * Draws one attribute's total and the gains of the skin on the current page, which SetData reads
 * afresh from SkinSystem on each call.
 */
namespace sarkol;

/// <summary>One attribute's total on the skin screen, with a badge for what the shown skin would add.</summary>
public class RolePanelAttributesInfo : Component
{
    private int attributes_id_;
    private bool is_add_;

    public void Create(Node row, int id)
    {
        attributes_id_ = id;
        var skill = ConfigManager.skill_config.Require(id);
        row.Child<Image>("icon").SetSprite(skill.IconPath, skill.Icon);
    }

    public void SetData()
    {
        var skin = SkinSystem.instance.GetCurPageSkin();
        Node.Child<Label>("num").Text = BuffManager.instance.GetAttributesString(attributes_id_);
        Node.Child<Label>("num/unlockAdd/num").Text = $"(+{GetBuff(skin.curAttributes)})";
        Node.Child<Label>("num/upgradeAdd/num").Text = $"+{GetBuff(skin.nextAttributes)}";
        // Ownership decides which badge may show, so the two are never on together: unlock for a
        // skin not yet owned, upgrade for an owned one.
        ResetAnim(is_add_ && !skin.isOwn, is_add_ && skin.isOwn);
    }

    /// <summary>A bundle's bonus on this attribute; also notes whether there is any.</summary>
    public string GetBuff(SkillAttributes bundle)
    {
        // The same id is the skill_config key in Create and the enum value here, so the two
        // numberings must agree.
        var gain = bundle.GainOf((EnumRoleAttributesType)attributes_id_);
        is_add_ = gain > 0;
        return Texts.Percent(gain);
    }

    public void ResetAnim(bool showUnlock, bool showUpgrade)
    {
        ShowBadge("num/unlockAdd", showUnlock, "HideLoopAnim");
        ShowBadge("num/upgradeAdd", showUpgrade, "RewardsNumLoop");
    }

    private void ShowBadge(string path, bool isShown, string clip)
    {
        var badge = Node.Child(path);
        badge.SetActive(isShown);
        if (isShown)
        {
            // A badge without a ClipPlayer is still shown, only without its animation.
            badge.Get<ClipPlayer>()?.Play(clip);
        }
    }
}

/*
 * Shows one skill's name, level, bonus and tip. Create prepares the node and must run before
 * SetData, which fetches the skill, draws its fixed pictures once and then its changing texts.
 * REF_SKILLS_INFO repeats only the texts, and it also closes the open tip.
 */
namespace sarkol;

/// <summary>One skill's card, with its level and its current bonus.</summary>
public class SkillInfo : Component
{
    private const float EffectSeconds = 2;

    private readonly SEventRegister events_ = new();

    private Skill skill_ = null!;
    private bool is_create_;
    private Node tips_ = null!;

    public int skillId { get; private set; }

    public static Color GetLevelColor(int quality) => (EnumQualityType)quality switch
    {
        EnumQualityType.Common => Color.FromBytes(145, 209, 249),
        EnumQualityType.Rare => Color.FromBytes(255, 171, 248),
        EnumQualityType.Legendary => Color.FromBytes(245, 195, 68),
        _ => Color.White,
    };

    /// <summary>Of a node's children "common", "rare" and "legendary", shows the one of this quality.</summary>
    public static void ShowQuality(Node parent, int quality)
    {
        parent.Child("common").SetActive(quality == (int)EnumQualityType.Common);
        parent.Child("rare").SetActive(quality == (int)EnumQualityType.Rare);
        parent.Child("legendary").SetActive(quality == (int)EnumQualityType.Legendary);
    }

    public void Create(Node obj)
    {
        obj.OnTap("bg", OnSkillBtnClick);
        obj.Child("effect").SetActive(true);
        tips_ = obj.HiddenChild("tips");
        events_.Subscribe(EventID.REF_SKILLS_INFO, RefreshInfo);
    }

    public void SetData(int id)
    {
        skillId = id;
        // The id must be known to SkillSystem, since a missing skill would fail on the first use
        // of its config.
        skill_ = SkillSystem.instance.GetSkill(id)!;
        // Icon, background and quality are drawn once, so a card must not be handed a different
        // skill later.
        if (!is_create_)
        {
            is_create_ = true;
            CreateSkill(skill_.config!);
        }

        RefreshInfo();
    }

    /// <summary>Celebrates new levels.</summary>
    public void PlayUpgradeEffect() => UIEffect.instance.Show(Node.Child("effect"), "Upgrade", EffectSeconds);

    /// <summary>
    /// Ends the subscription, so that the event no longer reaches a card whose nodes are gone.
    /// </summary>
    protected override void OnDestroyed() => events_.Clear();

    private void CreateSkill(SkillConfig row)
    {
        Node.Child<Image>("icon").SetSpriteAtNativeSize(row.IconPath, row.Icon);
        Node.Child<Image>("bg").SetSpriteAtNativeSize(row.BgPath, row.Bg);
        ShowQuality(Node.Child("level"), row.Quality);
        Node.Child<Label>("level/num").Color = GetLevelColor(row.Quality);
    }

    private void RefreshInfo()
    {
        // Also what closes the tip of another card: a tap publishes the event before it shows its
        // own.
        tips_.SetActive(false);
        Node.Child("level").SetActive(true);
        Node.Child<Label>("name").Text = Texts.Get(skill_.config!.Name);
        Node.Child<Label>("value/txt").Text = skill_.GetValueStr();
        // A skill at level 7 with 3 levels left shows "7"; with none left it shows the MAX text.
        Node.Child<Label>("level/num").Text = skill_.LevelsLeft > 0 ? $"{skill_.level}" : Texts.Get("MAX");
    }

    private void OnSkillBtnClick()
    {
        // Must come before the tip is shown, because this card gets the event too and would hide
        // it again.
        SEventSystem.Instance.Publish(EventID.REF_SKILLS_INFO);
        // From now on the tip hangs under the shared root and not under the card, so it is reached
        // through the field, not by a path.
        tips_.SetParent(UISystem.skillui.tipsRoot);
        tips_.Child<Label>("txt").Text = skill_.levelConfig is { } level ? Texts.Get(level.Desc) : "";
        FadingTip.Show(tips_);
        Feedback.Click();
    }
}

/*
 * Handles one random card through three separate conditions: selected (isOn), turned over (isOpen)
 * and taken (isGet). The first lives in the card, the other two in the archive's data. A tap
 * selects the card, shrinks the one in SkillSystem.lastRandomSkill and turns this one over, which
 * also takes it unless VIP is missing. Then the get button takes it later or opens the VIP panel.
 * Each change ends in REF_RANDOM_SKILLS_INFO, on which a card redraws itself from its data, so
 * Create must run before SetData.
 */
namespace sarkol;

/// <summary>One random card. Turning it over adds its levels to its skill; a VIP card, only for a VIP.</summary>
public class SkillRandomInfo : Component
{
    private const string OpenClip = "CardOpenAnim";
    private const float ZoomSeconds = 0.5f;
    private const float RestingEffectScale = 0.7f;
    private const int SuperCount = 3;

    private readonly SEventRegister events_ = new();

    private ArchiveRandomSkill? data_;
    private bool vip_limited_;
    /// <summary>
    /// True while a zoom runs, during which the tweens own the sizes.
    /// </summary>
    private bool is_anim_;

    private Node close_ = null!;
    private Node open_ = null!;
    private Node effect_ = null!;
    private Image icon_ = null!;
    private ClipPlayer anim_ = null!;

    /// <summary>The card is the selected one.</summary>
    public bool isOn { get; private set; }

    /// <summary>
    /// Lets a caller turn the card over without selecting it.
    /// </summary>
    public Action openCard => OpenAnim;

    private static bool IsVip => Archive.Instance.vipLevel > 0;

    private Vector2 BoxSize => isOn ? new Vector2(200, 202) : new Vector2(140, 142);

    private Vector3 IconScale => new(isOn ? 1 : 0.8f);

    /// <param name="obj">The card's node.</param>
    /// <param name="isLast">The card stands at the right edge, so its shop button must lie on its left.</param>
    public void Create(Node obj, bool isLast)
    {
        anim_ = obj.Require<ClipPlayer>();
        close_ = obj.Child("close");
        open_ = obj.Child("open");
        icon_ = open_.Child<Image>("icon");
        effect_ = obj.HiddenChild("effect");
        UIEffect.instance.Show(effect_, "Upgrade2", 0);

        obj.OnTap(OnClick);
        open_.OnTap("isOn/get", OnClickGetSkill);
        open_.OnTap("isGot", OnClickGotBtn);
        open_.HiddenChild("isOn/canot_L");
        open_.HiddenChild("isOn/canot_R");
        open_.OnTap(isLast ? "isOn/canot_L" : "isOn/canot_R", OnClickGoToShop);
        // The fields are read when the event comes, so the redraw uses the card given last, not
        // the one present at Create.
        events_.Subscribe(EventID.REF_RANDOM_SKILLS_INFO, () => SetData(data_, vip_limited_));
    }

    /// <summary>Shows a card of a bar; with none, the place stays empty.</summary>
    public void SetData(ArchiveRandomSkill? card, bool isVip)
    {
        data_ = card;
        vip_limited_ = isVip;
        Node.SetActive(card != null);
        if (card != null)
        {
            CreateSkill(card);
            RefreshInfo(card);
        }
    }

    /// <summary>Returns the card to its unselected look.</summary>
    public void InitBtn()
    {
        isOn = false;
        effect_.LocalScale = new Vector3(RestingEffectScale);
        ResetAnim();
        ZoomAnim();
    }

    protected override void OnDestroyed() => events_.Clear();

    private static void OnClickGoToShop() => UISystem.mainui.ShowStoreUI();

    private static void OnClickGotBtn() => Feedback.Refuse("SKILL_HAVE_GOT");

    private void CreateSkill(ArchiveRandomSkill card)
    {
        var row = ConfigManager.skill_config.Require(card.id);
        Node.Require<Image>().SetSprite(row.BoxPath, row.Box);
        icon_.SetSpriteAtNativeSize(row.IconPath, row.Icon);
        // A tap starts the zoom and then publishes the event that leads here. Writing the final
        // size at that point would make the card jump.
        if (!is_anim_)
        {
            Node.AsRect.SizeDelta = BoxSize;
            icon_.Node.LocalScale = IconScale;
        }

        SkillInfo.ShowQuality(open_.Child("isOn/box"), row.Quality);
        open_.Child<Label>("count/num").Text = $"+{card.count}";
        // A count of 2 gets the normal look, 3 and more the super one.
        Show("count/normal", card.count < SuperCount);
        Show("count/super", card.count >= SuperCount);
    }

    private void RefreshInfo(ArchiveRandomSkill card)
    {
        effect_.SetActive(false);
        close_.SetActive(!card.isOpen);
        open_.SetActive(card.isOpen);
        close_.LocalRotation = open_.LocalRotation = Quaternion.Identity;

        Show("isOn", isOn);
        Show("isGot", card.isGet);
        // A taken card shows only isGot, even if its levels have just brought the skill to its
        // maximum.
        Show("isMax", !card.isGet && SkillSystem.instance.isSkillMax(card.id));
        Show("isVip", vip_limited_ && !isOn);
        Show("isOn/get", !card.isGet);
        RefreshTakeButton();
    }

    // The price is only shown: taking a card never costs diamonds.
    private void RefreshTakeButton()
    {
        var archive = Archive.Instance;
        // Exactly one of the three faces shows. A VIP card seen by a non-VIP shows "vip" whatever
        // free turns are left; otherwise 2 free turns show "free" and 0 show "price".
        var needsVip = vip_limited_ && !IsVip;
        Show("isOn/get/vip", needsVip);
        Show("isOn/get/free", !needsVip && archive.freeGetSkillNum > 0);
        Show("isOn/get/price", !needsVip && archive.freeGetSkillNum <= 0);

        // Inactive nodes are included, because the price may just have been hidden above.
        if (open_.Child("isOn/get/price").GetInChildren<Label>(includeInactive: true) is { } price)
        {
            price.Text = $"{GlobalConfig.UPGRADE_SKILL_PRICE}";
            price.Color = ColorSelect.instance.GetEnoughColor(archive.diamond >= GlobalConfig.UPGRADE_SKILL_PRICE);
        }
    }

    private void Show(string path, bool isShown) => open_.Child(path).SetActive(isShown);

    private void ResetAnim()
    {
        anim_.Stop();
        // Puts the card at the clip's first frame. The clip must exist under this name, or First
        // throws.
        anim_.ShowPose(anim_.Clips.First(clip => clip.Name == OpenClip), 0);
    }

    /// <summary>
    /// Moves to the size that isOn calls for, so isOn must be set before the call: selecting goes
    /// from 140 by 142 to 200 by 202, with the icon from 0.8 to 1. Older tweens are killed so that
    /// a quick change of selection does not leave two pulling at one node.
    /// </summary>
    private void ZoomAnim()
    {
        is_anim_ = true;
        Tweens.Kill(Node);
        Tweens.Kill(icon_.Node);
        Node.AsRect.TweenSizeDelta(BoxSize, ZoomSeconds);
        // Both tweens last equally long, so the end of this one marks the end of the whole zoom.
        icon_.Node.TweenScale(IconScale, ZoomSeconds).OnComplete(() => is_anim_ = false);
    }

    private void OnClick()
    {
        if (isOn)
        {
            return;
        }

        // The old card is reset before this one takes its place; the other way round, this card
        // would reset itself and the old one stay large.
        SkillSystem.instance.lastRandomSkill?.InitBtn();
        SkillSystem.instance.lastRandomSkill = this;
        isOn = true;
        ZoomAnim();
        OpenAnim();
        effect_.LocalScale = Vector3.One;
        // Needed for the old card as well: InitBtn clears its isOn and zooms it back, but its
        // selected parts are hidden only by a redraw.
        SEventSystem.Instance.Publish(EventID.REF_RANDOM_SKILLS_INFO);
        UISystem.skillui.ShowSkillAddDes(data_);
        Feedback.Click();
    }

    private void OpenAnim()
    {
        // Passes only for a present card still face down, so a card turns over once.
        if (data_ is not { isOpen: false })
        {
            return;
        }

        data_.isOpen = true;
        Archive.Instance.Save();
        // A VIP card turned over by a non-VIP is open but not taken after this.
        OnForceGet();
        ResetAnim();
        anim_.Play(OpenClip);
        Feedback.Play(AudioID.SOUND_UNLOCK01);
        SEventSystem.Instance.Publish(EventID.REF_RANDOM_SKILLS_INFO);
    }

    /// <summary>
    /// Serves cards that were turned over but not taken. Once the player is a VIP, the same button
    /// takes the card.
    /// </summary>
    private void OnClickGetSkill()
    {
        if (vip_limited_ && !IsVip)
        {
            UISystem.vipPanel.Open();
        }
        else
        {
            OnForceGet();
        }
    }

    private void OnForceGet()
    {
        // Both ways of taking a card meet here, so the isGet check is what keeps its levels from
        // being added twice. The VIP rule is repeated because OpenAnim comes here without testing
        // it.
        if (data_ is { isGet: false } && (!vip_limited_ || IsVip))
        {
            OnSkillUpdate(data_);
        }
    }

    private void OnSkillUpdate(ArchiveRandomSkill card)
    {
        // Marked first, because the upgrade saves the archive.
        card.isGet = true;
        SkillSystem.instance.Upgrade(card.id, card.count);
        // The skill's own card may not be found, and then the levels are added without the effect.
        UISystem.skillui.GetSkillInfoByID(card.id)?.PlayUpgradeEffect();

        SEventSystem.Instance.Publish(EventID.REF_SKILL_UI);
        SEventSystem.Instance.Publish(EventID.REF_SKILLS_INFO);
        SEventSystem.Instance.Publish(EventID.REF_RANDOM_SKILLS_INFO);
        Archive.Instance.Save();
        Feedback.Gain();
        // The label joins skill and count, so 3 levels for skill 12 are reported as "12_3".
        AnalyseSDK.EventForLabel(AnalyzeID.SKILL_CHOICE, $"{card.id}_{card.count}");
    }
}

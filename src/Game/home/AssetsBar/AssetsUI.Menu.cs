/*
 * Builds the five tabs, opens their screens and keeps their red points up to date. A tap goes
 * through IsRepeatOpenUI, which drops it during a screen change or when that screen is already up,
 * then to the tab's handler, which checks the level, moves the highlight with SelectBtn and asks
 * the main UI for the screen. CreateMenu must run before anything else here, as it fills the nodes
 * and the first selected tab. The red points follow events on the bus and are worked out afresh
 * each time.
 */
namespace sarkol;

/// <summary>The bottom menu: five tabs that switch the main screens, and their red points.</summary>
public partial class AssetsUI
{
    private readonly MenuBtn task_info_ = new();
    private readonly MenuBtn skill_info_ = new();
    private readonly MenuBtn mission_info_ = new();
    private readonly MenuBtn equip_info_ = new();
    private readonly MenuBtn actor_info_ = new();

    /// <summary>
    /// The one highlighted tab. SelectBtn compares against it, so it must change together with the
    /// look of the tabs.
    /// </summary>
    private MenuBtn last_btn_info_ = null!;
    private Node option_bar_ = null!;
    private Node task_redpoint_ = null!;
    private Node skill_redpoint_ = null!;
    private Node equip_redpoint_ = null!;
    private Node skin_redpoint_ = null!;

    /// <summary>A VIP level opens the skins early, since it can bring one.</summary>
    public static bool AreSkinsOpen => Archive.Instance.level >= GlobalConfig.HERO_OPEN || Archive.Instance.vipLevel > 0;

    public void ShowOptionBar(bool show) => option_bar_.SetActive(show);

    public void OnTaskBtnClick()
    {
        if (IsOpenFrom(GlobalConfig.TASK_OPEN))
        {
            SelectBtn(task_info_);
            UISystem.mainui.ShowTaskUI();
            Feedback.Play(AudioID.SOUND_TASKUI);
        }
    }

    public void OnSkillBtnClick()
    {
        if (IsOpenFrom(GlobalConfig.TALENT_OPEN))
        {
            SelectBtn(skill_info_);
            UISystem.mainui.ShowSkillUI();
            Feedback.Play(AudioID.SOUND_TALENTUI);
        }
    }

    /// <summary>
    /// Has no level check, since this is the home tab. Other code calls it directly as well,
    /// passing false to switch without the sound.
    /// </summary>
    public void OnMissionBtnClick(bool isPlaySE)
    {
        if (isChallengeBack)
        {
            return;
        }

        SelectBtn(mission_info_);
        UISystem.mainui.ShowStartUI();
        if (isPlaySE)
        {
            Feedback.Play(AudioID.SOUND_BANGBANG);
        }
    }

    public void OnEquipBtnClick()
    {
        if (IsOpenFrom(GlobalConfig.GROW_OPEN))
        {
            SelectBtn(equip_info_);
            Feedback.Play(AudioID.SOUND_PISTOLCHANGE01);
            UISystem.mainui.ShowEquipUI();
        }
    }

    public void OnActorBtnClick()
    {
        // The order matters: IsOpenFrom shows a refusal when it fails, so a player whose VIP level
        // opens the skins must pass before it is asked.
        if (AreSkinsOpen || IsOpenFrom(GlobalConfig.HERO_OPEN))
        {
            SelectBtn(actor_info_);
            UISystem.mainui.ShowSkinUI();
            Feedback.Play(AudioID.SOUND_OPENDOOR);
        }
    }

    /// <summary>Opens the skin screen on one skin's page.</summary>
    public void GotoSkin(int skinId)
    {
        OnActorBtnClick();
        // Checked again because OnActorBtnClick may have refused, and then there is no skin page
        // to turn to.
        if (AreSkinsOpen)
        {
            SkinSystem.instance.GotoSkin(skinId);
        }
    }

    /// <summary>Whether the player has reached a feature's level; if not, tells them which it is.</summary>
    private static bool IsOpenFrom(int level)
    {
        if (Archive.Instance.level >= level)
        {
            return true;
        }

        Feedback.RefuseUntilLevel(level);
        return false;
    }

    /// <summary>
    /// Guards taps on the tabs only; code that calls a handler directly, such as GotoSkin, passes
    /// it by.
    /// </summary>
    private static void IsRepeatOpenUI(EnumOpenUI screen, Action action)
    {
        // SelectBtn raises this flag when the tab changes, so further taps are ignored until it is
        // lowered.
        if (UISystem.instance.isAnim)
        {
            return;
        }

        if (UISystem.mainui.nowOpenUI == screen)
        {
            Feedback.Click();
        }
        else
        {
            action();
        }
    }

    private void CreateMenu()
    {
        option_bar_ = Child("Option");
        task_redpoint_ = CreateTab(task_info_, EnumMenuBtnType.Task, EnumOpenUI.TaskUI, OnTaskBtnClick).Child("redPoint");
        skill_redpoint_ = CreateTab(skill_info_, EnumMenuBtnType.Skill, EnumOpenUI.SkillUI, OnSkillBtnClick).Child("redPoint");
        equip_redpoint_ = CreateTab(equip_info_, EnumMenuBtnType.Equip, EnumOpenUI.EquipUI, OnEquipBtnClick).Child("redPoint");
        skin_redpoint_ = CreateTab(actor_info_, EnumMenuBtnType.Actor, EnumOpenUI.SkinUI, OnActorBtnClick).Child("redPoint");
        CreateTab(mission_info_, EnumMenuBtnType.Mission, EnumOpenUI.StartUI, () => OnMissionBtnClick(true));
        // Set by hand because SelectBtn would call Cancel on a last tab that does not exist yet,
        // and would mark a screen change as running.
        mission_info_.ClickOn();
        last_btn_info_ = mission_info_;

        var bus = SEventSystem.Instance;
        bus.Subscribe(EventID.REF_SKILL_REDPOINT, OnRefSkillRedPoint);
        bus.Subscribe(EventID.REF_GUNS_REDPOINT, OnRefGunsRedPoint);
        bus.Subscribe(EventID.ROLE_SKIN_HAS_NEW_CHANGE, OnRefSkinRedPoint);
        bus.Subscribe(EventID.REF_TASK_DATA, OnRefTaskRedPoint);
        bus.Subscribe(EventID.REF_TASK_BOX_DATA, OnRefTaskRedPoint);
    }

    private Node CreateTab(MenuBtn tab, EnumMenuBtnType type, EnumOpenUI screen, Action open)
    {
        // The enum name is part of the layout path: Task gives "Menu/TaskBtn". Renaming an enum
        // member therefore breaks the lookup of its button.
        var node = option_bar_.OnTap($"Menu/{type}Btn", () => IsRepeatOpenUI(screen, open)).Node;
        tab.Create(node, type);
        return node;
    }

    private void SelectBtn(MenuBtn tab)
    {
        // Choosing the current tab again changes nothing and leaves isAnim alone, so taps are not
        // blocked for a change that does not happen.
        if (tab != last_btn_info_)
        {
            last_btn_info_.Cancel();
            tab.ClickOn();
            last_btn_info_ = tab;
            UISystem.instance.isAnim = true;
        }
    }

    private void OnRefSkillRedPoint()
    {
        var skills = SkillSystem.instance;
        var isOpen = Archive.Instance.level >= GlobalConfig.TALENT_OPEN;
        // Lit only when a draw can be both used and paid for: the feature is open, some skill is
        // still below its maximum and the player can afford it.
        skill_redpoint_.SetActive(isOpen && !skills.isAllSkillMax() && skills.CanAffordDraw());
    }

    private void OnRefGunsRedPoint() =>
        equip_redpoint_.SetActive(Archive.Instance.level >= GlobalConfig.GROW_OPEN && GunNews.Any);

    private void OnRefSkinRedPoint() => skin_redpoint_.SetActive(AreSkinsOpen && SkinSystem.instance.hasNew);

    /// <summary>
    /// One handler serves both task events, since either a finished task or a finished box is
    /// enough to light the point.
    /// </summary>
    private void OnRefTaskRedPoint() =>
        task_redpoint_.SetActive(TaskManager.instance.HasCompleteTask() || TaskManager.instance.HasCompleteBoxTask());
}

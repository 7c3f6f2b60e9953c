/*
 * Keeps the skill screen in step with the archive, where points, free draws and both card bars are
 * stored. OnCreate looks up the nodes and subscribes to refresh events, and OnOpen then stamps or
 * refills the skills and cards. A draw runs through OnRefSkillBar, which takes payment, has
 * SkillUpManager replace the archived cards and then redraws from the new data. cur_skill_ links
 * the card last described to later refreshes, so it must be dropped whenever the cards are
 * replaced or the screen is released.
 */
namespace sarkol;

/// <summary>The skill screen: every skill above, and below them the six random cards that make skills grow.</summary>
public class SkillUI : UIBase
{
    private const float CardOpenInterval = 0.2f;
    /// <summary>
    /// Must outlast the whole opening sequence. Six cards at 0.2 s intervals start at 0 to 1.0 s,
    /// so the reset button stays locked for another half second after the last one starts.
    /// </summary>
    private const float DrawLockSeconds = 1.5f;

    private readonly SEventRegister events_ = new();
    private readonly List<SkillInfo> skills_list_ = [];
    private readonly List<SkillRandomInfo> all_random_skill_list_ = [];
    private readonly List<TimerHandle> draw_timers_ = [];

    private ArchiveRandomSkill? cur_skill_;
    private Node skill_panel_ = null!;
    private Node random_panel_ = null!;
    private Node force_ref_panel_ = null!;
    private Button reset_btn_ = null!;
    private CurrencyVideoButton ads_ = null!;

    /// <summary>Where a skill's description goes while it shows, to lie above the other cards.</summary>
    public Node tipsRoot { get; private set; } = null!;

    /// <summary>
    /// Returns null for an unknown id, and for every id until SetSkills has filled the list.
    /// </summary>
    public SkillInfo? GetSkillInfoByID(int id) => skills_list_.Find(card => card.skillId == id);

    /// <summary>Describes what a card adds to its skill.</summary>
    public void ShowSkillAddDes(ArchiveRandomSkill? card)
    {
        // Remembered even when nothing can be shown, because OnRefSkillUI calls this method again
        // with the stored card after levels or points change.
        cur_skill_ = card;
        var description = random_panel_.Child("addDes");
        // The description hides when there is no card, when its skill is unknown, or when the
        // skill is already at its top level and the card can add nothing.
        if (card == null || SkillSystem.instance.GetSkill(card.id) is not { LevelsLeft: > 0, config: { } row } skill)
        {
            description.SetActive(false);
            return;
        }

        // The gain is capped at the levels left, otherwise no row would be found past the top. At
        // level 8 of 10 a card worth 3 previews level 10, though the text still shows the card's
        // own +3.
        var target = Skill.GetSkillLevelConfig(card.id, skill.level + Math.Min(card.count, skill.LevelsLeft));
        description.SetActive(true);
        description.Child<Label>("txt").Text =
            $"{Texts.Get(row.Name)}<color=#5DEC86> (+{card.count})</color> {skill.GetValueStr()}";
        description.Child<Label>("txt/arrow/nextTxt").Text = target?.SkillUpgrade ?? "";
    }

    public void OnClickGoToShop() => UISystem.mainui.ShowStoreUI();

    protected override void OnCreate()
    {
        skill_panel_ = Child("SkillPanel");
        tipsRoot = skill_panel_.Child("TipsRoot");
        random_panel_ = Child("RandomPanel");
        random_panel_.OnTap("skipBtn", OnSetSkipAnim);
        reset_btn_ = random_panel_.OnTap("resetBtn", OnRefSkillBar);
        var bar = UISystem.assetsui;
        ads_ = new CurrencyVideoButton(random_panel_.Child("resetBtn/ads"), bar.ViewAdForSkillPointValue, bar.ShowAdSkillPoint);

        force_ref_panel_ = ui_obj_.HiddenChild("ForceRefPanel");
        // A tap on the panel itself counts as a refusal, just like the "no" button.
        force_ref_panel_.OnTap(() => OnClickForceRefBtn(false));
        force_ref_panel_.OnTap("Panel/details/no", () => OnClickForceRefBtn(false));
        force_ref_panel_.OnTap("Panel/details/yes", () => OnClickForceRefBtn(true));

        events_.Subscribe(EventID.REF_SKILL_UI, OnRefSkillUI);
        events_.Subscribe(EventID.REF_VIP_UPGRADE, OnRefSkillUI);
        // A VIP upgrade needs both handlers: OnRefSkillUI redraws the button, points and
        // description, while this one refills the six cards.
        events_.Subscribe(EventID.REF_VIP_UPGRADE, SetRandomSkillBar);
    }

    protected override void OnOpen()
    {
        SetSkills();
        SetRandomSkillBar();
        OnRefSkillUI();
        UISystem.assetsui.ShowSetBtn(false);
    }

    protected override void OnOpenComplete()
    {
        FullScreenMenu.CoverScene();
        UISystem.instance.isAnim = false;
    }

    protected override void OnClose() => FullScreenMenu.UncoverScene();

    protected override void OnRelease()
    {
        // Pending timers hold callbacks into the cards and the reset button, so they are cancelled
        // before the lists are emptied.
        draw_timers_.ForEach(timer => timer.Cancel());
        draw_timers_.Clear();
        skills_list_.Clear();
        all_random_skill_list_.Clear();
        cur_skill_ = null;
        // SkillSystem outlives the screen and would otherwise keep a reference to a released card.
        SkillSystem.instance.lastRandomSkill = null;
        events_.Clear();
    }

    /// <summary>
    /// Returns true only once the draw has been paid for. A free draw is used up before any points
    /// are spent.
    /// </summary>
    private static bool PayForDraw()
    {
        var archive = Archive.Instance;
        var isFree = archive.freeRandomSkillNum > 0;
        // Logged ahead of the check, so refused attempts are counted too.
        AnalyseSDK.EventForLevel(AnalyzeID.SKILL_SHOW, $"{isFree}");
        if (!SkillSystem.instance.CanAffordDraw())
        {
            Feedback.Refuse("SKILL_POINT_NOT_ENOUGH");
            return false;
        }

        if (isFree)
        {
            archive.freeRandomSkillNum--;
        }
        else
        {
            archive.ModSkillPoint(-GlobalConfig.RANDOM_SKILL_PRICE, false);
        }

        return true;
    }

    private void SetSkills()
    {
        var template = skill_panel_.HiddenChild("obj");
        foreach (var (index, row) in ConfigManager.skill_config.GetDatas().Values.Index())
        {
            // Nodes are stamped only while the list is shorter than the table. Later calls reuse
            // them and refresh the data, which relies on the table keeping its order.
            if (index == skills_list_.Count)
            {
                // The panel needs a child path made of quality and id for each row, since that is
                // where the skill is placed.
                var node = template.Stamp(skill_panel_.Child($"{(EnumQualityType)row.Quality}/{row.ID}"), $"SkillID_{row.ID}");
                skills_list_.Add(node.GetOrAdd<SkillInfo>());
                skills_list_[index].Create(node);
            }

            skills_list_[index].SetData(row.ID);
        }
    }

    private void SetRandomSkillBar()
    {
        const int perBar = SkillUpManager.CardsPerBar;
        var template = random_panel_.HiddenChild("skillList/obj");
        for (var i = 0; i < 2 * perBar; i++)
        {
            // Indices 0 to 2 are the common bar and 3 to 5 the VIP bar. Index 4, for example,
            // gives place 1 of the VIP bar and the node name vip_2.
            var (isVip, place) = (i >= perBar, i % perBar);
            if (i == all_random_skill_list_.Count)
            {
                var node = template.Stamp(template.Parent!, $"{(isVip ? "vip" : "common")}_{place + 1}");
                all_random_skill_list_.Add(node.GetOrAdd<SkillRandomInfo>());
                all_random_skill_list_[i].Create(node, isVip && place == perBar - 1);
            }

            var bar = isVip ? Archive.Instance.vipSkillBar : Archive.Instance.commonSkillBar;
            // A bar holds fewer than three cards when no skill can grow, and the missing places
            // are then passed on as null.
            all_random_skill_list_[i].SetData(bar.ElementAtOrDefault(place), isVip);
        }
    }

    private void OnRefSkillUI()
    {
        var archive = Archive.Instance;
        var isFree = archive.freeRandomSkillNum > 0;
        var canDraw = SkillSystem.instance.CanAffordDraw();
        var button = reset_btn_.Node;
        // Once every skill is at its top level a draw would yield no cards, so the button goes
        // away.
        button.SetActive(!SkillSystem.instance.isAllSkillMax());
        button.Child("free").SetActive(isFree);
        button.Child("spend").SetActive(!isFree);
        button.Child("redPoint").SetActive(canDraw);

        var price = button.Child<Label>("spend/gold/num");
        price.Text = $"{GlobalConfig.RANDOM_SKILL_PRICE}";
        // canDraw is also true for a free draw, but the price is hidden then, so whenever the
        // colour is visible it reflects the points alone.
        price.Color = ColorSelect.instance.GetEnoughColor(canDraw);

        random_panel_.Child("skipBtn/skip").SetActive(archive.isSkipOpenCardAnim);
        skill_panel_.Child<Label>("freeNum/skillTxt/txt").Text = $"{archive.skillPoint}";
        ShowSkillAddDes(cur_skill_);
        // Hidden first on each refresh, so the ad offer reappears only while the player cannot
        // draw.
        ads_.Hide();
        if (!canDraw)
        {
            ads_.OnTryShowAds(false);
        }
    }

    private void OnRefSkillBar()
    {
        if (!PayForDraw())
        {
            return;
        }

        // Cleared before OnRefSkillUI runs, which would otherwise describe a card that has just
        // been replaced.
        cur_skill_ = null;
        SkillSystem.instance.lastRandomSkill = null;
        Archive.Instance.freeGetSkillNum = SkillSystem.instance.GetFreeSkillNum();
        // Saves the archive after replacing the cards, so the payment and the new allowance above
        // are stored along with them.
        SkillUpManager.instance.RefArchiveRandomSkillData();

        OnRefSkillUI();
        all_random_skill_list_.ForEach(card => card.InitBtn());
        SetRandomSkillBar();
        if (Archive.Instance.isSkipOpenCardAnim)
        {
            OpenCardsInTurn();
        }
        else
        {
            UIEffect.instance.Show(random_panel_.Child("effect"), "eff_ui_shuaxin", 1);
            Feedback.Click();
        }

        SEventSystem.Instance.Publish(EventID.REF_SKILL_REDPOINT);
        SEventSystem.Instance.Publish(EventID.ON_TASK_UPGRADE_SKILLS);
    }

    /// <summary>
    /// Opens the cards one after another, with card k starting k * 0.2 s from now. The last timer
    /// unlocks the reset button again.
    /// </summary>
    private void OpenCardsInTurn()
    {
        reset_btn_.Interactable = false;
        draw_timers_.Clear();
        draw_timers_.AddRange(all_random_skill_list_.Select((card, k) => Timers.After(k * CardOpenInterval, card.openCard)));
        draw_timers_.Add(Timers.After(DrawLockSeconds, () => reset_btn_.Interactable = true));
    }

    /// <summary>
    /// The new setting is saved at once and takes effect at the next draw, where OnRefSkillBar
    /// reads it.
    /// </summary>
    private void OnSetSkipAnim()
    {
        Archive.Instance.isSkipOpenCardAnim = !Archive.Instance.isSkipOpenCardAnim;
        Archive.Instance.Save();
        OnRefSkillUI();
        Feedback.Click();
    }

    /// <summary>
    /// Both answers close the panel. Only a yes starts a draw, which can still be refused for lack
    /// of points.
    /// </summary>
    private void OnClickForceRefBtn(bool force)
    {
        if (force)
        {
            OnRefSkillBar();
        }

        force_ref_panel_.SetActive(false);
        Feedback.Click();
    }
}

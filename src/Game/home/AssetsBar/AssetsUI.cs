/*
 * Runs the gold and diamond counters and the settings, return, shop and VIP buttons around the
 * main screens. OnCreate finds the nodes, binds the taps and subscribes to the bus; OnOpen then
 * fills in the current values. From there the bus drives the display: a changed currency reaches
 * its OnRef method, which rewrites the counter and publishes further events for screens whose
 * content depends on it. The level check of the bottom menu also guards the shop.
 */
namespace sarkol;

/// <summary>The frame around every main screen. This file has its top bar; the others, its bottom menu and its videos.</summary>
public partial class AssetsUI : UIBase
{
    private const float BarFadeSeconds = 1;

    private Node assets_bar_ = null!;
    private CanvasGroup assets_canvas_ = null!;
    /// <summary>
    /// The state last asked for, which lets ShowAssetsBar tell a change from a repeated call.
    /// </summary>
    private bool is_show_;
    private Label coin_num_ = null!;
    private Label diamond_num_ = null!;
    private Button coin_add_ = null!;
    private Button diamond_add_ = null!;
    private Node set_btn_ = null!;
    private Node return_main_btn_ = null!;
    private Node shop_btn_ = null!;
    private Node vip_redpoint_ = null!;

    /// <summary>Blocks every tap while rewards fly to the counters.</summary>
    public Node mask { get; private set; } = null!;

    public Node GoldCoinObj { get; private set; } = null!;

    public Node DiamondObj { get; private set; } = null!;

    public Node ColCoin { get; private set; } = null!;

    public Node GiftCoin { get; private set; } = null!;

    public Node GiftDiamond { get; private set; } = null!;

    /// <summary>The shop is being opened from a counter's add button.</summary>
    public bool isAdd { get; set; }

    /// <summary>The challenge screen is up after a challenge battle, and the home tab must not open over it.</summary>
    public bool isChallengeBack { get; set; }

    public void ShowAssetsBar(bool show)
    {
        // Only a change starts a fade, so repeated calls do not make the bar blink. The old tween
        // is stopped first, or two would drive the same alpha.
        if (show != is_show_)
        {
            is_show_ = show;
            Tweens.Kill(assets_canvas_);
            assets_canvas_.Alpha = show ? 0 : 1;
            assets_canvas_.TweenAlpha(show ? 1 : 0, BarFadeSeconds).Unscaled();
        }

        assets_bar_.SetActive(show);
        // The clip player is optional; a counter without one is simply left still.
        GoldCoinObj.Get<ClipPlayer>()?.Play();
        DiamondObj.Get<ClipPlayer>()?.Play();
    }

    /// <summary>Shows the settings button, or the return-home button in its place.</summary>
    public void ShowSetBtn(bool show)
    {
        set_btn_.SetActive(show);
        return_main_btn_.SetActive(!show);
    }

    public void ShowStoreBtn(bool show)
    {
        ShowAddBtn(show);
        shop_btn_.SetActive(show);
    }

    public void ShowAddBtn(bool show)
    {
        // Hides the add buttons and also makes them deaf to taps; ShowStoreBtn relies on this to
        // switch all the ways into the shop together.
        coin_add_.Interactable = diamond_add_.Interactable = show;
        coin_add_.Node.SetActive(show);
        diamond_add_.Node.SetActive(show);
    }

    protected override void OnCreate()
    {
        // The developer button gets its handler in debug mode only, and this is what leads to the
        // developer window.
        if (DynamicConfig.instance.isDebugMode)
        {
            ui_obj_.OnTap("gmBtn", OnGmBtnClick).Interactable = true;
        }

        mask = ui_obj_.HiddenChild("Mask");
        ColCoin = Child("FlyStartPos/ColCoin");
        GiftCoin = Child("FlyStartPos/GiftCoin");
        GiftDiamond = Child("FlyStartPos/GiftDiamond");
        CreateTopBar();
        CreateMenu();
    }

    protected override void OnOpen()
    {
        // There is no direct call for the equip tab's red point: OnRefCoin publishes
        // REF_GUNS_REDPOINT, and the menu's handler for that event refreshes it.
        OnRefCoin();
        OnRefDiamond();
        OnRefSkillRedPoint();
        OnRefSkinRedPoint();
        OnRefTaskRedPoint();
        // Makes the next ShowAssetsBar(true) count as a change, so the bar fades in after each
        // opening.
        is_show_ = false;
    }

    private static void OnGmBtnClick()
    {
        UISystem.gmui.Open();
        Feedback.Click();
    }

    private static void OnClickSetBtn()
    {
        UISystem.setPanel.Open();
        UICamera.instance.OpenUI();
        Feedback.Click();
    }

    private static void OnClickVipBtn()
    {
        UISystem.vipPanel.Open();
        Feedback.Click();
    }

    private void CreateTopBar()
    {
        assets_bar_ = Child("AssetsBar");
        assets_canvas_ = assets_bar_.GetOrAdd<CanvasGroup>();
        GoldCoinObj = assets_bar_.Child("GoldCoin");
        DiamondObj = assets_bar_.Child("Diamond");
        coin_num_ = GoldCoinObj.Child<Label>("curNum");
        diamond_num_ = DiamondObj.Child<Label>("curNum");
        // Both add buttons pass true and the shop button false, which is the whole difference
        // between these ways into the shop.
        coin_add_ = GoldCoinObj.OnTap("addBtn", () => GoShop(true));
        diamond_add_ = DiamondObj.OnTap("addBtn", () => GoShop(true));
        shop_btn_ = assets_bar_.OnTap("ShopBtn", () => GoShop(false)).Node;
        set_btn_ = assets_bar_.OnTap("SetBtn", OnClickSetBtn).Node;
        return_main_btn_ = assets_bar_.OnTap("ReturnMainBtn", OnClickReturnMainBtn).Node;
        vip_redpoint_ = assets_bar_.OnTap("VipBtn", OnClickVipBtn).Node.Child("redPoint");

        var bus = SEventSystem.Instance;
        bus.Subscribe(EventID.REF_COIN, OnRefCoin);
        bus.Subscribe(EventID.REF_DIAMOND, OnRefDiamond);
        bus.Subscribe(EventID.REF_SKILL_POINT, OnRefSkillPoint);
        bus.Subscribe(EventID.REF_VIP_UPGRADE, OnRefVipRedPoint);
    }

    /// <summary>
    /// Takes the same path as the home tab, so the highlight moves along and isChallengeBack can
    /// hold it back too.
    /// </summary>
    private void OnClickReturnMainBtn() => OnMissionBtnClick(true);

    private void GoShop(bool add)
    {
        if (IsOpenFrom(GlobalConfig.SHOP_OPEN))
        {
            // Set before the shop is shown, so that the flag is already right while the screen
            // opens.
            isAdd = add;
            UISystem.mainui.ShowStoreUI();
            Feedback.Play(AudioID.SOUND_SHOPUI);
        }

        Feedback.Click();
    }

    /// <summary>
    /// Gold decides what can be bought for the guns, so their details and red point are refreshed
    /// with the counter.
    /// </summary>
    private void OnRefCoin()
    {
        coin_num_.Text = FormatNumber.SysConvert(Archive.Instance.goldCoin);
        SEventSystem.Instance.Publish(EventID.REF_GUNS_INFO);
        SEventSystem.Instance.Publish(EventID.REF_GUNS_REDPOINT);
    }

    private void OnRefDiamond()
    {
        diamond_num_.Text = FormatNumber.SysConvert(Archive.Instance.diamond);
        SEventSystem.Instance.Publish(EventID.REF_ITEMS_INFO);
        SEventSystem.Instance.Publish(EventID.REF_RANDOM_SKILLS_INFO);
        // Called directly here, and also on REF_VIP_UPGRADE, so the VIP point follows both a
        // changed diamond count and a new VIP level.
        OnRefVipRedPoint();
    }

    private void OnRefSkillPoint()
    {
        SEventSystem.Instance.Publish(EventID.REF_SKILL_UI);
        OnRefSkillRedPoint();
    }

    private void OnRefVipRedPoint() => vip_redpoint_.SetActive(VipLevels.IsNextFree);
}

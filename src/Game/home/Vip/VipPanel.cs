/*
 * Runs the VIP screen and grants levels. A store delivery and a free upgrade both end in
 * OnUpgrade, the first through the BUY_VIP_COMPLETE event, the second straight from the button.
 * OnUpgrade raises the archive's level, grants the benefits, saves, and only then redraws. Drawing
 * goes through SetPanel, which does nothing without a page or while the screen is inactive, so a
 * grant needs no layout. GetRewards leaves its result in last_grant_, which ShowNewTips and
 * GotoNewActor read after the rewards popup.
 */
namespace sarkol;

/// <summary>The VIP screen. It also grants a level that the store delivers, whether or not its layout exists.</summary>
public class VipPanel : UIBase
{
    /// <summary>
    /// Null before OnCreate and again after OnRelease, so each use outside OnCreate has to allow
    /// for that.
    /// </summary>
    private VipPage? page_;
    private int cur_show_level_ = 1;
    private string? m_product_id_;
    private Action<string>? m_purchase_callback_;
    private bool is_vip_free_;
    private VipGrant last_grant_ = new();
    /// <summary>
    /// The skin last put on display; GotoNewActor falls back on it when the last grant unlocked
    /// none.
    /// </summary>
    private int new_actor_id_;

    public bool IsVipLevelMax(int level) => level >= VipLevels.Top;

    public void ClosePanel()
    {
        Feedback.Click();
        UICamera.instance.CloseUI();
        ShowGunModel.instance.HideModel();
        Close();
    }

    public void OnClickSwitchBtn(bool isNext)
    {
        // Stays between 1 and VipLevels.Next because VipPage.Show hides the left arrow at level 1
        // and the right one at Next.
        cur_show_level_ += isNext ? 1 : -1;
        SetPanel();
        Feedback.Click();
    }

    public void OnClickUpBtn(bool isBuy)
    {
        Feedback.Click();
        if (isBuy)
        {
            StartPurchase();
        }
        else if (VipLevels.IsNextFree)
        {
            // Only the level's price comes off the total, so the surplus counts towards the
            // following level: 130 spent with 100 needed leaves 30. This has to precede OnUpgrade,
            // which moves Next on and saves the archive.
            Archive.Instance.diamondSpendTotal -= VipLevels.Row(VipLevels.Next).NeedDiamond;
            // Set just around this call, so that the event sent by OnUpgrade tells a free level
            // from a bought one, as in "4_True".
            is_vip_free_ = true;
            OnUpgrade();
            is_vip_free_ = false;
        }
    }

    /// <summary>Raises the VIP level by one and grants it.</summary>
    public void OnUpgrade()
    {
        var archive = Archive.Instance;
        // Next is clamped to the top level, so without this check a delivery at the top would
        // grant the top level's benefits again.
        if (IsVipLevelMax(archive.vipLevel))
        {
            LogSystem.Warn("a VIP level was delivered at the top level and grants nothing");
            return;
        }

        // Has to come before GetRewards, which looks up the benefits of the level now in the
        // archive.
        archive.vipLevel = VipLevels.Next;
        GetRewards();
        archive.Save();
        SetCurLevel();
        SetPanel();
        SEventSystem.Instance.Publish(EventID.REF_VIP_UPGRADE);
        AnalyseSDK.EventForLevel(AnalyzeID.BUY_VIP, $"{archive.vipLevel}_{is_vip_free_}");
    }

    public void GetRewards()
    {
        var benefits = VipLevels.BenefitsOf(Archive.Instance.vipLevel);
        // A new grant per level, so ShowNewTips presents only what this level brought and not an
        // earlier gun or skin.
        last_grant_ = new VipGrant();
        benefits.ForEach(AnalysizeReward);
        UISystem.messageui.getPanel.GetVipRewards(benefits, ShowNewTips);
    }

    public void AnalysizeReward(int rewardsID) => last_grant_.Apply(rewardsID);

    /// <summary>Grants <paramref name="maxLevel"/> levels again, starting with that level, after the game was updated.</summary>
    public void GetVersionUpdateRewards(int maxLevel)
    {
        var grant = new VipGrant { KeepsHigherValues = true };
        for (var i = 0; i < maxLevel; i++)
        {
            grant.ApplyLevel(maxLevel + i);
        }
    }

    public void GetAllRewardsByGM()
    {
        var grant = new VipGrant();
        while (!IsVipLevelMax(Archive.Instance.vipLevel))
        {
            // The increment comes first, so the level already owned is skipped: from level 2 with
            // a top of 5, levels 3, 4 and 5 are granted. The grant is local, so last_grant_ stays
            // as it was and no popup opens.
            grant.ApplyLevel(++Archive.Instance.vipLevel);
        }

        SetCurLevel();
        SetPanel();
    }

    public void ShowGunsModel(int gunid) => page_?.ShowGun(ConfigManager.gun_configs.Require(gunid));

    public void ShowActorImage(int actorid)
    {
        new_actor_id_ = actorid;
        page_?.ShowSkin(ConfigManager.role_skin_configs.Require(actorid));
    }

    /// <summary>After the rewards popup: presents a granted gun, and offers to look at an unlocked skin.</summary>
    public void ShowNewTips()
    {
        // Both lead to menus, which must not open over a battle.
        if (Game.instance.isPlaying)
        {
            return;
        }

        if (last_grant_.NewGunId is { } gunId)
        {
            UISystem.messageui.ShowWeapon(gunId, true);
        }

        if (last_grant_.NewSkinId != null)
        {
            UISystem.messageui.verifyPanel.Open(GotoNewActor, Texts.Get("VIP_SWITCH_TIP_1"));
        }
    }

    public void GotoNewActor()
    {
        UISystem.assetsui.GotoSkin(last_grant_.NewSkinId ?? new_actor_id_);
        ClosePanel();
    }

    public void GotoNewGuns()
    {
        UISystem.assetsui.OnEquipBtnClick();
        ClosePanel();
    }

    /// <summary>
    /// Subscribed here and not in OnCreate, which needs the layout's nodes, so that a delivery can
    /// be granted without them.
    /// </summary>
    protected override void OnInit() => SEventSystem.Instance.Subscribe(EventID.BUY_VIP_COMPLETE, OnUpgrade);

    protected override void OnCreate()
    {
        page_ = new VipPage(Child("Panel"));
        ui_obj_.OnTap("Mask", ClosePanel);
        ui_obj_.OnTap("Panel/closeBtn", ClosePanel);
        ui_obj_.OnTap("Panel/leftBtn", () => OnClickSwitchBtn(false));
        ui_obj_.OnTap("Panel/rightBtn", () => OnClickSwitchBtn(true));
        ui_obj_.OnTap("Panel/upBtn/upgrade", () => OnClickUpBtn(false));
        ui_obj_.OnTap("Panel/upBtn/buy", () => OnClickUpBtn(true));
        ui_obj_.OnTap("Panel/details/model/role/info", OnCheckActorInfo);
    }

    protected override void OnOpen()
    {
        SetCurLevel();
        SetPanel();
        UICamera.instance.OpenUI();
    }

    protected override void OnRelease()
    {
        page_ = null;
        m_purchase_callback_ = null;
    }

    private void SetCurLevel() => cur_show_level_ = VipLevels.Next;

    private void SetPanel()
    {
        if (page_ != null && ui_obj_.Active)
        {
            SetProduct(page_);
            page_.Show(VipLevels.Row(cur_show_level_));
        }
    }

    private void SetProduct(VipPage page)
    {
        var payments = PaymentSystem.instance;
        m_product_id_ = payments.GetVipProductID(cur_show_level_);
        if (payments.FindProduct(m_product_id_) is { } product)
        {
            m_purchase_callback_ = payments.Purchaser!.BuyProductID;
            page.ShowPrice(product.Price);
        }
    }

    private void StartPurchase()
    {
        // SetProduct sets both for the level on show. Until it has found a first store product
        // there is no callback, and a tap neither buys nor reports anything.
        if (m_purchase_callback_ != null && m_product_id_ != null)
        {
            m_purchase_callback_(m_product_id_);
            AnalyseSDK.EventForLevel(AnalyzeID.READY_BUY_VIP, m_product_id_);
        }
    }

    private void OnCheckActorInfo()
    {
        if (AssetsUI.AreSkinsOpen)
        {
            ClosePanel();
        }

        UISystem.assetsui.GotoSkin(new_actor_id_);
    }
}

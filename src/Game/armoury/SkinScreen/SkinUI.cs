/*
 * Builds the skin screen in OnCreate and redraws it from the skin on SkinSystem's current page.
 * Icon taps and arrows ask SkinSystem or its pager for another page; OnPageChange, hooked to the
 * pager, then marks the icon, sets the arrows and calls RefreshSkinUI. Unlocking, upgrading and
 * equipping act on the current page's skin and redraw after success. The pager belongs to
 * SkinSystem and not to this screen, so OnRelease has to unhook what OnCreate attached.
 */
namespace sarkol;

/// <summary>The skin screen: pages through the heroes, and unlocks, levels up and equips them.</summary>
public class SkinUI : UIBase
{
    private const int LockedByLevel = 1;
    private const int LockedBySignIn = 3;

    private readonly SEventRegister events_ = new();
    private readonly List<RolePanelAttributesInfo> role_attribute_list_ = [];
    private readonly List<RoleSkinIcon> skin_icons_ = [];
    private readonly SkinCastDiamondButton upgrade_btn_ = new();
    private readonly SkinCastDiamondButton unlock_by_diamond_btn_ = new();
    private readonly AttributesPanel all_panel_ = new();

    private Node name_block_ = null!;
    private Node actions_ = null!;
    private Button pre_btn_ = null!;
    private Button next_btn_ = null!;
    private DragRotateModel rotate_drag_ = null!;

    /// <summary>A list of the shown skin's skills, for a layout that has a place for it.</summary>
    public CurSkinAttributes cur_skin_attrs_ { get; } = new();

    /// <summary>A list of all skin bonuses, for a layout that has a place for it.</summary>
    public AllActiveAttribute all_attrs_ { get; } = new();

    private static SkinSystem Skins => SkinSystem.instance;

    private static PageScrollController page_controller_ => Skins.pageController;

    public void OnAllToggleClick(bool isOn)
    {
        Feedback.Click();
        if (isOn)
        {
            all_attrs_.Open();
        }
        else
        {
            all_attrs_.Close();
        }
    }

    protected override void OnCreate()
    {
        name_block_ = Child("TopLeft/RoleName");
        actions_ = Child("Down/BtnLayout");
        rotate_drag_ = Child<DragRotateModel>("Center/RoleRatateImg");
        CreateRolePanel();
        BindButtons();
        all_panel_.Create(Child("AttributesPanel"));

        foreach (var skin in Skins.skins)
        {
            var icon = new RoleSkinIcon { onSelect = OnSkinSelect };
            icon.Create(skin, Child("Top/RoleIcons"));
            skin_icons_.Add(icon);
        }

        page_controller_.dragInputHander = Child<DragInputHandler>("Center/PageScrollController");
        page_controller_.onPageChange += OnPageChange;
        events_.Subscribe(EventID.ROLE_SKIN_HAS_NEW_CHANGE, RefreshSkinUI);
    }

    protected override void OnOpen()
    {
        Skins.ShowOtherSkins();
        // Called directly, so the current page is drawn without waiting for the pager's event.
        OnPageChange(page_controller_.curPage);
        UISystem.assetsui.ShowSetBtn(false);
    }

    protected override void OnOpenComplete() => UISystem.instance.isAnim = false;

    protected override void OnClose()
    {
        Skins.HideOtherSkins();
        // Closes the popup too, so that it does not greet the player at the next opening.
        all_panel_.Close();
    }

    /// <summary>
    /// OnClose only hides the other skins; they are destroyed here, in a separate step.
    /// </summary>
    protected override void OnCloseCallback() => Skins.DestroyOtherSkins();

    protected override void OnRelease()
    {
        // A screen that was never built has nothing hooked to the pager.
        if (skin_icons_.Count > 0)
        {
            page_controller_.dragInputHander = null;
            page_controller_.onPageChange -= OnPageChange;
        }

        upgrade_btn_.Release();
        unlock_by_diamond_btn_.Release();
        all_panel_.Release();
        skin_icons_.ForEach(icon => icon.Release());
        // With the list empty, a second release skips the pager block above.
        skin_icons_.Clear();
        role_attribute_list_.Clear();
        events_.Clear();
    }

    private static void OnSkinSelect(int skinId) => Skins.GotoSkin(skinId);

    private static void OnGotoShop() => UISystem.assetsui.ShowAdDiamonds();

    private static void OnLockByVipClick() => UISystem.vipPanel.Open();

    private static void OnLockBySignInClick()
    {
        // The level in SIGNIN_OPENTIME itself already opens the panel; below it the player gets
        // only a tip.
        if (Archive.Instance.level >= GlobalConfig.SIGNIN_OPENTIME)
        {
            UISystem.messageui.singInPanel.Open();
        }
        else
        {
            Feedback.Tip("ROLE_SKIN_UNLOCK_TIP_1");
        }
    }

    private void CreateRolePanel()
    {
        var template = ui_obj_.HiddenChild("TopLeft/RolePanel/Attribute");
        foreach (var type in RoleAttributes.InOrder)
        {
            var row = template.Stamp(template.Parent!, type.ToString());
            var info = row.GetOrAdd<RolePanelAttributesInfo>();
            info.Create(row, (int)type);
            role_attribute_list_.Add(info);
        }
    }

    private void BindButtons()
    {
        // Both price buttons must be created before the bindings below, because buyButton and
        // goShopButton are null until then.
        upgrade_btn_.Create(actions_.Child("UpgradeBtn"));
        unlock_by_diamond_btn_.Create(actions_.Child("UnlockBtn"));
        pre_btn_ = Bind(Child<Button>("CenterLeft/LeftBtn"), page_controller_.GoPrePage);
        next_btn_ = Bind(Child<Button>("CenterRight/RightBtn"), page_controller_.GoNextPage);
        Bind(upgrade_btn_.buyButton, OnUpgradeBtnClick);
        Bind(unlock_by_diamond_btn_.buyButton, OnUnlockByDiamondClick);
        Bind(actions_.Child<Button>("UnlockFree"), OnUnlockFreeClick);
        Bind(actions_.Child<Button>("EquipBtn"), OnEquipBtnClick);
        Bind(actions_.Child<Button>("LockByVip"), OnLockByVipClick);
        Bind(actions_.Child<Button>("LockBySignIn"), OnLockBySignInClick);
        // Registered without Bind, so these taps add no click feedback here.
        RegisterButtonAction(upgrade_btn_.goShopButton, OnGotoShop);
        RegisterButtonAction(unlock_by_diamond_btn_.goShopButton, OnGotoShop);
        ui_obj_.OnTap("TopLeft/AllBtn", all_panel_.Open);
    }

    /// <summary>
    /// Puts click feedback before the action and returns the button, so that a caller can store it
    /// in the same step.
    /// </summary>
    private Button Bind(Button button, Action action)
    {
        RegisterButtonAction(button, () =>
        {
            Feedback.Click();
            action();
        });
        return button;
    }

    private void OnPageChange(int page)
    {
        var skin = Skins.GetSkinByPage(page);
        // SetSelect does not raise onSelect, so marking the icon here cannot ask for another page
        // change.
        skin_icons_.Find(icon => icon.skinId == skin.id)?.SetSelect(true);
        // Pages count from 1: with three pages, page 1 hides the left arrow and page 3 the right
        // one, and a single page hides both.
        pre_btn_.Node.SetActive(page > 1);
        next_btn_.Node.SetActive(page < page_controller_.totalPage);
        skin.SetDragRotate(rotate_drag_);
        RefreshSkinUI();
    }

    /// <summary>
    /// Redraws the parts that depend on the current page's skin. The icons get only their new mark
    /// here, since their owned and equipped marks follow events of their own.
    /// </summary>
    private void RefreshSkinUI()
    {
        var skin = Skins.GetCurPageSkin();
        skin_icons_.ForEach(icon => icon.RefreshNew());
        role_attribute_list_.ForEach(row => row.SetData());
        name_block_.Child<Label>("LvTxt").Text = $"{Texts.Get("GUN_LV")} {skin.level}";
        ShowName("NameTxt", skin, !skin.isLock);
        ShowName("LockNameTxt", skin, skin.isLock);
        ShowActions(skin);
    }

    private void ShowName(string name, RoleSkin skin, bool isShown)
    {
        var text = name_block_.Child<LocalText>(name);
        text.Key = skin.config.Name;
        text.Node.SetActive(isShown);
    }

    /// <summary>
    /// Switches each control on or off at every call, so that nothing is left over from the skin
    /// shown before.
    /// </summary>
    private void ShowActions(RoleSkin skin)
    {
        ShowLock("LockByLv", skin, skin.config.UnlockLogic == LockedByLevel);
        ShowLock("LockBySignIn", skin, skin.config.UnlockLogic == LockedBySignIn);
        // The fallback notice: UnlockLogic 1 and 3 belong to the two lines above, and any other
        // value, such as 2, lands here, so exactly one kind matches.
        ShowLock("LockByVip", skin, skin.config.UnlockLogic is not (LockedByLevel or LockedBySignIn));

        actions_.Child("EquippedBtn").SetActive(skin.isOwn && skin.isEquipped);
        actions_.Child("EquipBtn").SetActive(skin.isOwn && !skin.isEquipped);
        upgrade_btn_.SetActive(skin.isOwn && !skin.isMaxLevel);
        // Set even while the button is hidden, which keeps its price and isEnough in step with the
        // shown skin.
        upgrade_btn_.SetDiamond(skin.levelUpDiamond);

        // A price of 0 or less counts as free: 0 shows this button and 50 the diamond one, never
        // both.
        actions_.Child("UnlockFree").SetActive(skin.canBuy && skin.config.BuyDiamond <= 0);
        unlock_by_diamond_btn_.SetActive(skin.canBuy && skin.config.BuyDiamond > 0);
        unlock_by_diamond_btn_.SetDiamond(skin.config.BuyDiamond);
    }

    private void ShowLock(string name, RoleSkin skin, bool isItsKind)
    {
        var notice = actions_.Child(name);
        notice.SetActive(skin.isLock && isItsKind);
        if (notice.Active)
        {
            notice.Child<LocalText>("Text").Key = skin.config.LockDescKey;
        }
    }

    private void OnUpgradeBtnClick()
    {
        // isEnough is tested first, so LevelUp is not tried while the button shows a shortage, and
        // the task event goes out only after a real upgrade.
        if (upgrade_btn_.isEnough && Skins.GetCurPageSkin().LevelUp())
        {
            Celebrate("Center/UpgradeEffect");
            SEventSystem.Instance.Publish(EventID.ON_TASK_UPGRADE_ROLES);
        }
        else
        {
            Feedback.Tip("DIAMOND_NOT_ENOUGH");
        }
    }

    private void OnUnlockByDiamondClick()
    {
        // TryUnlock runs only when isEnough holds; a shortage and a refused purchase end in the
        // same tip.
        if (!unlock_by_diamond_btn_.isEnough || !TryUnlock())
        {
            Feedback.Tip("DIAMOND_NOT_ENOUGH");
        }
    }

    /// <summary>
    /// The result is dropped, so a refused free unlock shows no tip.
    /// </summary>
    private void OnUnlockFreeClick() => TryUnlock();

    /// <summary>
    /// Buys the current page's skin and tells whether that worked; on a refusal nothing is equipped
    /// or redrawn.
    /// </summary>
    private bool TryUnlock()
    {
        if (!Skins.GetCurPageSkin().Buy())
        {
            return false;
        }

        // Equipped before Celebrate, whose redraw then shows the skin's new state.
        Skins.EquipCurPageSkin();
        Celebrate("Center/UnlockEffect");
        return true;
    }

    private void OnEquipBtnClick()
    {
        Skins.EquipCurPageSkin();
        // This screen does not subscribe to the equip event, so it has to redraw itself.
        RefreshSkinUI();
    }

    /// <summary>
    /// Call this after the skin has changed, because it ends by redrawing from the skin's present
    /// state.
    /// </summary>
    private void Celebrate(string effect)
    {
        Child<EffectPlayer>(effect).Play();
        Feedback.Gain();
        RefreshSkinUI();
    }
}

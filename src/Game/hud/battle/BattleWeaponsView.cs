/*
 * Handles the controls that change guns and keeps the switch button and the Gatling's button up to
 * date. The switch button and the tabs go through ChosenGun.TrySwitch, the Gatling through
 * TakeOutGatlin, and successful changes end in SetGunsPanel. That method relies on the order of
 * Archive's equipGuns, where index 0 is the gun offered next. WeaponsInit prepares the controls
 * for a battle.
 */
namespace sarkol;

/// <summary>The controls that change the gun in hand: the switch, the two tabs and the Gatling's button.</summary>
internal sealed class BattleWeaponsView
{
    private readonly BattleAmmoView ammo_;
    private readonly LimitView limits_;
    private readonly Node gatlin_btn_;
    private readonly Button switch_btn_;
    private readonly Image next_gun_icon_;
    private readonly Label next_gun_name_;
    /// <summary>
    /// Limits the report to the first switch after ReportStartingGun; later ones go unreported.
    /// </summary>
    private bool is_switch_reported_;

    public BattleWeaponsView(Node bottom, Node gatlinBtn, BattleAmmoView ammo, LimitView limits)
    {
        ammo_ = ammo;
        limits_ = limits;
        gatlin_btn_ = gatlinBtn;
        next_gun_icon_ = bottom.Child<Image>("SwitchBtn/icon");
        next_gun_name_ = bottom.Child<Label>("SwitchBtn/name");
        switch_btn_ = bottom.Child<Button>("SwitchBtn");
        switch_btn_.Clicked.Add(() => OnSwitchGuns(false));
        CreateTab(bottom.Child("GunsTab/mainGun"));
        CreateTab(bottom.Child("GunsTab/secGun"));
        gatlinBtn.Require<Button>().Clicked.Add(OnGatlinBtnClick);
        gatlinBtn.Child<Button>("lock").Clicked.Add(OnGatlinADClick);
        UIEffect.instance.Show(gatlinBtn.Child("open/effect"), "GatlinGlow_UI", 0);
    }

    private static GunSystem arsenal => GunSystem.instance;

    private static Role role => Game.instance.role;

    /// <summary>
    /// Outside a challenge there is no limit on switching.
    /// </summary>
    private bool isSwitchAllowed => !limits_.enabled || limits_.ChllengeCanSwitchGuns();

    public void WeaponsInit()
    {
        SetGunsPanel();
        bool isIntroduced = GuideSystem.instance.IsPassed(EnumNoviceGuideID.GatlinGuide);
        gatlin_btn_.SetActive(isIntroduced);

        // In the level that introduces it, the Gatling stays free on a second try.
        GuideConfig? guide = isIntroduced ? ConfigManager.guide_config.GetData((int)EnumNoviceGuideID.GatlinGuide) : null;
        // Without a passed guide, guide is null and the comparison is false, so nothing is
        // unlocked here.
        if (Archive.Instance.level == guide?.OpenLevel)
        {
            arsenal.isGatlinUnlocked = true;
        }

        // Comes last so that the button shows an unlock made just above.
        SetGatlinStatus();
    }

    public void ReportStartingGun()
    {
        is_switch_reported_ = false;
        ReportGun();
    }

    public void MarkGunInHand()
    {
        // With a grenade in hand the Gatling's effect is left as it was.
        if (role.isActiveGun)
        {
            gatlin_btn_.Child("open/effect").SetActive(role.activeGun.isGatlin);
        }
    }

    /// <summary>Switches guns; <paramref name="isPass"/> lets the guide do so before it has been passed.</summary>
    public void OnSwitchGuns(bool isPass)
    {
        bool isTaught = isPass || GuideSystem.instance.IsPassed(EnumNoviceGuideID.SecondaryGunGuide);
        // TrySwitch stands last because it acts: the two checks before it must pass before the gun
        // order is touched.
        if (!isSwitchAllowed || !isTaught || !ChosenGun.TrySwitch())
        {
            return;
        }

        SetGunsPanel();
        if (!is_switch_reported_)
        {
            is_switch_reported_ = true;
            ReportGun();
        }
    }

    public void UnlockGatlin()
    {
        gatlin_btn_.SetActive(true);
        arsenal.isGatlinUnlocked = true;
        SetGatlinStatus();
    }

    public void OnGatlinBtnClick()
    {
        // With [A, B] equipped and B in hand, taking the Gatling makes the list [B, A], so the
        // button offers B. The reversal inside TrySwitch then restores [A, B]. Reversing only on
        // success keeps a refusal from disturbing that order.
        if (!role.activeGun.isGatlin && TakeOutGatlin())
        {
            // So that the next switch returns to the gun held before.
            Archive.Instance.equipGuns.Reverse();
            SetGunsPanel();
        }
    }

    /// <summary>
    /// Leaves the equipped order alone; a caller that needs the next switch to lead back must
    /// reverse it.
    /// </summary>
    public bool TakeOutGatlin()
    {
        bool isTakenOut = arsenal.TakeOutGun(GlobalConfig.GATLIN_GUN_ID);
        if (isTakenOut)
        {
            ammo_.OnReloadComplete();
        }

        return isTakenOut;
    }

    private static void ReportGun() => AnalyseSDK.EventForLevel(AnalyzeID.GUN_LEVEL_USE, $"{ChosenGun.Id}");

    /// <summary>
    /// The callback reaches BattleUI.GetGatlin only if the video was completed.
    /// </summary>
    private static void OnGatlinADClick() => VideoOffer.Play(UISystem.battleui.IsPlayAd);

    private void CreateTab(Node button)
    {
        var tab = new BattleGuns();
        tab.Create(button);
        button.Require<Button>().Clicked.Add(() => OnSelectGun(tab));
    }

    private void OnSelectGun(BattleGuns guns)
    {
        guns.TakeGun();
        // Runs even when TakeGun changed nothing, which simply redraws the same state.
        SetGunsPanel();
    }

    private void SetGunsPanel()
    {
        // Needs at least one equipped gun. With only one, the button shows that gun itself.
        GunConfig next = ConfigManager.gun_configs.Require(Archive.Instance.equipGuns[0].id);
        next_gun_icon_.Sprite = ResourceManager.instance.LoadSprite(next.IconPath, next.Icon);
        next_gun_name_.Text = next.GunName;

        // With one gun the switch is still the way back from the Gatling.
        switch_btn_.Interactable = isSwitchAllowed && (Archive.Instance.equipGuns.Count > 1 || role.activeGun.isGatlin);
        ammo_.OnReloadComplete();
    }

    private void SetGatlinStatus()
    {
        gatlin_btn_.Child("open").SetActive(arsenal.isGatlinUnlocked);
        gatlin_btn_.Child("lock").SetActive(!arsenal.isGatlinUnlocked);
    }
}

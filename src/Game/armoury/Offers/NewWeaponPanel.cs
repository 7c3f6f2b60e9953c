/*
 * Adds a show mode to the weapon offer, whose opening, video and closing are handled by the base
 * class. Both isShowMode and isGet are read once, in OnOpen, so they must be set before the panel
 * opens.
 */
namespace sarkol;

/// <summary>Offers a gun that the player's level has just unlocked; in show mode it only presents one.</summary>
public class NewWeaponPanel : WeaponOfferPanel
{
    private Button background_btn_ = null!;
    private Node check_btn_ = null!;

    public bool isShowMode { get; set; }

    /// <summary>The gun is already the player's.</summary>
    public bool isGet { get; set; }

    protected override string AcceptButton => "unlockBtn";

    protected override bool IsFreeOfVideo => Archive.Instance.unlockAdsClear;

    protected override (string Show, string Click, string Finish) AnalyticsEvents =>
        (AnalyzeID.LEVEL_AD_UNLOCKGUN_SHOW, AnalyzeID.LEVEL_AD_UNLOCKGUN_CLICK, AnalyzeID.LEVEL_AD_UNLOCKGUN_FINISH);

    protected override void OnCreate()
    {
        base.OnCreate();
        background_btn_ = ui_obj_.OnTap(OnClosePanel);
        check_btn_ = ui_obj_.OnTap("Panel/details/checkBtn", GoCheckWeapon).Node;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        SetNewWeaponPanel();
    }

    protected override void Grant()
    {
        // Unlocked first, so that the gun is owned by the time it is equipped.
        GunSystem.instance.UnlockGun(weaponID);
        GunSystem.instance.EquipAndActiveGun(weaponID);
        SEventSystem.Instance.Publish(EventID.REF_STARTUI);
    }

    private void SetNewWeaponPanel()
    {
        // An offer shows the accept button alone. In show mode a tap on the background closes the
        // popup, and the check button joins in only for an owned gun.
        accept_btn_.SetActive(!isShowMode);
        check_btn_.SetActive(isShowMode && isGet);
        background_btn_.Interactable = isShowMode;
    }
}

namespace sarkol;

/// <summary>A popup that shows a gun turning and offers it for a video, or without one to a VIP.</summary>
public abstract class WeaponOfferPanel : UIBase
{
    protected Node accept_btn_ = null!;

    public int weaponID { get; set; }

    /// <summary>The name of the button that takes the offer.</summary>
    protected abstract string AcceptButton { get; }

    protected abstract bool IsFreeOfVideo { get; }

    protected abstract (string Show, string Click, string Finish) AnalyticsEvents { get; }

    protected GunConfig Gun => ConfigManager.gun_configs.Require(weaponID);

    public void OnClosePanel()
    {
        ShowGunModel.instance.HideModel();
        UICamera.instance.CloseUI();
        Close();
    }

    public void OnReceive()
    {
        if (!is_open)
        {
            return;
        }

        if (IsFreeOfVideo)
        {
            IsPlayAd(true);
        }
        else
        {
            VideoOffer.Play(IsPlayAd, AnalyticsEvents.Click);
        }
    }

    public void IsPlayAd(bool isComplete)
    {
        if (isComplete)
        {
            AnalyseSDK.EventForLevel(AnalyticsEvents.Finish, "");
            Grant();
            GoCheckWeapon();
        }
        else if (!VideoOffer.IsReady)
        {
            OnClosePanel();
        }
    }

    public void GoCheckWeapon()
    {
        UISystem.assetsui.OnEquipBtnClick();
        OnClosePanel();
    }

    protected abstract void Grant();

    protected override void OnCreate()
    {
        accept_btn_ = ui_obj_.OnTap("Panel/details/" + AcceptButton, OnReceive).Node;
        ui_obj_.OnTap("Panel/details/Close", OnClosePanel);
    }

    protected override void OnOpen()
    {
        UICamera.instance.OpenUI();
        ShowGunModel.instance.ChangeModel(weaponID);
        Child<Label>("Panel/details/guns/name").Text = Gun.GunName;
        accept_btn_.Child("icon").SetActive(!IsFreeOfVideo);
        AnalyseSDK.EventForLevel(AnalyticsEvents.Show, "");
    }

    // A battle can start under the popup, which is then released without being closed.
    protected override void OnRelease() => ShowGunModel.instance.HideModel();
}

/*
 * Keeps the switch and the fire button of continuous fire in line with Archive's isDartleMode,
 * which holds the mode itself. A click on the switch flips that flag and calls Refresh, while
 * holding the fire button opens fire with the active gun. Show changes visibility alone, so the
 * icons need Refresh.
 */
namespace sarkol;

/// <summary>The switch of the continuous-fire mode, and the button that is held to fire in it.</summary>
internal sealed class DartleControls
{
    private readonly Node switch_;
    private readonly Node shoot_btn_;
    private bool is_reported_;

    public DartleControls(Node left)
    {
        switch_ = left.Child("DartleMode");
        shoot_btn_ = left.Child("ShootBtn");
        switch_.Require<Button>().Clicked.Add(OnSwitchShootMode);
        var trigger = UIEventListener.Get(shoot_btn_);
        // Looks the gun up at each press, so changing guns needs no new wiring; without an active
        // gun nothing happens.
        trigger.onPointerDown = (_, _) => GunSystem.instance.curActiveGun?.OpenFire(true);
        trigger.onPointerUp = (_, _) => GunSystem.instance.curActiveGun?.OpenFire(false);
    }

    public void Show(bool isShow)
    {
        switch_.SetActive(isShow);
        shoot_btn_.SetActive(isShow);
    }

    public void Refresh()
    {
        switch_.Child("IsOpen").SetActive(Archive.Instance.isDartleMode);
        switch_.Child("IsClose").SetActive(!Archive.Instance.isDartleMode);
    }

    public void ReportStartingMode()
    {
        // Allows one new event: a start with the mode on uses it up here, otherwise the first
        // click on the switch does.
        is_reported_ = false;
        if (Archive.Instance.isDartleMode)
        {
            ReportOnce();
        }
    }

    private void OnSwitchShootMode()
    {
        ReportOnce();
        Archive.Instance.isDartleMode = !Archive.Instance.isDartleMode;
        Refresh();
    }

    private void ReportOnce()
    {
        if (!is_reported_)
        {
            is_reported_ = true;
            AnalyseSDK.EventForLevel(AnalyzeID.LEVEL_BATTLE_DARTLE, "");
        }
    }
}

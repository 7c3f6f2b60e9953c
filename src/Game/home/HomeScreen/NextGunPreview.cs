/*
 * Picks the nearest gun still to be unlocked and keeps its ID, so that a tap can open that gun's
 * panel; the choice is only renewed when CheckNextShow is called.
 */
namespace sarkol;

/// <summary>The home screen's button that shows the next gun a level will unlock.</summary>
public class NextGunPreview
{
    private readonly Button next_show_check_btn_;
    private readonly Label next_show_text_;
    private readonly Image next_show_image_;
    private int next_show_id_;

    public NextGunPreview(Node root)
    {
        next_show_check_btn_ = root.OnTap(OnCLickNextShow);
        next_show_text_ = root.Child<Label>("txt");
        next_show_image_ = root.Child<Image>("icon");
    }

    public void CheckNextShow()
    {
        // Both bounds are strict. At level 5, with guns at 5, 8 and 12 and a higher MAX_LEVEL, the
        // gun at 8 is chosen.
        var gun = ConfigManager.gun_configs.GetDatas().Values
            .Where(row => row.UnlockLevel > Archive.Instance.level && row.UnlockLevel < GlobalConfig.MAX_LEVEL)
            .MinBy(row => row.UnlockLevel);

        // With no gun left the old ID stays stored, but the button is hidden and disabled.
        next_show_check_btn_.Node.SetActive(gun != null);
        next_show_check_btn_.Interactable = gun != null;
        if (gun == null)
        {
            next_show_text_.Text = Texts.Get("UNOPENED");
            return;
        }

        next_show_id_ = gun.ID;
        next_show_text_.Text = Texts.Format("MAINTASK_PASSLEVEL", gun.UnlockLevel);
        next_show_image_.SetSpriteAtNativeSize(gun.IconPath, gun.Icon);
    }

    private void OnCLickNextShow()
    {
        UISystem.messageui.ShowWeapon(next_show_id_, false);
        Feedback.Click();
    }
}

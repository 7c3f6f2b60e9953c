/*
 * Offers a free Gatling in exchange for a ten-second wait. ShowGatlinFail opens the panel and
 * freezes the game if a free use is left; when the count-down ends, OnShowComplete hands over the
 * gun, spends and saves the use, and lets the game run again. Create must be called first, as it
 * finds the nodes and connects the count-down.
 */
namespace sarkol;

/// <summary>Grants one of the day's free Gatling uses after a wait, for when no video can be had.</summary>
public class AdLoadFailPanel
{
    private const int WAIT_SECONDS = 10;

    private Node ad_load_fail_panel_ = null!;
    private Node gatlin_ad_bg_ = null!;
    private Node gatlin_ad_obj_ = null!;
    private CountDownText count_down_ = null!;

    public void Create(Node root)
    {
        ad_load_fail_panel_ = root;
        gatlin_ad_bg_ = root.Child("Panel");
        gatlin_ad_obj_ = gatlin_ad_bg_.Child("GatlinLoading");
        count_down_ = gatlin_ad_obj_.Child("count/time").Add<CountDownText>();
        count_down_.onComplete = OnShowComplete;
        Init();
    }

    public void Init()
    {
        ad_load_fail_panel_.SetActive(false);
        gatlin_ad_obj_.SetActive(false);
    }

    public void ShowGatlinFail()
    {
        // The only check of the remaining uses; OnShowComplete subtracts one without asking again.
        if (Archive.Instance.freeGatlinNum > 0)
        {
            HudMotion.PopUp(gatlin_ad_bg_);
            gatlin_ad_obj_.SetActive(true);
            count_down_.CountDown(WAIT_SECONDS, true);
            Open();
        }
    }

    public void Open()
    {
        ad_load_fail_panel_.SetActive(true);
        // Stops game time during the wait, and Close must follow to restart it. PopUp's animation
        // is unscaled and so runs on.
        Clock.Scale = 0;
    }

    public void OnShowComplete()
    {
        gatlin_ad_obj_.SetActive(false);
        UISystem.battleui.GetGatlin();
        Archive.Instance.freeGatlinNum--;
        // Stores the lowered count at once.
        Archive.Instance.Save();
        Close();
    }

    public void Close()
    {
        ad_load_fail_panel_.SetActive(false);
        Clock.Scale = 1;
    }
}

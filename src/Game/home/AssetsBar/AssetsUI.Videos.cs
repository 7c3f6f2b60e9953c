/*
 * Prices the three rewarded videos and pays them out. A screen reads a value for its button and
 * calls the matching ShowAd method; ViewAD plays the video, and IsPlayAd picks the reward once it
 * was watched to the end. The payment itself runs through Grant. The diamond amount is held in a
 * field between showing and paying, while gold is worked out again at payment.
 */
namespace sarkol;

/// <summary>The videos for gold, diamonds and skill points that other screens offer when the player runs short.</summary>
public partial class AssetsUI
{
    // The video pays what its button last showed.
    private int ad_diamonds_;

    public int ViewAdForCoinValue() => Earnings.instance.GiftGold();

    /// <summary>
    /// Reading the value also stores it for the payout, so the button must be priced before
    /// ShowAdDiamonds is called; until then the stored amount is 0.
    /// </summary>
    public int ViewAdForDiamondValue() =>
        ad_diamonds_ = RewardValue.Of((int)EnumTaskRewardType.Diamond, GlobalConfig.CN_WATCH_VIDEO_DIAMOND);

    public int ViewAdForSkillPointValue() => GlobalConfig.WATCH_VIDEO_FOR_SKILL_POINT;

    public void ShowAdCoins() => ViewAD(EnumFlyRewardType.Coin, AnalyzeID.LEVEL_AD_FLYGOLD_CLICK);

    public void ShowAdDiamonds() => ViewAD(EnumFlyRewardType.Diamond, AnalyzeID.LEVEL_AD_FLYDIAMOND_CLICK);

    public void ShowAdSkillPoint() => ViewAD(EnumFlyRewardType.SkillPoint, AnalyzeID.LEVEL_AD_FLYBOOM_CLICK);

    private static void Grant(Payout payout, string analyticsEvent, string taskEvent)
    {
        // The reward is paid and saved before it is shown, so what the player sees is already in
        // the archive.
        payout.Pay();
        Archive.Instance.Save();
        payout.Show();
        AnalyseSDK.EventForLevel(analyticsEvent, "");
        SEventSystem.Instance.Publish(taskEvent);
    }

    private static void GetAdDiamonds(int num) =>
        Grant(new Payout(Diamond: num), AnalyzeID.SHOP_AD_GETDIAMOND, EventID.ON_TASK_WATCH_AD_GOT_DIAMOND);

    private void GetAdCoins() =>
        Grant(new Payout(Coin: ViewAdForCoinValue()), AnalyzeID.LEVEL_AD_FLYGOLD_FINISH, EventID.ON_TASK_OPEN_GOLD_PACKAGE);

    private void GetAdSkillPoint() => Grant(
        new Payout(SkillPoint: ViewAdForSkillPointValue()),
        AnalyzeID.LEVEL_AD_FLYBOOM_FINISH,
        EventID.ON_TASK_WATCH_AD_GOT_DIAMOND);

    private void ViewAD(EnumFlyRewardType type, string clickEvent)
    {
        VideoOffer.Play(watched => IsPlayAd(watched, type));
        // Counts the tap itself, so it is sent here rather than passed to Play, which would drop
        // it when no video is ready.
        AnalyseSDK.EventForLevel(clickEvent, "");
    }

    private void IsPlayAd(bool isComplete, EnumFlyRewardType type)
    {
        if (!isComplete)
        {
            return;
        }

        switch (type)
        {
            case EnumFlyRewardType.Coin:
                GetAdCoins();
                break;
            case EnumFlyRewardType.Diamond:
                GetAdDiamonds(ad_diamonds_);
                break;
            case EnumFlyRewardType.SkillPoint:
                GetAdSkillPoint();
                break;
        }

        SEventSystem.Instance.Publish(EventID.REF_GUNS_INFO);
    }
}

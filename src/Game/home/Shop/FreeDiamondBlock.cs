/*
 * Pays diamonds for watching a video, limited by a daily count and a pause that are both kept in
 * the archive. SetADPanel works out whether the pause is running and a video is ready, and shows
 * either the button or the notice. During the pause, Tick rewrites the countdown and calls
 * SetADPanel when it ends. A tap leads through ShowAD to IsPlayAd, and a completed video goes on
 * to GetDiamond, which pays, starts the pause and saves.
 */
namespace sarkol;

/// <summary>The shop's diamonds for a video: a few times a day, with a pause after each.</summary>
public class FreeDiamondBlock
{
    private readonly Node video_btn_;
    private readonly Node no_ad_btn_;
    private readonly Label video_txt_;
    private readonly Label today_rewards_txt_;
    private readonly Label amount_txt_;
    private bool is_cd_;

    public FreeDiamondBlock(Node details)
    {
        video_btn_ = details.OnTap("video", OnDiamondADClick).Node;
        no_ad_btn_ = details.Child("noAd");
        video_txt_ = no_ad_btn_.Child<Label>("txt");
        today_rewards_txt_ = details.Child<Label>("today/num");
        amount_txt_ = details.Child<Label>("diamond/num");
    }

    /// <summary>
    /// Zero or below once the pause is over. A pause setting of 5 with 100 seconds gone gives 5 *
    /// 60 - 100 = 200.
    /// </summary>
    private static long SecondsLeft =>
        (GlobalConfig.CN_WATCH_VIDEO_CD * 60L) - (TimeUtil.UTCNow() - Archive.Instance.last_watch_ad_for_diamond_time);

    public void SetADPanel()
    {
        is_cd_ = SecondsLeft > 0;
        var canWatch = !is_cd_ && VideoOffer.IsReady;
        video_btn_.SetActive(canWatch);
        no_ad_btn_.SetActive(!canWatch);
        if (is_cd_)
        {
            ShowCoolDown();
        }
        else
        {
            // Seen only when no video is ready, since the label sits inside the notice, which is
            // otherwise hidden.
            video_txt_.Text = Texts.Get("AD_LOAD_FAIL");
        }

        today_rewards_txt_.Text = $"{Archive.Instance.dailyDiamondRewardsNum}";
        amount_txt_.Text = $"{GlobalConfig.CN_WATCH_VIDEO_DIAMOND}";
    }

    public void Tick()
    {
        if (is_cd_ && ShowCoolDown() <= 0)
        {
            SetADPanel();
        }
    }

    public void OnDiamondADClick()
    {
        if (is_cd_)
        {
            Feedback.Refuse("FREE_DIAMOND_TIP2");
        }
        else if (Archive.Instance.dailyDiamondRewardsNum > 0)
        {
            ShowAD();
        }
        else
        {
            Feedback.Refuse("FREE_DIAMOND_TIP");
        }
    }

    public void ShowAD() => VideoOffer.Play(IsPlayAd);

    public void IsPlayAd(bool isComplete)
    {
        if (isComplete)
        {
            GetDiamond();
        }
    }

    public void GetDiamond()
    {
        var archive = Archive.Instance;
        var payout = new Payout(Diamond: GlobalConfig.CN_WATCH_VIDEO_DIAMOND);
        archive.dailyDiamondRewardsNum--;
        payout.Pay();
        // Must come before SetADPanel, which would otherwise find no new pause and could offer the
        // button again.
        archive.last_watch_ad_for_diamond_time = TimeUtil.UTCNow();
        archive.Save();
        payout.Show();
        SetADPanel();
        AnalyseSDK.EventForLevel(AnalyzeID.SHOP_AD_GETDIAMOND, "");
        SEventSystem.Instance.Publish(EventID.ON_TASK_WATCH_AD_GOT_DIAMOND);
    }

    /// <summary>Writes the pause left in whole seconds, counting the frame under way, so the last second reads 00:00.</summary>
    private float ShowCoolDown()
    {
        // With 1 second left and a frame of 0.02 the result is 0.98, which the cast cuts to 0 for
        // display, while Tick still waits for 0 or less.
        float left = SecondsLeft - Clock.UnscaledDelta;
        video_txt_.Text = TimeUtil.GetTimeString((int)left);
        return left;
    }
}

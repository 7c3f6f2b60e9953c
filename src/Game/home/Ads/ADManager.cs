namespace sarkol;

/// <summary>Decides when an interstitial is due: after so many battles, or after so much play time.</summary>
public class ADManager : Singleton<ADManager>
{
    private bool is_timer_;
    private bool is_ready_;
    private float cd_time_;
    private int cd_count_;

    public void Init() => SEventSystem.Instance.Subscribe(EventID.REWARD_AD_PLAY_COMPLETE, OnRewardAdPlayComplete);

    public void Tick()
    {
        if (is_timer_)
        {
            cd_time_ += Clock.Delta;
        }
    }

    /// <summary>Counts a battle.</summary>
    public void Check()
    {
        var archive = Archive.Instance;
        if (archive.interstitialClear)
        {
            return;
        }

        if (archive.level >= GlobalConfig.INTERSTITIAL_FIRST_LEVEL)
        {
            cd_count_++;
            LogSystem.Debug("battles since the last interstitial: {0}", cd_count_);
        }

        if (archive.level >= GlobalConfig.INTERSTITIAL_FIRST_LEVEL_2)
        {
            is_ready_ = true;
        }
    }

    /// <summary>Shows an interstitial if one is due.</summary>
    public void TryShow()
    {
        if (Archive.Instance.interstitialClear)
        {
            return;
        }

        var isCountDue = cd_count_ >= GlobalConfig.INTERSTITIAL_INTERVAL;
        var isTimeDue = is_ready_ && cd_time_ >= GlobalConfig.INTERSTITIAL_TIME;
        is_timer_ = true;
        is_ready_ = false;
        if (!AdSDK.interstitialAd.IsLoaded() || !(isCountDue || isTimeDue))
        {
            return;
        }

        LogSystem.Debug("interstitial due after {0} battles and {1:f0} s", cd_count_, cd_time_);
        AnalyseSDK.EventForLevel(AnalyzeID.LEVEL_INTERSTITIAL_AD_SHOW, "");
        AdSDK.interstitialAd.Show(watched => OnInterstitialClosed(watched && isCountDue, watched && isTimeDue));
    }

    private static void OnRewardAdPlayComplete() => AnalyseSDK.EventForKey(AnalyzeID.AD_STIMULATE_PLAY);

    // A slot shows one ad at a time, so one show serves both rules when they fall due together.
    private void OnInterstitialClosed(bool resetCount, bool resetTime)
    {
        if (resetCount)
        {
            cd_count_ = 0;
        }

        if (resetTime)
        {
            cd_time_ = 0;
        }
    }
}

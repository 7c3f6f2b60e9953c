namespace sarkol;

/// <summary>The one way a screen offers a rewarded video.</summary>
public static class VideoOffer
{
    public static bool IsReady => AdSDK.videoAd.IsLoaded();

    /// <summary>Shows the video, or tells the player that there is none.</summary>
    /// <param name="onClose">Told whether the video was watched to the end.</param>
    /// <param name="clickEvent">An analytics event to send when the video starts.</param>
    /// <param name="clickLabel">That event's label.</param>
    public static void Play(Action<bool> onClose, string? clickEvent = null, string clickLabel = "")
    {
        if (!IsReady)
        {
            Feedback.Tip("AD_LOAD_FAIL2");
            return;
        }

        if (clickEvent != null)
        {
            AnalyseSDK.EventForLevel(clickEvent, clickLabel);
        }

        AdSDK.videoAd.Show(onClose, null);
    }
}

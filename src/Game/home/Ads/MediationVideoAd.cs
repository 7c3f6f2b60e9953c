/*
 * Translates the events of the mediation service into the steps of an Ad. Init subscribes and
 * Detach undoes exactly those subscriptions, so the two lists must stay matched. Load remains the
 * empty base method, as readiness is read straight from the service. A show ends through OnClose,
 * after either a close or a failure.
 */
namespace sarkol;

/// <summary>The rewarded video served by the ad mediation service.</summary>
public class MediationVideoAd : Ad
{
    private readonly IVideoAds service_ = OutsideServices.VideoAds;

    public override void Init()
    {
        service_.AvailabilityChanged += OnAvailabilityChanged;
        service_.Ended += OnVideoEnded;
        service_.Rewarded += OnVideoRewarded;
        service_.ShowFailed += OnVideoShowFailed;
        service_.Closed += OnVideoClosed;
        LogSystem.Debug("rewarded video slot ready");
    }

    public override void Detach()
    {
        base.Detach();
        service_.AvailabilityChanged -= OnAvailabilityChanged;
        service_.Ended -= OnVideoEnded;
        service_.Rewarded -= OnVideoRewarded;
        service_.ShowFailed -= OnVideoShowFailed;
        service_.Closed -= OnVideoClosed;
    }

    public override bool IsLoaded() => service_.IsAvailable;

    protected override void OnShow() => service_.Show();

    protected override void OnLoad() => SEventSystem.Instance.Publish(EventID.VIDEO_AD_LOADED);

    private static void OnVideoEnded() => LogSystem.Debug("rewarded video ended");

    private void OnAvailabilityChanged(bool available)
    {
        if (available)
        {
            OnLoad();
        }

        LogSystem.Debug("rewarded video available: {0}", available);
    }

    /// <summary>
    /// Only marks the show as watched. The caller learns of it in OnClose, so a reward counts only
    /// if it arrives before the close.
    /// </summary>
    private void OnVideoRewarded(string placement)
    {
        LogSystem.Debug("rewarded video earned its reward: {0}", placement);
        OnComplete();
    }

    private void OnVideoShowFailed(string error)
    {
        LogSystem.Debug("rewarded video failed to show: {0}", error);
        // Clears the mark first, because OnClose passes it to the caller. Should a close event
        // follow after all, OnClose ignores it unless another show has begun.
        OnNotComplete();

        // The service reports no close after a failure, and the game would stay frozen.
        OnClose();
    }

    private void OnVideoClosed()
    {
        LogSystem.Debug("rewarded video closed");
        OnClose();
    }
}

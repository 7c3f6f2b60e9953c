/*
 * Announces a finished load with the same event as MediationVideoAd, so listeners work with
 * either.
 */
namespace sarkol;

/// <summary>The simulated rewarded video.</summary>
public class TestVideoAd() : SimulatedAd(TestADSystem.video)
{
    protected override void OnLoad() => SEventSystem.Instance.Publish(EventID.VIDEO_AD_LOADED);
}

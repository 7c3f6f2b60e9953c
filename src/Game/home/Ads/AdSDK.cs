/*
 * Replaces the empty slots with simulated or real ones, as the archive's debug flag says, then
 * initialises and loads them. Without simulation the interstitial is a plain Ad, which is never
 * loaded and so never shows.
 */
namespace sarkol;

/// <summary>Holds the ad slots. Until <see cref="Init"/> they are empty ones.</summary>
public static class AdSDK
{
    public static Ad videoAd { get; private set; } = new();

    public static Ad interstitialAd { get; private set; } = new();

    public static Ad? bannerAd { get; set; }

    public static void Init()
    {
        // Otherwise slots from an earlier Init would keep reacting to their providers' events.
        videoAd.Detach();
        interstitialAd.Detach();

        var isSimulated = Archive.Instance.isDebugAD;
        videoAd = isSimulated ? new TestVideoAd() : new MediationVideoAd();
        interstitialAd = isSimulated ? new TestInterstitialAd() : new Ad();

        videoAd.Init();
        videoAd.Load();
        interstitialAd.Init();
        interstitialAd.Load();
    }
}

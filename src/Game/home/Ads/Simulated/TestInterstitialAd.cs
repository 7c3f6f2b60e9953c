namespace sarkol;

/// <summary>The simulated interstitial.</summary>
public class TestInterstitialAd() : SimulatedAd(TestADSystem.inter);

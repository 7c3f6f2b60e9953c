/*
 * Connects an Ad to a TestADSystem: calls go to the provider, and its events come back as the
 * steps of the show.
 */
namespace sarkol;

/// <summary>An ad slot fed by a simulated provider.</summary>
public abstract class SimulatedAd(TestADSystem provider) : Ad
{
    public override void Init()
    {
        // With a viewer set, the provider opens this window instead of timing the show itself.
        provider.testADViewer = UISystem.adtestui;
        provider.onVideoLoad += OnLoad;
        provider.onVideoLoadFailed += OnLoadFailed;
        provider.onVideoComplete += OnComplete;
        provider.onVideoClose += OnClose;
    }

    public override void Detach()
    {
        base.Detach();
        provider.onVideoLoad -= OnLoad;
        provider.onVideoLoadFailed -= OnLoadFailed;
        provider.onVideoComplete -= OnComplete;
        provider.onVideoClose -= OnClose;
    }

    public override void Load() => provider.LoadVideo();

    public override bool IsLoaded() => provider.IsVideoLoad();

    protected override void OnShow() => provider.ShowVideo();
}

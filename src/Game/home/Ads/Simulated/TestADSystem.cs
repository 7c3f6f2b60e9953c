/*
 * Imitates an ad provider with two count-downs, one for loading and one for showing. Tick must run
 * regularly, since it is what completes them. LoadVideo leads to onVideoLoad; ShowVideo leads to
 * onVideoComplete and onVideoClose, through the viewer if there is one and the show count-down if
 * not. The video and interstitial instances keep separate state.
 */
namespace sarkol;

/// <summary>A simulated ad provider for the debug-ad mode.</summary>
public class TestADSystem
{
    private const float DefaultLoadSeconds = 20;
    private const float DefaultShowSeconds = 2;

    /// <summary>
    /// Each count-down must be started and checked on the same clock: game time for loading, real
    /// time for showing.
    /// </summary>
    private readonly CD load_cd_ = new(DefaultLoadSeconds);
    private readonly CD show_cd_ = new(DefaultShowSeconds);
    private bool is_video_load_;

    private TestADSystem()
    {
        load_cd_.onComplete = OnLoadComplete;
        show_cd_.onComplete = OnVideoComplete;
    }

    public event Action<int, string>? onVideoLoadFailed;

    public event Action? onVideoLoad;

    public event Action? onVideoComplete;

    public event Action? onVideoClose;

    public static TestADSystem video { get; } = new();

    public static TestADSystem inter { get; } = new();

    public ITestADViewer? testADViewer { get; set; }

    public bool isAutoLoad { get; set; } = true;

    public float loadTimeSec
    {
        get => load_cd_.cd;
        set => load_cd_.cd = value;
    }

    public float videoShowSec
    {
        get => show_cd_.cd;
        set => show_cd_.cd = value;
    }

    public bool IsVideoLoad() => is_video_load_;

    public void LoadVideo()
    {
        if (!is_video_load_)
        {
            load_cd_.Start(Clock.Time);
        }
    }

    /// <summary>Reports a failed load, as a real provider might.</summary>
    public void FailLoad(int code, string message) => onVideoLoadFailed?.Invoke(code, message);

    public void ShowVideo()
    {
        if (testADViewer != null)
        {
            // The cast drops fractions, so 2.5 s shows as 2.
            testADViewer.Show((int)videoShowSec, OnVideoComplete, OnVideoClose);
            return;
        }

        LogSystem.Warn("not find test ad viewer!");
        show_cd_.Start(Clock.RealTime);
    }

    public void Tick(float dt)
    {
        load_cd_.CompleteCheck(Clock.Time);

        // Game time stands still while an ad shows, so the show is timed on real time.
        show_cd_.CompleteCheck(Clock.RealTime);
    }

    private void OnLoadComplete()
    {
        is_video_load_ = true;
        onVideoLoad?.Invoke();
    }

    /// <summary>
    /// The ad is used up before listeners hear of it, so IsVideoLoad is already false for them. A
    /// viewer reports its own close; without one, completion has to close the show, or the game
    /// would stay frozen.
    /// </summary>
    private void OnVideoComplete()
    {
        is_video_load_ = false;
        onVideoComplete?.Invoke();
        if (testADViewer == null)
        {
            OnVideoClose();
        }

        // Loading runs on game time, so it makes no progress until the show has closed.
        LoadVideo();
    }

    private void OnVideoClose() => onVideoClose?.Invoke();
}

namespace sarkol;

/// <summary>The bootstrap component of the start scene: runs the start-up, ticks every service and saves on focus loss.</summary>
public sealed class Main : Component
{
    /// <summary>The longest the loading screen waits for the home screen's meshes and pictures after the start-up.</summary>
    private const float MostCoveredSeconds = 15f;

    private readonly SimpleProgress init_progress_ = new();
    private ProgressSliderView slide_view_ = null!;

    protected override void OnStart()
    {
        slide_view_ = Stage.Find("Canvas/LoadingUI")!.Require<ProgressSliderView>();
        slide_view_.ShowProgress(init_progress_);
        Log.Enabled = DynamicConfig.instance.isPrintLog;
        StartRoutine(StartUp());
    }

    protected override void OnUpdate()
    {
        try
        {
            TickServices();
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && !GlobalConfig.IS_DELETE_ARCHIVE && Archive.Instance.IsLoaded())
        {
            Earnings.instance.CreditGoldInFlight();
            Archive.Instance.Save();
        }
    }

    private static void TickServices()
    {
        UISystem.instance.Tick();
        AudioSystem.instance.Tick();
        Game.instance.Tick();
        Earnings.instance.Tick();
        GuideSystem.instance.Tick();
        OnlineTime.instance.Tick();
        ADManager.instance.Tick();
        PaymentSystem.instance.Tick();
        if (Archive.Instance.isDebugAD)
        {
            TestADSystem.video.Tick(Clock.Delta);
            TestADSystem.inter.Tick(Clock.Delta);
        }
    }

    private IEnumerable<Wait> StartUp()
    {
        var sequence = new StartUpSequence(Node, init_progress_);
        bool isRunning;
        while ((isRunning = sequence.TryRunNextStep()) && !sequence.isDone)
        {
            yield return Wait.NextFrame;
        }

        if (!isRunning)
        {
            yield break;
        }

        // The second is on the real clock: the frames after a level's loading are long, and game time counts none of
        // them as more than a tenth of a second.
        float shown = Clock.RealTime + 1;
        while (IsHomeToStayCovered(shown))
        {
            yield return Wait.NextFrame;
        }

        LoadingCover.IsUp = false;
        init_progress_.Complete();
        slide_view_.Node.Destroy();
        SaveNotices.Start();
    }

    // Past the second, the cover stays only while the last frame left something out, and never for ever.
    private static bool IsHomeToStayCovered(float shown) =>
        Clock.RealTime < shown || (LoadingCover.IsIncomplete && Clock.RealTime < shown + MostCoveredSeconds);
}

/*
 * Picks a quality level from a measured average frame rate. The constructor applies a stored level
 * if there is one; otherwise the owner adds rules with Set, calls AnalyzeStart and then Tick once
 * a frame. When the recorder has counted enough seconds, Tick ends the measurement, and Adapt
 * applies the first rule that fits curLv and the average, then stores the level.
 */
namespace dravik;

/// <summary>Measures the frame rate once on a device, lowers the quality level by its rules, and remembers the result.</summary>
public sealed class FpsAdapter
{
    public const string ADAPT_LV_KEY = "adapt_lv_key";

    private const float RecordInterval = 0.5f;

    /// <summary>Called when a measurement has changed the level.</summary>
    public Action? onAdapted;

    private readonly List<FpsAdaptPhase> phases_ = [];
    private bool is_analysing_;
    private float analyze_duration_;

    public FpsAdapter()
    {
        isAdapted = Preferences.Has(ADAPT_LV_KEY);
        curLv = Preferences.GetInt(ADAPT_LV_KEY, Quality.Level);
        if (isAdapted)
        {
            Quality.Level = curLv;
            LogSystem.Debug("==============tmp: adapt qa set to lv {0}", curLv);
        }

        LogSystem.Debug("==============tmp: isAdapted=" + isAdapted);
    }

    public bool onlyAdaptFirst { get; set; } = true;

    public int curLv { get; private set; }

    /// <summary>Whether an earlier run stored a level.</summary>
    public bool isAdapted { get; }

    public FpsRecorder recorder { get; } = new(RecordInterval);

    /// <summary>
    /// Rules are tried in the order added. Set(2, 0, 30, 1) moves level 2 to level 1 at an average
    /// of 29.9 but not at 30.
    /// </summary>
    public void Set(int curLv, int minFps, int maxFps, int lv) =>
        phases_.Add(new FpsAdaptPhase(curLv, new FpsAdaptPhase.Range(minFps, maxFps), lv));

    public void AnalyzeStart(float sec)
    {
        // isAdapted is fixed at construction, so a level stored during this run does not block
        // another measurement.
        if (isAdapted && onlyAdaptFirst)
        {
            return;
        }

        analyze_duration_ = sec;
        is_analysing_ = true;
        recorder.Start();
    }

    public void AnalyzePause()
    {
        if (is_analysing_)
        {
            recorder.Pause();
        }
    }

    public void AnalyzeResume()
    {
        if (is_analysing_)
        {
            recorder.Resume();
        }
    }

    public void Tick()
    {
        if (!is_analysing_)
        {
            return;
        }

        recorder.Tick();
        // Paused time does not count, as the recorder adds nothing to totalSec then.
        if (recorder.totalSec >= analyze_duration_)
        {
            is_analysing_ = false;
            Adapt();
            recorder.Pause();
        }
    }

    private void Adapt()
    {
        FpsAdaptPhase? rule = phases_.Find(phase => phase.curLv == curLv && phase.fpsRange.Contains(recorder.avg));
        if (rule != null && rule.qualityLv != curLv)
        {
            curLv = rule.qualityLv;
            Quality.Level = curLv;
            onAdapted?.Invoke();
        }

        LogSystem.Debug("==============tmp: =======adapt to lv " + curLv);
        // Stored even when no rule fitted, so the next run finds the device already measured.
        Preferences.SetInt(ADAPT_LV_KEY, curLv);
    }
}

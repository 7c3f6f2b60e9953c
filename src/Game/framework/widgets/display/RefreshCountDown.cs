namespace dravik;

/// <summary>Shows the time left until a daily refresh, and calls back when it comes.</summary>
public sealed class RefreshCountDown : Component
{
    private const float RefreshSeconds = 1;

    public Action? onComplete;

    /// <summary>Where the time is shown; the node's own label when none is set.</summary>
    public Label? time_text_;

    private (int Hour, int Minute, int Second)? refresh_time_;
    private DateTime due_;
    private float time_counter_ = RefreshSeconds;
    private string prefix_ = "";

    public void CountDown(int refreshHour, int refreshMinute, int refreshSecond)
    {
        refresh_time_ = (refreshHour, refreshMinute, refreshSecond);
        time_text_ ??= Node.Require<Label>();
        due_ = DateTime.MaxValue;
        Refresh();
    }

    public void SetPrefixText(string? prefix) => prefix_ = prefix ?? "";

    protected override void OnUpdate()
    {
        time_counter_ -= Clock.Delta;
        if (time_counter_ <= 0)
        {
            time_counter_ = RefreshSeconds;
            Refresh();
        }
    }

    private void Refresh()
    {
        if (refresh_time_ is not var (hour, minute, second))
        {
            return;
        }

        TimeSpan left = TimeUtil.TimeSpanToTarget(hour, minute, second);
        time_text_!.Text = $"{prefix_}{left.Hours:d2}:{left.Minutes:d2}:{left.Seconds:d2}";

        // Refreshes are a little over a second apart and can step over the last one, so the moment itself is watched.
        bool hasCome = Clock.LocalNow >= due_;
        due_ = Clock.LocalNow + left;
        if (hasCome)
        {
            onComplete?.Invoke();
        }
    }
}

namespace dravik;

/// <summary>Shows the time left until a daily refresh, and calls back in the last second before it.</summary>
public sealed class RefreshCountDown : Component
{
    private const float RefreshSeconds = 1;

    public Action? onComplete;

    /// <summary>Where the time is shown; the node's own label when none is set.</summary>
    public Label? time_text_;

    private (int Hour, int Minute, int Second)? refresh_time_;
    private DateTime awaited_;
    private bool is_done_;
    private float time_counter_ = RefreshSeconds;
    private string prefix_ = "";

    /// <summary>Counts down to a daily local time; the text follows at the next refresh.</summary>
    public void CountDown(int refreshHour, int refreshMinute, int refreshSecond)
    {
        refresh_time_ = (refreshHour, refreshMinute, refreshSecond);
        time_text_ ??= Node.Require<Label>();
        Await(Clock.LocalNow + TimeUtil.TimeSpanToTarget(refreshHour, refreshMinute, refreshSecond));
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

    private static bool IsLastSecond(TimeSpan left) => left is { Hours: 0, Minutes: 0, Seconds: 0 };

    private void Await(DateTime moment)
    {
        awaited_ = moment;
        is_done_ = false;
    }

    private void Refresh()
    {
        if (refresh_time_ is not var (hour, minute, second))
        {
            return;
        }

        TimeSpan left = TimeUtil.TimeSpanToTarget(hour, minute, second);
        time_text_!.Text = $"{prefix_}{left.Hours:d2}:{left.Minutes:d2}:{left.Seconds:d2}";
        if (IsDue(left))
        {
            onComplete?.Invoke();
        }
    }

    /// <summary>Due once for each refresh moment: in its last second, as the text reads 00:00:00.</summary>
    private bool IsDue(TimeSpan left)
    {
        DateTime now = Clock.LocalNow;

        // Refreshes are a little over a second apart and can step over the last second, so a moment passed unseen is due.
        if (now >= awaited_)
        {
            bool isMissed = !is_done_;
            Await(now + left);
            return isMissed;
        }

        if (is_done_ || !IsLastSecond(left))
        {
            return false;
        }

        is_done_ = true;
        return true;
    }
}

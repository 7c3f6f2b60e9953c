namespace dravik;

/// <summary>A cool-down that owns no clock: its owner passes the time, and must check for completion.</summary>
public sealed class CD(float sec = 0)
{
    public Action? onComplete;

    private float start_time_;
    private bool is_complete_ = true;

    /// <summary>The duration in seconds; a change also counts for the cool-down that is running.</summary>
    public float cd { get; set; } = sec;

    public void SetCD(float cd) => this.cd = cd;

    public bool IsComplete() => is_complete_;

    /// <summary>Starts the cool-down unless it is running.</summary>
    public void Start(float time)
    {
        if (is_complete_)
        {
            Restart(time);
        }
    }

    public void Restart(float time)
    {
        start_time_ = time;
        is_complete_ = false;
        CompleteCheck(time);
    }

    public void CompleteCheck(float time)
    {
        if (time >= start_time_ + cd)
        {
            Complete();
        }
    }

    public void Complete()
    {
        if (!is_complete_)
        {
            is_complete_ = true;
            onComplete?.Invoke();
        }
    }

    public float Percent(float time) => is_complete_ || cd == 0 ? 1 : NumberUtil.Clamp((time - start_time_) / cd, 0f, 1f);
}

namespace dravik;

/// <summary>Shows a count-down in whole seconds of the wall clock, so it runs on while the game is paused.</summary>
public sealed class CountDownText : Component
{
    public Action? onComplete;

    /// <summary>Where the time is shown; the node's own label when none is set.</summary>
    public Label? time_txt_;

    private readonly WorldSecondCD countdown_ = new();
    private bool delay_seconds_;
    private Func<int, string> formater_ = TimeUtil.GetTimeString;

    public CountDownText()
    {
        countdown_.onLeftSecondsChange = Show;
        countdown_.onComplete = () => onComplete?.Invoke();
    }

    /// <summary>Counts down from now; with the flag, as a plain number of seconds.</summary>
    public void CountDown(int countdown_sec, bool delay_seconds = false)
    {
        delay_seconds_ = delay_seconds;
        countdown_.Start(countdown_sec);
    }

    public void CountDown(long start_sec_time, int countdown_sec) => countdown_.Start(start_sec_time, countdown_sec);

    /// <summary>Null restores mm:ss.</summary>
    public void SetTimeFormater(Func<int, string>? formater) => formater_ = formater ?? TimeUtil.GetTimeString;

    protected override void OnUpdate() => countdown_.Tick();

    private void Show()
    {
        int left = (int)countdown_.leftSeconds;
        time_txt_ ??= Node.Require<Label>();
        time_txt_.Text = delay_seconds_ ? TimeUtil.GetTimeSecString(left) : formater_(left);
    }
}

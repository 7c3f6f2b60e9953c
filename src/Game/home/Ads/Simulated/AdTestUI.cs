/*
 * Plays a simulated ad as a window whose count-down stands for the video. Show stores the length
 * and the callbacks before it opens the window, because OnOpen reads those fields. The end of the
 * count-down reports completion but leaves the window open; closing it is reported separately.
 */
namespace sarkol;

/// <summary>The window that stands in for a simulated ad: a count-down and a close button.</summary>
public class AdTestUI : UIBase, ITestADViewer
{
    private Label ad_type_txt_ = null!;
    private Label count_down_txt_ = null!;
    private CountDownText count_down_ = null!;
    private string ad_type_ = "";
    private int show_sec_;
    private Action? on_complete_;
    private Action? on_close_;

    public void Show(int showSec, Action onComplete, Action onClose)
    {
        show_sec_ = showSec;
        on_complete_ = onComplete;
        on_close_ = onClose;
        ad_type_ = "This is test AD";
        Open();
    }

    protected override void OnCreate()
    {
        ad_type_txt_ = ui_obj_.Child<Label>("AdTypeTxt");
        count_down_txt_ = ui_obj_.Child<Label>("CountDownTxt");
        count_down_ = count_down_txt_.Node.GetOrAdd<CountDownText>();
        count_down_.onComplete = OnVideoComplete;
        ui_obj_.OnTap("Close", () => Close());
    }

    protected override void OnOpen()
    {
        ad_type_txt_.Text = ad_type_;
        count_down_.CountDown(show_sec_, false);
    }

    /// <summary>
    /// Runs without regard to the count-down, so a window closed early reports a close with no
    /// completion before it, and the ad counts as unwatched.
    /// </summary>
    protected override void OnCloseCallback() => on_close_?.Invoke();

    private void OnVideoComplete()
    {
        count_down_txt_.Text = "complete!";
        on_complete_?.Invoke();
    }
}

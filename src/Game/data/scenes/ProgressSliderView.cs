namespace dravik;

/// <summary>Shows a progress on a slider and, when there is a label, as a percentage.</summary>
public sealed class ProgressSliderView : Component
{
    public Slider slider = null!;
    public Label? progressTxt;

    private IProgress? progress_;

    /// <summary>Follows the progress, taking over its completion callback.</summary>
    public void ShowProgress(IProgress progress)
    {
        progress_ = progress;
        progress.onComplete = OnProgressComplete;
        Show(progress.value);
    }

    protected override void OnCreated() => slider.Value = 0;

    protected override void OnLateUpdate()
    {
        if (progress_ is { isDone: false })
        {
            Show(progress_.value);
        }
    }

    private void OnProgressComplete()
    {
        slider.Value = 1;
        progress_ = null;
    }

    private void Show(float fraction)
    {
        slider.Value = fraction;
        if (progressTxt != null)
        {
            progressTxt.Text = $"{fraction:P0}";
        }
    }
}

namespace sarkol;

/// <summary>The screen shown while a level or a show scene loads.</summary>
public sealed class LoadingUI : UIBase
{
    private ProgressSliderView progress_view_ = null!;

    public void ShowProgress(IProgress progress) => progress_view_.ShowProgress(progress);

    protected override void OnCreate() => progress_view_ = ui_obj_.GetInChildren<ProgressSliderView>(includeInactive: true)!;
}

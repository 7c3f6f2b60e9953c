/*
 * Shows a recorder's text on screen while isShow is set. OnCreated may make a recorder of its own;
 * OnUpdate ticks only that one, and after each updateInterval passes the figures to Show. Show
 * creates the view on first use and keeps it for later refreshes.
 */
namespace dravik;

/// <summary>A debug display of a recorder's figures in a corner of the screen.</summary>
public sealed class FpsDrawer : Component
{
    public bool isShow;

    /// <summary>Real seconds between refreshes of the text.</summary>
    public float updateInterval = 0.5f;
    public bool isAutoCreateRecorder;

    private static readonly ABAsset Layout = new("UI/Debug", "FrameRate");

    private FpsRecorder? recorder_;
    private bool is_auto_created_;
    private float last_update_time_;
    private Node? view_;

    public static FpsDrawer instance { get; private set; } = null!;

    /// <summary>The recorder shown. One given from outside is ticked by its owner.</summary>
    [Transient]
    public FpsRecorder? recorder
    {
        get => recorder_;
        set
        {
            recorder_ = value;
            // A recorder from outside must not be ticked here as well, or each frame would count
            // twice.
            is_auto_created_ = false;
        }
    }

    public void Reset() => recorder_?.Stop();

    protected override void OnCreated()
    {
        // The first drawer created stays the shared instance.
        instance ??= this;
        if (isAutoCreateRecorder)
        {
            recorder_ = new FpsRecorder(updateInterval);
            recorder_.Start();
            is_auto_created_ = true;
        }
    }

    protected override void OnUpdate()
    {
        view_?.SetActive(isShow);
        // While the display is hidden, its own recorder is not ticked, so those frames are missing
        // from the figures.
        if (!isShow || recorder_ == null)
        {
            return;
        }

        if (is_auto_created_)
        {
            recorder_.Tick();
        }

        if (Clock.RealTime - last_update_time_ >= updateInterval)
        {
            last_update_time_ = Clock.RealTime;
            Show(recorder_.ToString());
        }
    }

    private void Show(string figures)
    {
        // A failed creation leaves null and is tried again at the next refresh.
        view_ ??= ResourceManager.instance.Instantiate(Layout);
        if (view_ != null)
        {
            view_.KeepAcrossScenes();
            view_.Child<Label>("Figures").Text = figures;
        }
    }
}

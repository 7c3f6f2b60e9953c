/*
 * Runs the daily task screen by passing its life cycle on to TaskBoxPanel and TaskPanel. While
 * open, it updates the time left until the reset and has TaskManager check whether the reset is
 * due.
 */
namespace sarkol;

/// <summary>The daily task screen: the strip of boxes, and the list of tasks under it.</summary>
public class TaskUI : UIBase
{
    private const float ResetCheckSeconds = 1;

    private Label reset_info_time_text_ = null!;
    private float resret_cd_time_;

    public void Init() => RefreshResetInfo();

    public void ClosePanel() => UISystem.mainui.ShowStartUI();

    public void RefreshResetInfo() => reset_info_time_text_.Text = TimeUtil.GetLeftTimes(GlobalConfig.TASK_RESET_TIME, 0, 0);

    public void CheckTaskCanComplete() => TaskManager.instance.FindTasksThatCannotComplete();

    protected override void OnCreate()
    {
        reset_info_time_text_ = Child<Label>("TaskBoxPanel/resetInfo/timeText");
        TaskBoxPanel.instance.Create(Child("TaskBoxPanel"));
        TaskPanel.instance.Create(Child("TaskPanel"));
    }

    protected override void OnOpen()
    {
        RefreshResetInfo();
        // The order matters. This check notes the impossible tasks, TaskPanel.Open refreshes the
        // manager, which removes them and lowers the last box's ask, and TaskBoxPanel.Open then
        // draws the bar with the lowered number.
        CheckTaskCanComplete();
        TaskPanel.instance.Open();
        TaskBoxPanel.instance.Open();
        UISystem.assetsui.ShowSetBtn(false);
    }

    protected override void OnOpenComplete()
    {
        FullScreenMenu.CoverScene();
        UISystem.instance.isAnim = false;
    }

    protected override void OnTick()
    {
        // The countdown starts at 0, so the first tick checks at once and later checks come about
        // a second apart.
        resret_cd_time_ -= Clock.Delta;
        if (resret_cd_time_ <= 0)
        {
            resret_cd_time_ = ResetCheckSeconds;
            RefreshResetInfo();
            TaskManager.instance.ChekcIsResetTask();
        }
    }

    protected override void OnClose()
    {
        Archive.Instance.ClearNewUnlockList();
        FullScreenMenu.UncoverScene();
    }

    protected override void OnRelease()
    {
        TaskBoxPanel.instance.Release();
        TaskPanel.instance.Release();
    }
}

/*
 * Shows one daily task as a row and handles its two buttons. TaskPanel reuses rows, so SetData may
 * give a row another task at each refresh and must set again whatever depends on the task. The
 * go-to button passes the row's action to Operation; the receive button marks the reward as taken
 * through Task and then pays it out here.
 */
namespace sarkol;

/// <summary>One row of the daily task list.</summary>
public class TaskItem : TaskItemBase
{
    private Task data_ = null!;
    private Button goto_btn_ = null!;
    private Button receive_btn_ = null!;

    public static void AddRewardToLocal(int type, int num)
    {
        // The amount goes through the same yield calculation as the number shown in ShowReward, so
        // what is paid matches what the row displays.
        var payout = Payout.Of(type, GetRewardAddYieldNum(type, num));
        payout.Show();
        payout.Pay();
    }

    public override void Create(Node obj)
    {
        base.Create(obj);
        goto_btn_ = obj.OnTap("unlockView/gotoBtn", OnClickGotoBtn);
        receive_btn_ = obj.OnTap("unlockView/rewardBtn", OnClickReceiveBtn);
        Show("unlockView/newUnlockTip", false);
    }

    public void SetData(Task task)
    {
        data_ = task;
        var isLocked = task.taskState == EnumTaskState.Locked;
        Show("unlockView", !isLocked);
        Show("unlockInfo", isLocked);
        root_.Child<Image>("taskIcon/icon").SetSprite(task.config.IocnPath, task.config.Icon);
        // A locked row shows just its icon, name and opening level; the controls under unlockView
        // are hidden with it and keep their old content.
        if (isLocked)
        {
            SetText("unlockInfo/name", Texts.Get(task.config.Name));
            SetText("unlockInfo/text", Texts.Format("TASK_OPEN", task.config.OpenLevel));
        }
        else
        {
            ShowProgress();
            ShowReward();
            ShowButtons();
        }
    }

    public void SetParent(Node parent)
    {
        if (root_.Parent != parent)
        {
            // Dropping the world pose lets the row keep its local placement under the new parent
            // instead of its old spot on the screen.
            root_.SetParent(parent, keepWorldPose: false);
        }
    }

    public void SetActive(bool value) => root_.SetActive(value);

    public void SetSiblingIndex(int index) => root_.SiblingIndex = index;

    public void CheckIsNewUnlock() => Show("unlockView/newUnlockTip", Archive.Instance.IsNewUnlockTask(data_.ID));

    public void OnClickGotoBtn() => Operation.instance.Execute((EnumOperationType)data_.config.GoToType, data_.config.GoToParams);

    public void OnClickReceiveBtn()
    {
        // Receiving redraws the list, which gives this row another task.
        var task = data_;
        // ReceiveReward refuses a reward already taken or not yet earned, so a repeated tap cannot
        // pay twice.
        if (task.ReceiveReward())
        {
            AddRewardToLocal(task.config.RewardType, task.config.RewardNum);
            Feedback.Gain();
        }
        else
        {
            Feedback.Denied();
        }
    }

    private void ShowProgress()
    {
        var row = data_.config;
        var isReceived = data_.taskState == EnumTaskState.FinishTask;
        SetText("unlockView/name", Texts.Get(row.Name));
        SetText("unlockView/description", Texts.Get(row.Describe));
        SetText("unlockView/progressText", $"<color=#fad06d>{data_.progress}</color>/{row.TaskNum}");
        Show("unlockView/progressText", !isReceived);
        Show("unlockView/receivedTip", isReceived);
    }

    private void ShowReward()
    {
        var row = data_.config;
        var bonus = RewardValue.BonusText(row.RewardType);
        // The icons are children named after the reward type number, so type 3 shows the child
        // called "3".
        root_.Child("unlockView/rewardInfo/content").ShowOnlyChild($"{row.RewardType}");
        SetText("unlockView/rewardInfo/num", $"X{GetRewardAddYieldNum(row.RewardType, row.RewardNum)}");
        SetText("unlockView/rewardInfo/yieldNum", bonus ?? "");
        Show("unlockView/rewardInfo/bg", bonus != null);
    }

    /// <summary>
    /// A task to do shows the go-to button if it has an action, else a grey receive button. A
    /// complete task shows the receive button in colour, and one already collected shows neither.
    /// </summary>
    private void ShowButtons()
    {
        var isComplete = data_.completionDegree >= 1;
        var hasGoto = (EnumOperationType)data_.config.GoToType != EnumOperationType.NONE;
        var isGrey = !isComplete && !hasGoto;
        goto_btn_.Node.SetActive(!isComplete && hasGoto);

        // A grey button still takes the tap, to answer it with the refusal sound.
        receive_btn_.Node.SetActive(isGrey || data_.taskState == EnumTaskState.CompleteTask);
        Show("unlockView/rewardBtn/BgGrey", isGrey);
    }
}

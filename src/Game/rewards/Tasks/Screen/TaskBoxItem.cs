/*
 * Draws one treasure box with its count, reward and button state, and answers taps on it. SetData
 * must run before Refresh or a tap, since both use the box it stores. A tap pays nothing here: it
 * goes on to TaskBoxPanel, which opens the reward popup.
 */
namespace sarkol;

/// <summary>One box on the task screen's strip.</summary>
public class TaskBoxItem : TaskItemBase
{
    private TaskBox box_ = null!;

    public int taskBoxId => box_.ID;

    public Dictionary<int, int>? rewardDict { get; private set; }

    public override void Create(Node obj)
    {
        base.Create(obj);
        obj.OnTap("receiveBtn", OnClickReceiveBtn);
    }

    public void SetData(TaskBox box)
    {
        box_ = box;
        rewardDict = ParseRewardData(box.config.RewardType, box.config.RewardNum, true);
        SetText("numBg/num", $"{box.config.TaskAskNum}");
        Show("receiveBtn/imageReceived", box.isReceiveReward);
        Show("receiveBtn/open", box.CanCollect);
    }

    /// <summary>Draws the box as it is now.</summary>
    public void Refresh() => SetData(box_);

    public void OnClickReceiveBtn()
    {
        if (box_.isReceiveReward)
        {
            UISystem.messageui.ShowTips(Texts.Get("REWARDS") + Texts.Get("TASK_RECEIVED"));
            Feedback.Denied();
            return;
        }

        Feedback.Click();
        // The popup is asked for even when the box is not yet earned; the flag tells it which case
        // it has.
        TaskBoxPanel.instance.OpenRewardPanel(this, box_.TaskBoxComplete());
    }
}

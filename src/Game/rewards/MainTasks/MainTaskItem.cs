/*
 * Fills the task block from the task's config row and live progress. It also parses the row's
 * rewards into rewardDict, which MainTaskPanel reads for both its reward cells and the payout, so
 * SetData has to run before either.
 */
namespace sarkol;

/// <summary>The block that describes the current main task.</summary>
public class MainTaskItem : TaskItemBase
{
    public Dictionary<int, int>? rewardDict { get; private set; }

    public void SetData(MainTask task)
    {
        var row = task.config;
        SetText("Section/Text", Texts.Get(row.Section));
        SetText("Name/Text", Texts.Get(row.Name));
        SetText("Target/DescriptionText", Texts.Get(row.Describe));
        root_.Child<Image>("Icon").SetSprite(row.Icon);

        Show("Target/ProgressInfo", task.type == EnumMainTaskType.ReachTarget);
        SetText("Target/ProgressInfo/ProgressText", $"<color=#fad81c>{task.currentProgress}</color>/{row.TaskNum}");
        root_.Child<Image>("Target/ProgressInfo/Progress/Fill").Fill = task.completionDegree;
        rewardDict = ParseRewardData(row.RewardType, row.RewardNum, true);
    }
}

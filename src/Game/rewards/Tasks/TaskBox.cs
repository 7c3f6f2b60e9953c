namespace sarkol;

/// <summary>A treasure box that opens once enough of the day's tasks are complete.</summary>
public class TaskBox
{
    private readonly ArchiveTask data_;

    public TaskBox(int configId)
    {
        config = ConfigManager.task_box_configs.Require(configId);
        data_ = Archive.Instance.GetTaskBoxData(configId) ?? NewRecord(configId);
    }

    public TaskBoxConfig config { get; }

    public int ID => config.ID;

    public bool isReceiveReward => data_.isReceiveReward;

    public bool CanCollect => TaskBoxComplete() && !isReceiveReward;

    public bool TaskBoxComplete() => Archive.Instance.taskCompleteNum >= config.TaskAskNum;

    /// <summary>Marks the reward as taken, if it can be. Paying it is up to the caller.</summary>
    public bool ReceiveReward()
    {
        if (!CanCollect)
        {
            return false;
        }

        data_.isReceiveReward = true;
        return true;
    }

    public void Reset()
    {
        data_.currentValue = 0;
        data_.isReceiveReward = false;
        Archive.Instance.ModTaskCompleteNum(0, true);
        SEventSystem.Instance.Publish(EventID.REF_TASK_COMPLETE_NUM);
    }

    private static ArchiveTask NewRecord(int id)
    {
        var record = new ArchiveTask { id = id, isUnlcoked = true };
        Archive.Instance.taskBoxs.Add(record);
        return record;
    }
}

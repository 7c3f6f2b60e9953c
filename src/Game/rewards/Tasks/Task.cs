/*
 * Tracks one daily task through locked, under way, complete and collected. Progress, unlocking and
 * collection are written to an archive record, while taskState is worked out from them and changed
 * as they change. The constructor finds or adds the record and subscribes to the event named in
 * the row; each such event adds one step until the target is met. Changes are announced with
 * REF_TASK_DATA after the fields are set, so listeners read the new state.
 */
namespace sarkol;

/// <summary>One daily task: it counts the event that its row names.</summary>
public class Task
{
    private readonly ArchiveTask data_;
    private bool is_unlocked_;

    public Task(int configId)
    {
        config = ConfigManager.task_configs.Require(configId);
        data_ = Archive.Instance.GetTaskData(configId) ?? NewRecord(configId);
        is_unlocked_ = data_.isUnlcoked;
        // The row's event name is lower-cased to match the event's value.
        SEventSystem.Instance.Subscribe(config.TaskEvent.ToLowerInvariant(), OnUpdateTaskProgress);
        InitTaskState();
    }

    public TaskConfig config { get; }

    public int ID => config.ID;

    public EnumTaskState taskState { get; private set; }

    public int progress => data_.currentValue;

    public float completionDegree => Math.Min(1, TaskCompletionDegree());

    public float TaskCompletionDegree() => (float)progress / config.TaskNum;

    public void InitTaskState()
    {
        // Being complete outranks being locked, so the unlock flag only counts below the target.
        // The receive flag then separates a reward still waiting from one already taken.
        if (completionDegree < 1)
        {
            taskState = is_unlocked_ ? EnumTaskState.DoTasking : EnumTaskState.Locked;
        }
        else
        {
            taskState = data_.isReceiveReward ? EnumTaskState.FinishTask : EnumTaskState.CompleteTask;
        }
    }

    public void Refresh()
    {
        UnlockTask();
        InitTaskState();
    }

    public bool UnlockEnough() => Archive.Instance.level >= config.OpenLevel;

    public void UnlockTask()
    {
        // The flag lets a task enter the new-unlock list once, however often Refresh runs.
        if (!is_unlocked_ && UnlockEnough())
        {
            is_unlocked_ = true;
            data_.isUnlcoked = true;
            Archive.Instance.AddToNewUnlockList(ID);
        }
    }

    public void Reset()
    {
        data_.currentValue = 0;
        data_.isUnlcoked = UnlockEnough();
        data_.isReceiveReward = false;
        // This state is provisional: the next Refresh works it out again and turns an unlocked
        // task into one under way.
        taskState = EnumTaskState.Locked;
        SEventSystem.Instance.Publish(EventID.REF_TASK_DATA);
    }

    /// <summary>Marks the reward as taken, if it can be. Paying it is up to the caller.</summary>
    public bool ReceiveReward()
    {
        if (data_.isReceiveReward || completionDegree < 1)
        {
            return false;
        }

        taskState = EnumTaskState.FinishTask;
        data_.isReceiveReward = true;
        SEventSystem.Instance.Publish(EventID.REF_TASK_DATA);
        return true;
    }

    public void OnUpdateTaskProgress()
    {
        // The level is tested directly, so steps count as soon as it is reached, even before a
        // Refresh has unlocked the task. Stopping at the target keeps Complete from running twice
        // in a day.
        if (!UnlockEnough() || completionDegree >= 1)
        {
            return;
        }

        data_.currentValue++;
        // With a TaskNum of 3, the steps to 1 and 2 leave the task under way and the step to 3
        // completes it.
        if (progress < config.TaskNum)
        {
            taskState = EnumTaskState.DoTasking;
        }
        else
        {
            Complete();
        }

        SEventSystem.Instance.Publish(EventID.REF_TASK_DATA);
    }

    private static ArchiveTask NewRecord(int id)
    {
        var record = new ArchiveTask { id = id };
        Archive.Instance.tasks.Add(record);
        return record;
    }

    private void Complete()
    {
        taskState = EnumTaskState.CompleteTask;
        Archive.Instance.ModTaskCompleteNum(1, false);
        SEventSystem.Instance.Publish(EventID.ON_COMPLETE_TASK, ID);
        AnalyseSDK.EventForLevel(AnalyzeID.TASK_FINISH, $"{ID}");
    }
}

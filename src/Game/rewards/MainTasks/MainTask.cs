/*
 * Tracks one main task from locked to rewarded and mirrors it into its archive record. The
 * constructor rebuilds the state from that record and subscribes to the task's event, which then
 * drives OnUpdateTaskProgress. State changes made through the property reach OnStateChange, which
 * settles the progress, writes the record and saves. MainTaskManager decides when a task is
 * unlocked, checked and finished.
 */
namespace sarkol;

/// <summary>One step of the main task line. Every change of state is saved at once.</summary>
public class MainTask
{
    private ArchiveTask? data_;
    private EnumTaskState state_;

    public MainTask(int configId)
    {
        config = ConfigManager.main_task_config.Require(configId);
        data_ = Archive.Instance.GetMainTaskDate(configId);
        if (data_ is { isUnlcoked: true })
        {
            currentProgress = data_.currentValue;
            // Progress must be loaded first, because a move to DoTasking keeps currentProgress and
            // writes it back to the record.
            state = StateOf(data_);
        }

        // The name is lowercased here just as in MainTaskManager.GetCurrentTaskEvent, so the
        // published name matches.
        SEventSystem.Instance.Subscribe(config.TaskEvent.ToLowerInvariant(), OnUpdateTaskProgress);
    }

    public MainTaskConfig config { get; }

    public int ID => config.ID;

    public int nextTaskId => config.NextID;

    public EnumMainTaskType type => (EnumMainTaskType)config.TaskType;

    public int currentProgress { get; private set; }

    public float completionDegree => Math.Min(1, (float)currentProgress / config.TaskNum);

    public EnumTaskState state
    {
        get => state_;
        set
        {
            if (value != state_)
            {
                OnStateChange(value);
            }
        }
    }

    /// <summary>
    /// The comparison is strict: a task for level 5 is behind at level 6, not at level 5.
    /// </summary>
    private bool IsLevelBehind => type == EnumMainTaskType.PassLevel && config.TaskNum < Archive.Instance.level;

    public void Unlock() => state = EnumTaskState.DoTasking;

    public void ReceiveReward() => state = EnumTaskState.FinishTask;

    public void Reset() => state = EnumTaskState.Locked;

    /// <summary>Completes a task whose level the player has already left behind.</summary>
    public void CheckTask()
    {
        // The event handler wants the level to equal TaskNum, so a task unlocked at a higher level
        // has to be completed here.
        if (state == EnumTaskState.DoTasking && IsLevelBehind)
        {
            state = EnumTaskState.CompleteTask;
        }
    }

    public void OnUpdateTaskProgress()
    {
        if (state != EnumTaskState.DoTasking)
        {
            return;
        }

        if (type == EnumMainTaskType.PassLevel)
        {
            if (Archive.Instance.level == config.TaskNum && !Game.instance.isChallengeLevel)
            {
                state = EnumTaskState.CompleteTask;
            }

            return;
        }

        // A counting step updates the record without saving; the save comes with the change of
        // state. With TaskNum 3, the third event raises 2 to 3 and completes the task.
        Record().currentValue = ++currentProgress;
        if (currentProgress >= config.TaskNum)
        {
            state = EnumTaskState.CompleteTask;
        }
    }

    public void OnStateChange(EnumTaskState toState)
    {
        currentProgress = toState switch
        {
            EnumTaskState.Locked => 0,
            EnumTaskState.DoTasking => currentProgress,
            _ => config.TaskNum,
        };

        var record = Record();
        record.isUnlcoked = toState != EnumTaskState.Locked;
        record.isReceiveReward = toState == EnumTaskState.FinishTask;
        record.currentValue = currentProgress;
        Archive.Instance.Save();
        state_ = toState;
    }

    /// <summary>
    /// The record holds no state, only flags and progress, so the order of the checks matters: a
    /// received reward wins over finished progress.
    /// </summary>
    private EnumTaskState StateOf(ArchiveTask record)
    {
        if (record.isReceiveReward)
        {
            return EnumTaskState.FinishTask;
        }

        if (!Enum.IsDefined(type))
        {
            return EnumTaskState.Locked;
        }

        // The progress counts for a level task too: after the last level, the player's level rises no further.
        return IsLevelBehind || record.currentValue >= config.TaskNum ? EnumTaskState.CompleteTask : EnumTaskState.DoTasking;
    }

    private ArchiveTask Record()
    {
        if (data_ == null)
        {
            data_ = new ArchiveTask { id = ID };
            Archive.Instance.mainTasks.Add(data_);
        }

        return data_;
    }
}

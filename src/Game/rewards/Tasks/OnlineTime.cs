/*
 * Counts unscaled play time in 60-second steps and publishes an event for each.
 * CheckIsStartAccumulate starts or stops the count by the task's state, and Tick stops it once the
 * configured number of steps is reached. Init must run first, as it loads that number.
 */
namespace sarkol;

/// <summary>Turns minutes of play into steps of the online-time task.</summary>
public class OnlineTime : Singleton<OnlineTime>
{
    public const int TaskId = 11;

    private const float SecondsPerStep = 60;

    private int accumulated_num_;
    private int accumulated_total_num_;

    public float cdTime { get; private set; } = SecondsPerStep;

    public bool isEnd { get; private set; } = true;

    public void Init()
    {
        cdTime = SecondsPerStep;
        accumulated_total_num_ = AccumulatedTotalNum();
        if (TaskManager.instance.GetTaskById(TaskId) is null or { taskState: EnumTaskState.Locked })
        {
            EndAccumulate();
        }
    }

    public int AccumulatedTotalNum() => ConfigManager.task_configs.GetDatas().GetValueOrDefault(TaskId)?.TaskNum ?? 0;

    public void CheckIsStartAccumulate(Task task)
    {
        if (Archive.Instance.level < GlobalConfig.TASK_OPEN)
        {
            return;
        }

        if (task.taskState == EnumTaskState.DoTasking)
        {
            Reset();
        }
        else
        {
            EndAccumulate();
        }
    }

    public void Reset()
    {
        isEnd = false;
        // Only the step count restarts; cdTime keeps the part of a minute already played.
        accumulated_num_ = 0;
    }

    public void EndAccumulate() => isEnd = true;

    public void Tick()
    {
        if (isEnd)
        {
            return;
        }

        cdTime -= Clock.UnscaledDelta;
        if (cdTime > 0)
        {
            return;
        }

        // Time beyond the minute is dropped, so even a very long frame counts as one step.
        cdTime = SecondsPerStep;
        accumulated_num_++;
        SEventSystem.Instance.Publish(EventID.ON_TASK_UPDATE_ONLINE_TIME);
        if (accumulated_num_ >= accumulated_total_num_)
        {
            EndAccumulate();
            // Steps are announced as they come, but this class saves only after the last.
            Archive.Instance.Save();
        }
    }
}

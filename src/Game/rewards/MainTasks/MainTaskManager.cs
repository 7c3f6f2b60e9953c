namespace sarkol;

/// <summary>The chain of one-off goals that leads the player through the game, one at a time.</summary>
public class MainTaskManager : Singleton<MainTaskManager>
{
    private const int EndOfLine = -1;

    private readonly List<MainTask> main_task_list_ = [];

    public MainTask? curretnMainTask { get; private set; }

    public bool isFinishAll { get; private set; }

    public void Init()
    {
        var tasks = ConfigManager.main_task_config.GetDatas().Keys.Select(id => new MainTask(id));
        main_task_list_.AddRange(tasks.Where(task => task.state != EnumTaskState.FinishTask));

        curretnMainTask = main_task_list_.FirstOrDefault();
        isFinishAll = curretnMainTask == null;
        if (curretnMainTask is { state: EnumTaskState.Locked })
        {
            curretnMainTask.Unlock();
        }
    }

    public bool IsEnable() => !isFinishAll && Archive.Instance.level >= GlobalConfig.MAIN_TASK_OPEN;

    public bool HasUnFinishedTask() => true;

    public bool CheckIsComplete() => curretnMainTask is { state: EnumTaskState.CompleteTask };

    public MainTask? GetTaskById(int id) => main_task_list_.Find(task => task.ID == id);

    public string GetCurrentTaskEvent() => curretnMainTask?.config.TaskEvent.ToLowerInvariant() ?? "";

    /// <summary>The line that the home screen shows for the current task.</summary>
    public string GetCurrentTaskInfo() => curretnMainTask switch
    {
        null => "",
        { state: EnumTaskState.CompleteTask } => Texts.Get("MAINTASK_COMPLETE"),
        { type: EnumMainTaskType.PassLevel } task => Texts.Format("MAINTASK_PASSLEVEL", task.config.TaskNum),
        var task => $"{Texts.Get("MAINTASK_TARGET")}：{task.currentProgress}/{task.config.TaskNum}",
    };

    /// <summary>Tells the current task that a level was won, if that is what it waits for.</summary>
    public void CompletePassLevelTask()
    {
        if (curretnMainTask is { type: EnumMainTaskType.PassLevel })
        {
            SEventSystem.Instance.Publish(GetCurrentTaskEvent());
        }
    }

    /// <summary>Finishes the current task and moves on to the next.</summary>
    public void ReceiveReward()
    {
        curretnMainTask?.ReceiveReward();
        if (UnlockNextMainTask())
        {
            curretnMainTask?.CheckTask();
        }
        else
        {
            curretnMainTask = null;
            isFinishAll = true;
        }
    }

    public bool UnlockNextMainTask()
    {
        if (curretnMainTask is null or { nextTaskId: EndOfLine })
        {
            return false;
        }

        curretnMainTask = GetTaskById(curretnMainTask.nextTaskId);
        curretnMainTask?.Unlock();
        return curretnMainTask != null;
    }
}

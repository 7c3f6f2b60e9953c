/*
 * Owns the day's tasks and boxes, and sorts the tasks into four public lists by state. Load builds
 * both from the configs, applies a due daily reset and fills the lists; after that RefreshTaskData
 * rebuilds them whenever a caller needs the current state. Upgrade tasks that can no longer be
 * finished are handled in two steps: FindTasksThatCannotComplete notes their ids, and the next
 * refresh takes them out.
 */
namespace sarkol;

/// <summary>The day's tasks and task boxes.</summary>
public class TaskManager : Singleton<TaskManager>
{
    private readonly List<Task> tasks_ = [];
    private readonly List<int> can_not_complete_tasks_ = [];

    public List<Task> lockTasks { get; } = [];

    /// <summary>The tasks under way, the nearest to completion first.</summary>
    public List<Task> doTasks { get; } = [];

    public List<Task> completeTasks { get; } = [];

    public List<Task> finishTasks { get; } = [];

    public List<TaskBox> taskBoxs { get; } = [];

    public static void InsertTaskToList(List<Task>? list, Task? task, int index)
    {
        if (list != null && task != null && !list.Contains(task))
        {
            list.Insert(index, task);
        }
    }

    public static void RemoveTaskFromList(List<Task> list, Task task) => list.Remove(task);

    public void Load()
    {
        LoadTaskBox();
        LoadTask();
        // The reset works on the loaded tasks and boxes, so both loads must come first.
        ChekcIsResetTask();
        RefreshTaskData();
    }

    public void LoadTaskBox() => taskBoxs.AddRange(ConfigManager.task_box_configs.GetDatas().Keys.Select(id => new TaskBox(id)));

    public void LoadTask() => tasks_.AddRange(ConfigManager.task_configs.GetDatas().Keys.Select(id => new Task(id)));

    public void ChekcIsResetTask()
    {
        var archive = Archive.Instance;
        if (DailyReset.IsDue(archive.last_reset_task_time, archive.last_reset_task_hour, GlobalConfig.TASK_RESET_TIME))
        {
            Reset();
            OnlineTime.instance.Reset();
        }
    }

    public void Reset()
    {
        // Each reset redraws the task screen, which may drop tasks from the list.
        foreach (var task in tasks_.ToArray())
        {
            task.Reset();
        }

        foreach (var box in taskBoxs)
        {
            box.Reset();
        }

        RefreshTaskData();
        var archive = Archive.Instance;
        // These two values go into the DailyReset check, so they must be stored here, or the next
        // check would still see the old reset.
        archive.last_reset_task_time = TimeUtil.NowTimeToInt();
        archive.last_reset_task_hour = TimeUtil.NowHour();
        archive.taskCompleteNum = 0;

        // The boxes were reset after the last task's event, so the red point has yet to hear of it.
        SEventSystem.Instance.Publish(EventID.REF_TASK_BOX_DATA);
    }

    public void RefreshTaskData()
    {
        // The lists must be emptied first, since HandleTaskData only adds; calling it alone would
        // list each task twice.
        lockTasks.Clear();
        doTasks.Clear();
        completeTasks.Clear();
        finishTasks.Clear();
        HandleTaskData();
    }

    public void HandleTaskData()
    {
        // Removal comes before the loop because it changes tasks_, which a foreach over the same
        // list does not allow.
        RemoveTasksThatCannotComplete();
        foreach (var task in tasks_)
        {
            // Refresh may unlock the task and change its state, so it must run before the state
            // chooses the list.
            task.Refresh();
            // The row's raw text is compared with the constant's name here, while the upgrade
            // events are matched in lower case against the constants' values.
            if (task.config.TaskEvent == nameof(EventID.ON_TASK_UPDATE_ONLINE_TIME))
            {
                OnlineTime.instance.CheckIsStartAccumulate(task);
            }

            ListFor(task.taskState).Add(task);
        }

        // Swapping a and b for the degree sorts it downwards, while the ID sorts upwards and
        // settles ties. Task 7 at 0.8 comes before tasks 3 and 5, both at 0.5, which stay in that
        // order.
        doTasks.Sort((a, b) => (b.completionDegree, a.ID).CompareTo((a.completionDegree, b.ID)));
    }

    public Task? GetTaskById(int taskId) => tasks_.Find(task => task.ID == taskId);

    public TaskBox? GetTaskBoxById(int taskBoxId) => taskBoxs.Find(box => box.ID == taskBoxId);

    public int GetTaskCount() => tasks_.Count;

    public bool HasCompleteTask() => tasks_.Exists(task => task.taskState == EnumTaskState.CompleteTask);

    public bool HasCompleteBoxTask() => taskBoxs.Exists(box => box.CanCollect);

    public void AddCanNotCompleteTask(int taskId)
    {
        if (!can_not_complete_tasks_.Contains(taskId))
        {
            can_not_complete_tasks_.Add(taskId);
        }
    }

    /// <summary>Notes the upgrade tasks that ask for more upgrades than the player has left.</summary>
    public void FindTasksThatCannotComplete()
    {
        foreach (var task in tasks_)
        {
            // A task asking for 5 with 2 done and 2 upgrades left reaches 4 at best, so it is
            // noted. For events other than the four upgrades the steps possible equal the target,
            // so those tasks are not noted.
            if (task.completionDegree < 1 && StepsStillPossible(task.config) + task.progress < task.config.TaskNum)
            {
                AddCanNotCompleteTask(task.ID);
            }
        }
    }

    private static int StepsStillPossible(TaskConfig row) => row.TaskEvent.ToLowerInvariant() switch
    {
        EventID.ON_TASK_UPGRADE_GUNS => GunSystem.instance.GetGunCanUpgradeNum(),
        EventID.ON_TASK_UPGRADE_TECHNOLOGY => TalentTree.instance.GetTalentCanUpgradeNum(),
        EventID.ON_TASK_UPGRADE_ROLES => SkinSystem.instance.GetRoleCanUpgradeNum(),
        EventID.ON_TASK_UPGRADE_SKILLS => SkillSystem.instance.GetSkillCanUpgradeNum(),
        _ => row.TaskNum,
    };

    // The player loses nothing by it: the reward moves to the online-time task, and the last box asks for one task less.
    private void RemoveTasksThatCannotComplete()
    {
        foreach (var id in can_not_complete_tasks_)
        {
            // Ids stay in the list after removal. On later refreshes the lookup finds nothing and
            // skips them, so the reward is moved and the last box lowered once per task.
            if (GetTaskById(id) is not { } task)
            {
                continue;
            }

            RemoveTaskFromList(tasks_, task);
            if (GetTaskById(OnlineTime.TaskId) is { } onlineTask)
            {
                // This edits the config row itself, so the row display and the payout both use the
                // raised number. A reward of 20 added to 50 gives 70.
                onlineTask.config.RewardNum += task.config.RewardNum;
            }

            if (taskBoxs.Count > 0)
            {
                taskBoxs[^1].config.TaskAskNum--;
            }

            SEventSystem.Instance.Publish(EventID.REF_TASK_BOX_DATA);
        }
    }

    private List<Task> ListFor(EnumTaskState state) => state switch
    {
        EnumTaskState.Locked => lockTasks,
        EnumTaskState.DoTasking => doTasks,
        EnumTaskState.CompleteTask => completeTasks,
        _ => finishTasks,
    };
}

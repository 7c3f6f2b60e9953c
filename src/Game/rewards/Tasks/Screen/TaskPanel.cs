/*
 * Shows the day's tasks in two groups within one scroll area. Create makes a row for each task
 * known at that time, and later refreshes only hand out tasks to those rows, moving them between
 * the groups and hiding any left over. A refresh runs from TaskManager, which sorts the tasks by
 * state, through HandleTaskData, which joins its four lists into two, to SetTaskContent, which
 * draws them. It happens on Open and on each REF_TASK_DATA event.
 */
namespace sarkol;

/// <summary>The list of daily tasks: those to collect and to do above, those collected and locked below.</summary>
public class TaskPanel : Singleton<TaskPanel>
{
    private readonly SEventRegister events_ = new();
    private readonly List<TaskItem> task_item_list_ = [];

    private RectNode task_content_ = null!;
    private Node task_complete_do_content_ = null!;
    private Node task_finish_lock_content_ = null!;
    private Node task_item_ = null!;
    private List<Task> complete_do_tasks_ = [];
    private List<Task> finish_lock_tasks_ = [];

    public void Create(Node root)
    {
        task_content_ = root.Child("ScrollView/Viewport/Content").AsRect;
        task_complete_do_content_ = task_content_.Child("CompleteAndDoTask");
        task_finish_lock_content_ = task_content_.Child("FinishAndLockTask");
        task_item_ = root.HiddenChild("taskItem");
        HandleTaskData();
        CreateTaskItems();
        events_.Subscribe(EventID.REF_TASK_DATA, OnRefreshTaskData);
    }

    public void Open()
    {
        OnRefreshTaskData();
        ResetPanelPosition();
    }

    /// <summary>
    /// This handles REF_TASK_DATA, so nothing it calls may publish that event, or the refresh would
    /// start itself again.
    /// </summary>
    public void OnRefreshTaskData()
    {
        TaskManager.instance.RefreshTaskData();
        HandleTaskData();
        SetTaskContent();
    }

    public void HandleTaskData()
    {
        var tasks = TaskManager.instance;
        // New lists are built because TaskManager empties and refills its own; clearing these in
        // Release also leaves the manager's lists untouched.
        complete_do_tasks_ = [.. tasks.completeTasks, .. tasks.doTasks];
        finish_lock_tasks_ = [.. tasks.finishTasks, .. tasks.lockTasks];
    }

    public void CreateTaskItems()
    {
        for (var i = 0; i < complete_do_tasks_.Count + finish_lock_tasks_.Count; i++)
        {
            var item = new TaskItem();
            item.Create(task_item_.Stamp(task_complete_do_content_, $"Task_{i}"));
            task_item_list_.Add(item);
        }
    }

    public void SetTaskContent()
    {
        for (var i = 0; i < task_item_list_.Count; i++)
        {
            // Rows are numbered through both groups. With 3 tasks above and 2 below, row 4 takes
            // index 1 of the lower group, and a row 5 gets index 2, which is past the end, so it
            // is hidden.
            var (group, parent, index) = i < complete_do_tasks_.Count
                ? (complete_do_tasks_, task_complete_do_content_, i)
                : (finish_lock_tasks_, task_finish_lock_content_, i - complete_do_tasks_.Count);

            var item = task_item_list_[i];
            item.SetActive(index < group.Count);
            if (index < group.Count)
            {
                item.SetData(group[index]);
                item.SetParent(parent);
                // The sibling index counts within the parent, so the row must be moved to its
                // group first.
                item.SetSiblingIndex(index);
            }
        }
    }

    public void ResetPanelPosition() => task_content_.AnchoredPosition = new Vector2(task_content_.AnchoredPosition.X, 0);

    public void Release()
    {
        complete_do_tasks_.Clear();
        finish_lock_tasks_.Clear();
        task_item_list_.ForEach(item => item.Release());
        task_item_list_.Clear();
        events_.Clear();
    }
}

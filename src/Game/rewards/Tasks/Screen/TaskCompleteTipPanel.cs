/*
 * Shows a banner for each daily task that is completed. The completion event puts the task's row
 * in a queue, and Tick takes rows out and turns each into a copy of the hidden panel that waits,
 * slides up and destroys itself. Create must run before Tick, as it finds the panel and works out
 * how high the slide has to go.
 */
namespace sarkol;

/// <summary>The banner that slides off the top of the screen when a daily task is complete.</summary>
public class TaskCompleteTipPanel
{
    private const float StaySeconds = 1;
    private const float duration_ = 3;
    private const float OffScreenMargin = 150;

    private readonly Queue<TaskConfig> complet_task_queue_ = new();

    private Node root_ = null!;
    private Node panel_ = null!;
    private float end_y_value = 1125;

    public void Create(Node root)
    {
        root_ = root;
        panel_ = root.HiddenChild("Panel");
        InitMoveYEndValue();
        SEventSystem.Instance.Subscribe<int>(EventID.ON_COMPLETE_TASK, OnCompleteTask);
    }

    public void Tick()
    {
        // One row is taken per tick, so tasks completed together get their banners in successive
        // ticks.
        if (complet_task_queue_.TryDequeue(out var task))
        {
            ShowBanner(task);
        }
    }

    public void OnCompleteTask(int taskId)
    {
        if (TaskManager.instance.GetTaskById(taskId) is { } task)
        {
            NewCompleteTask(task.config);
        }
    }

    public void NewCompleteTask(TaskConfig config) => complet_task_queue_.Enqueue(config);

    private void InitMoveYEndValue()
    {
        var screenTop = root_.ToLocalPoint(new Vector3(0, Screen.Height, 0)).Y;
        // The height of 1125 stays in use if the screen top does not come out above the root's
        // origin. A top at 960 gives 1110.
        if (screenTop > 0)
        {
            end_y_value = screenTop + OffScreenMargin;
        }
    }

    private void ShowBanner(TaskConfig task)
    {
        var banner = panel_.Stamp(root_, "Banner");
        banner.LocalPosition = panel_.LocalPosition;
        banner.Child<Image>("Left/icon").SetSprite(task.IocnPath, task.Icon);
        banner.Child<Label>("taskDescription").Text = Texts.Get(task.Name);
        root_.SetActive(true);
        // The delay comes before the slide, so a banner lives for 4 seconds: 1 at rest and 3
        // moving.
        banner.TweenLocalY(end_y_value, duration_).WithDelay(StaySeconds).OnComplete(() => banner.Destroy());
    }
}

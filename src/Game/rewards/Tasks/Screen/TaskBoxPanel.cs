/*
 * Lays out the task boxes along the progress bar, keeps them up to date and handles their
 * collection. Create builds the slider, places a TaskBoxItem on each box node found and subscribes
 * to two events: a changed task count moves the bar and redraws the boxes, while changed box data
 * only redraws the boxes and the number. A tapped item comes back through OpenRewardPanel, and the
 * popup's answer ends in OnCollected. Create must come before Open, and Release drops what Create
 * built.
 */
namespace sarkol;

/// <summary>The strip of task boxes over the bar of the day's completed tasks.</summary>
public class TaskBoxPanel : Singleton<TaskBoxPanel>
{
    private readonly SEventRegister events_ = new();
    private readonly List<TaskBoxItem> task_box_item_list = [];

    private Label task_box_complete_num_ = null!;
    private ProgressSlider? progress_slider_;

    private static List<TaskBox> Boxes => TaskManager.instance.taskBoxs;

    public void Create(Node root)
    {
        task_box_complete_num_ = root.Child<Label>("completeNum/num");
        var most = GetTaskBoxMaxAskNum();
        // With boxes asking for 2, 4, 4 and 8 tasks the fractions are 0.25, 0.5 and 1, so four
        // boxes get three markers.
        var positions = Boxes.Select(box => Fraction(box, most)).Distinct().ToList();
        progress_slider_ = new ProgressSlider(root.Child<Slider>("progress/Slider"), positions);

        var placed = new List<Node>();
        for (var i = 0; i < Boxes.Count; i++)
        {
            if (root.Find($"boxs/{i + 1}") is { } node)
            {
                // Boxes that ask for the same count share one marker.
                var marker = ProgressSlider.MarkerName(positions.IndexOf(Fraction(Boxes[i], most)));
                // Only x comes from the marker; the node keeps the height it has in the scene.
                node.Position = node.Position.WithX(progress_slider_.GetFillNodePosition(marker).X);
                placed.Add(node);
                var item = new TaskBoxItem();
                item.Create(node);
                item.SetData(Boxes[i]);
                task_box_item_list.Add(item);
            }
        }

        KeepApart(placed);
        events_.Subscribe(EventID.REF_TASK_COMPLETE_NUM, RefreshTaskCompleteNum);
        events_.Subscribe(EventID.REF_TASK_BOX_DATA, RefreshTaskBoxData);
    }

    public void Open() => RefreshTaskCompleteNum();

    public void RefreshTaskCompleteNum()
    {
        UpdateProgressSlider();
        RefreshTaskBoxData();
    }

    public void RefreshTaskBoxData()
    {
        task_box_item_list.ForEach(item => item.Refresh());
        task_box_complete_num_.Text = $"{Archive.Instance.taskCompleteNum}";
    }

    public void UpdateProgressSlider() =>
        progress_slider_?.value = Scalar.Clamp01((float)Archive.Instance.taskCompleteNum / Math.Max(1, GetTaskBoxMaxAskNum()));

    public void OpenRewardPanel(TaskBoxItem item, bool isTaskBoxComplete)
    {
        var popup = UISystem.taskBoxRewardPanel;
        // An open popup must be left alone, or a second listener would be added and one answer
        // would collect two boxes.
        if (popup.is_open || TaskManager.instance.GetTaskBoxById(item.taskBoxId) is not { } box)
        {
            return;
        }

        var description = Texts.Format("TASK_TREASURE", box.config.TaskAskNum);
        popup.OnReceiveReward.AddListener(multiple => OnCollected(box, multiple));
        popup.Show(new BoxRewardData(box.ID, description, item.rewardDict), isTaskBoxComplete);
    }

    /// <summary>
    /// Max throws on an empty sequence, so DefaultIfEmpty makes the answer 0 when there are no
    /// boxes.
    /// </summary>
    public int GetTaskBoxMaxAskNum() => Boxes.Select(box => box.config.TaskAskNum).DefaultIfEmpty().Max();

    public int GetTaskBoxAskNum(int id) => ConfigManager.task_box_configs.Require(id).TaskAskNum;

    public void Release()
    {
        progress_slider_ = null;
        task_box_item_list.ForEach(item => item.Release());
        task_box_item_list.Clear();
        events_.Clear();
    }

    private static float Fraction(TaskBox box, int most) => (float)box.config.TaskAskNum / most;

    // Tasks that cannot be done lower the last box, which can then stand on another box's marker and cover its button.
    // Each box is moved left, as far as needed, to clear the box after it along the bar.
    private static void KeepApart(List<Node> boxes)
    {
        var alongBar = boxes.OrderBy(box => box.LocalPosition.X).ToList();
        // Working from the right compares each box with a neighbour already in its final place.
        // With boxes 100 wide at 200, 380 and 400, the middle one moves to 300, and the first, at
        // exactly 200, may stay.
        for (var k = alongBar.Count - 2; k >= 0; k--)
        {
            var (box, next) = (alongBar[k], alongBar[k + 1]);
            var clear = next.LocalPosition.X - ((box.AsRect.Size.X + next.AsRect.Size.X) / 2);
            if (box.LocalPosition.X > clear)
            {
                box.LocalPosition = box.LocalPosition.WithX(clear);
            }
        }
    }

    private static void OnCollected(TaskBox box, int multiple)
    {
        box.ReceiveReward();
        if (multiple == TaskBoxRewardPanel.DoubledMultiple)
        {
            AnalyseSDK.EventForLevel(AnalyzeID.TASK_REWARDBOX_AD, $"{box.ID}");
        }

        AnalyseSDK.EventForLevel(AnalyzeID.TASK_REWARDBOX_FINISH, $"{box.ID}");
        // ReceiveReward on a box publishes nothing itself, so without this event the strip would
        // go on showing the box as uncollected.
        SEventSystem.Instance.Publish(EventID.REF_TASK_BOX_DATA);
    }
}

/*
 * Presents the current main task and pays its reward, once or doubled after a video. Opening binds
 * the task and then draws the role, speech, rewards and buttons according to its state. Both ways
 * of collecting meet in Collect, which hides the panel, pays, and lets MainTaskManager move to the
 * next task. REF_MAIN_TASK then tells listeners that the current task has changed.
 */
namespace sarkol;

/// <summary>The popup of the current main task, where its rewards are collected.</summary>
public class MainTaskPanel : UIBase
{
    private const int DoubledMultiple = 2;

    private readonly MainTaskItem task_item_ = new();

    private MainTask main_task_ = null!;
    private Node double_receive_btn_ = null!;
    private LocalText confirm_btn_text_ = null!;
    private Node confirm_btn_receive_bg_ = null!;
    private List<RewardItem> reward_items_ = [];

    private bool IsComplete => main_task_.state == EnumTaskState.CompleteTask;

    public void Hide()
    {
        UICamera.instance.CloseUI();
        Close();
    }

    public void RefreshPanel()
    {
        // The item comes first, because InitView reads the main_task_ and rewardDict that it sets.
        RefreshMainTaskItem();
        InitView();
    }

    protected override void OnCreate()
    {
        var confirm = ui_obj_.OnTap("details/Menus/ConfirmBtn", OnClickConfirmBtn).Node;
        confirm_btn_text_ = confirm.Child<LocalText>("Txt");
        confirm_btn_receive_bg_ = confirm.Child("Receive");
        double_receive_btn_ = ui_obj_.OnTap("details/Menus/DoubleReceiveBtn", ShowAD).Node;
        ui_obj_.OnTap("mask", Hide);
        ui_obj_.OnTap("details/CloseBtn", Hide);
        task_item_.Create(Child("details/TaskInfo"));
        reward_items_ = RewardItem.CellsUnder(Child("details/Reward/Content"));
    }

    protected override void OnOpen() => RefreshPanel();

    private void RefreshMainTaskItem()
    {
        // The panel needs a current task when it opens, since SetData reads the task's config.
        main_task_ = MainTaskManager.instance.curretnMainTask!;
        task_item_.SetData(main_task_);
    }

    private void InitView()
    {
        var skin = ConfigManager.role_skin_configs.Require(Archive.Instance.GetCurSkinId());
        var speech = IsComplete ? main_task_.config.TaskCompleteText : main_task_.config.DoTaskText;
        Child<Image>("details/Role/RoleIcon").SetSprite(skin.HalfPhoto);
        Child<Label>("details/Role/Bubbles/RoleNameText").Text = Texts.Get(skin.Name);
        Child<Label>("details/Role/Bubbles/ContentText").Text = Texts.Get(speech);

        RewardItem.Fill(reward_items_, task_item_.rewardDict);
        confirm_btn_text_.Key = IsComplete ? "RECEIVE" : "GOTO";
        confirm_btn_receive_bg_.SetActive(IsComplete);
        double_receive_btn_.SetActive(IsComplete && VideoOffer.IsReady);
    }

    private void OnClickConfirmBtn()
    {
        if (IsComplete)
        {
            Collect(1, AnalyzeID.MAIN_TASK_FINISH);
        }
        else if (is_open && main_task_.state == EnumTaskState.DoTasking)
        {
            Hide();
            Game.instance.StartPlay();
        }
    }

    private void ShowAD()
    {
        if (IsComplete)
        {
            VideoOffer.Play(IsPlayAd);
        }
    }

    private void IsPlayAd(bool watched)
    {
        // The state is checked again when the video ends: once collected, the task is in
        // FinishTask and a further callback pays nothing.
        if (watched && IsComplete)
        {
            Collect(DoubledMultiple, AnalyzeID.MAIN_TASK_AD);
        }
    }

    private void Collect(int multiple, string analyticsEvent)
    {
        Hide();
        ReceiveReward(multiple);
        // main_task_ still refers to the collected task, although the manager has already moved
        // on, so the right ID is reported.
        AnalyseSDK.EventForLevel(analyticsEvent, $"{main_task_.ID}");
    }

    private void ReceiveReward(int multiple)
    {
        var payout = Payout.Of(task_item_.rewardDict, multiple);
        payout.Pay();
        payout.Show();
        // Payment precedes this call, whose move to FinishTask saves the archive. The event
        // follows it, so listeners find the next task in place.
        MainTaskManager.instance.ReceiveReward();
        SEventSystem.Instance.Publish(EventID.REF_MAIN_TASK);
    }
}

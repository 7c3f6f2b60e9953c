/*
 * Shows a treasure box and, when it is complete, lets the player collect it once. Show stores the
 * data that OnOpen reads to set up the nodes. A tap on the receive button, or a watched video
 * through IsPlayAd, leads to ReceiveReward, which pays, notifies the opener and saves at once,
 * then starts three timers for the opening show. The last timer closes the panel and shows the
 * payout. While is_box_opening_ is set, the box can be neither collected again nor closed by a
 * tap.
 */
namespace sarkol;

/// <summary>The popup of a treasure box. It pays the rewards itself; its opener only records the collection.</summary>
public class TaskBoxRewardPanel : UIBase
{
    public const int DoubledMultiple = 2;

    private const int BoxPictures = 3;
    private const float EffectDelay = 0.2f;
    private const float LidDelay = 0.4f;
    private const float OpeningSeconds = 1.1f;

    private BoxRewardData data_ = new();
    private bool is_complete_;
    private bool is_box_opening_;
    private TimerHandle[] opening_timers_ = [];

    private Button mask_btn_ = null!;
    private Node confirm_btn_ = null!;
    private Node receive_btn_ = null!;
    private Node receive_double_btn_ = null!;
    private Label description_text_ = null!;
    private Node icon_lock_root = null!;
    private Node icon_open_root = null!;
    private Node open_effect_ = null!;
    private Animator animator_ = null!;
    private List<RewardItem> reward_item_list_ = [];

    /// <summary>An opener adds its listener before each <see cref="Show"/>; closing removes them all.</summary>
    public BoxRewardEvent OnReceiveReward { get; } = new();

    private bool CanCollect => is_open && is_complete_ && !is_box_opening_;

    /// <summary>Shows a box; one that is not complete can only be looked at.</summary>
    public void Show(BoxRewardData data, bool isComplete)
    {
        UICamera.instance.OpenUI();
        // The data must be in place before Open, because OnOpen fills the panel from it.
        data_ = data;
        is_complete_ = isComplete;
        Open();
    }

    /// <summary>
    /// Takes the result of the video. CanCollect is tested again here, as the panel may have closed
    /// or the box been collected since ShowAD; an unwatched video pays nothing and leaves the box
    /// collectable.
    /// </summary>
    public void IsPlayAd(bool watched)
    {
        if (watched && CanCollect)
        {
            ReceiveReward(DoubledMultiple);
        }
    }

    protected override void OnCreate()
    {
        var details = Child("Panel/details");
        mask_btn_ = ui_obj_.OnTap("mask", OnClickCloseBtn);
        details.OnTap("CloseBtn", OnClickCloseBtn);
        confirm_btn_ = details.OnTap("ConfirmBtn", OnClickCloseBtn).Node;
        receive_btn_ = details.OnTap("ReceiveBtn", OnClickReceiveBtn).Node;
        receive_double_btn_ = details.OnTap("ReceiveDoubleBtn", ShowAD).Node;
        description_text_ = details.Child<Label>("Description/Text");
        icon_lock_root = details.Child("IconLock");
        icon_open_root = details.Child("IconOpen");
        open_effect_ = details.Child("eff_ui_jiangli");
        animator_ = ui_obj_.Require<Animator>();
        reward_item_list_ = RewardItem.CellsUnder(details.Child("RewardContent"));
    }

    protected override void OnOpen()
    {
        description_text_.Text = data_.description;
        // Pictures are numbered from 1, so an ID outside 1 to 3, such as the record's default 0,
        // shows none.
        for (var picture = 1; picture <= BoxPictures; picture++)
        {
            icon_lock_root.Child($"Icon{picture}").SetActive(picture == data_.boxIconId);
            icon_open_root.Child($"Icon{picture}").SetActive(picture == data_.boxIconId);
        }

        // The nodes are reused from box to box, so whatever the last opening show changed is put
        // back here: lid, mask, buttons, animator and effect.
        ShowLid(isOpen: false);
        mask_btn_.Interactable = true;
        confirm_btn_.SetActive(!is_complete_);
        receive_btn_.SetActive(is_complete_);
        receive_double_btn_.SetActive(is_complete_ && VideoOffer.IsReady);
        RewardItem.Fill(reward_item_list_, data_.rewardDatas);
        animator_.Enabled = false;
        open_effect_.SetActive(false);
    }

    protected override void OnRelease()
    {
        // Timers left running would still swap the lid and close the panel after its release. The
        // reward was paid before they started, so cancelling loses only the show.
        Array.ForEach(opening_timers_, timer => timer.Cancel());
        is_box_opening_ = false;
        OnReceiveReward.RemoveAllListeners();
    }

    private void ShowLid(bool isOpen)
    {
        icon_lock_root.SetActive(!isOpen);
        icon_open_root.SetActive(isOpen);
    }

    private void OnClickReceiveBtn()
    {
        if (CanCollect)
        {
            Feedback.Gain();
            ReceiveReward(1);
        }
    }

    private void ShowAD()
    {
        if (CanCollect)
        {
            VideoOffer.Play(IsPlayAd);
        }
    }

    // Paying, recording and saving happen together, so that nothing can come between them; only the show takes time.
    private void ReceiveReward(int multiple)
    {
        // Set before paying, so that CanCollect is already false when the listener runs.
        is_box_opening_ = true;
        var payout = Payout.Of(data_.rewardDatas, multiple);
        payout.Pay();
        OnReceiveReward.Invoke(multiple);
        OnReceiveReward.RemoveAllListeners();
        Archive.Instance.Save();

        mask_btn_.Interactable = false;
        receive_btn_.SetActive(false);
        receive_double_btn_.SetActive(false);
        animator_.Enabled = true;
        // All three delays count from this moment, not from one another: the effect at 0.2, the
        // lid at 0.4 and the end at 1.1 seconds.
        opening_timers_ =
        [
            Timers.After(EffectDelay, () => open_effect_.SetActive(true)),
            Timers.After(LidDelay, () => ShowLid(isOpen: true)),
            Timers.After(OpeningSeconds, () => OnBoxOpened(payout)),
        ];
    }

    private void OnBoxOpened(Payout payout)
    {
        // Has to be cleared first, since OnClickCloseBtn does nothing while the box is opening.
        is_box_opening_ = false;
        OnClickCloseBtn();
        payout.Show();
    }

    private void OnClickCloseBtn()
    {
        if (!is_box_opening_)
        {
            UICamera.instance.CloseUI();
            OnReceiveReward.RemoveAllListeners();
            Close();
        }
    }
}

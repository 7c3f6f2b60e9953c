/*
 * Shows one challenge layer and lets its reward box be claimed. Create must run first: it stamps
 * the level cells from a template and wires the box button. SetData then fills the row from the
 * layer's state at that moment, so it has to be called again after a change. A tap on the box
 * opens the shared popup, which pays; OnClaimed only records the claim, announces it and reports
 * it.
 */
namespace sarkol;

/// <summary>One layer's row: its levels and its reward box.</summary>
public class ChallengeItem
{
    private const int max_level_num_ = 3;

    private static readonly Vector2 LowerLeft = new(-295, -90);
    private static readonly Vector2 LowerRight = new(85, -90);
    private static readonly Vector2 UpperLeft = new(-295, 295);

    private readonly List<ChallengeLevelItem> challenge_level_items_ = [];

    private Button reward_box_btn_ = null!;
    private Challenge challenge_ = null!;

    public RectNode Root { get; private set; } = null!;

    public Dictionary<int, int>? RewardDict { get; private set; }

    public static Dictionary<int, int>? ParseRewardData(List<int>? rewardType, List<int>? rewardNum, bool isAddYied) =>
        RewardValue.Pair(rewardType, rewardNum, isAddYied);

    public static int GetRewardAddYieldNum(int rewardType, int baseValue) => RewardValue.Of(rewardType, baseValue);

    public void Create(Node obj)
    {
        Root = obj.AsRect;
        reward_box_btn_ = obj.OnTap("reward", OnClickRewardBox);
        var template = obj.HiddenChild("levelList/item");
        for (var i = 1; i <= max_level_num_; i++)
        {
            var item = new ChallengeLevelItem();
            item.Create(template.Stamp(template.Parent!, $"Level_{i}"));
            challenge_level_items_.Add(item);
        }
    }

    public void SetData(Challenge challenge)
    {
        challenge_ = challenge;
        // The yields are applied here, and the popup is later given this same result to show and
        // pay.
        RewardDict = ParseRewardData(challenge.Config.RewardType, challenge.Config.RewardNum, true);

        var isInPlay = challenge.state == EnumChallengeState.Doing;
        Root.Child<Label>("layer/num").Text = $"<color={(isInPlay ? "#593a92" : "#ffffff")}>{challenge.Id}</color>";
        Root.Child("layer/on").SetActive(isInPlay);
        ShowRewardBox();
        ShowLevels();
    }

    /// <summary>A row holds nothing that needs closing.</summary>
    public void Close()
    {
    }

    /// <summary>
    /// Places in order of play: of three levels, the first stands lower right, the second lower
    /// left and the third upper left. Two levels leave out the lower left.
    /// </summary>
    private static Vector2[] PlacesFor(int levelCount) => levelCount switch
    {
        1 => [LowerLeft],
        2 => [LowerRight, UpperLeft],
        _ => [LowerRight, LowerLeft, UpperLeft],
    };

    private void ShowRewardBox()
    {
        var box = reward_box_btn_.Node;
        var isClaimed = challenge_.state == EnumChallengeState.Finish;
        // A layer without rewards shows no box. Otherwise the closed box can be tapped even before
        // the layer is complete, to look inside, and a claimed one stays open and takes no taps.
        box.SetActive(challenge_.Config.RewardType.Count > 0);
        reward_box_btn_.Interactable = !isClaimed;
        box.Child("complete").SetActive(challenge_.state == EnumChallengeState.Complete);
        box.Child("icon").SetActive(!isClaimed);
        box.Child("iconOpen").SetActive(isClaimed);
        box.Child("icon").ShowOnlyChild($"{challenge_.Config.BoxIconId}");
        box.Child("iconOpen").ShowOnlyChild($"{challenge_.Config.BoxIconId}");
    }

    private void ShowLevels()
    {
        var levels = challenge_.ChallengeLevels;
        var places = PlacesFor(levels.Count);
        for (var i = 0; i < max_level_num_; i++)
        {
            var item = challenge_level_items_[i];
            // Spare cells are hidden, not removed, as the row may later show a layer with more
            // levels. Levels beyond the third get no cell.
            item.SetActive(i < levels.Count, true);
            if (i < levels.Count)
            {
                item.SetData(levels[i], i + 1);
                item.SetAnchoredPosition(places[i]);
            }
        }
    }

    private void OnClickRewardBox()
    {
        var popup = UISystem.taskBoxRewardPanel;
        // The popup is shared, so adding a listener while it is open would make one collection
        // claim this box as well.
        if (popup.is_open)
        {
            return;
        }

        var description = Texts.Format("SIDE_REWARD_CONDITION", challenge_.Id);
        var data = new BoxRewardData(challenge_.Config.BoxIconId, description, RewardDict);
        // Added before Show, as the popup asks. The popup drops it after the collection or on
        // closing.
        popup.OnReceiveReward.AddListener(OnClaimed);
        popup.Show(data, challenge_.state == EnumChallengeState.Complete);
    }

    private void OnClaimed(int multiple)
    {
        // Moves the layer from Complete to Finish before the event goes out, so that listeners
        // read the claimed state.
        challenge_.ReceiveReward();
        SEventSystem.Instance.Publish(EventID.REF_CHALLENGE_DATA);

        var label = $"{challenge_.Config.BoxIconId}";
        // A doubled claim is reported twice, here and in the general event below.
        if (multiple == TaskBoxRewardPanel.DoubledMultiple)
        {
            AnalyseSDK.EventForLabel(AnalyzeID.CHALLENGE_TREASURE_AD, label);
        }

        AnalyseSDK.EventForLabel(AnalyzeID.CHALLENGE_TREASURE, label);
    }
}

/*
 * Holds what task rows and box items share: the root node, set by Create and needed by SetText and
 * Show, and the reward sums, which are passed on to RewardValue. After Release the root is null,
 * so an item must not be drawn again until Create is called.
 */
namespace sarkol;

/// <summary>A row that shows a task or a box with its rewards.</summary>
public abstract class TaskItemBase
{
    protected Node root_ = null!;

    public static int GetRewardAddYieldNum(int rewardType, int baseValue) => RewardValue.Of(rewardType, baseValue);

    public static Dictionary<int, int>? ParseRewardData(List<int>? rewardType, List<int>? rewardNum, bool isAddYied) =>
        RewardValue.Pair(rewardType, rewardNum, isAddYied);

    public static void SetActive(Node? obj, bool value) => obj?.SetActive(value);

    public virtual void Create(Node obj) => root_ = obj;

    public void Release() => root_ = null!;

    protected void SetText(string path, string text) => root_.Child<Label>(path).Text = text;

    protected void Show(string path, bool isShown) => root_.Child(path).SetActive(isShown);
}

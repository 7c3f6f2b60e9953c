namespace sarkol;

/// <summary>One box earned by completing daily tasks.</summary>
public sealed class TaskBoxConfig : Config
{
    /// <summary>Completed tasks needed.</summary>
    public int TaskAskNum;

    /// <summary>Paired with RewardNum.</summary>
    public List<int> RewardType = [];
    public List<int> RewardNum = [];
}

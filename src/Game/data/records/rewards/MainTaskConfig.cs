namespace sarkol;

/// <summary>One step of the main task line.</summary>
public sealed class MainTaskConfig : Config
{
    [TextKey] public string Section = "";
    [TextKey] public string Name = "";
    [TextKey] public string Describe = "";
    public ABAsset Icon = new();
    public string DoTaskText = "";
    public string TaskCompleteText = "";

    /// <summary>Level to pass, or count to reach.</summary>
    public int TaskNum;

    /// <summary>1 pass a level, 2 reach a goal.</summary>
    public int TaskType;

    /// <summary>Counted in lower case.</summary>
    public string TaskEvent = "";

    /// <summary>Paired with RewardNum.</summary>
    public List<int> RewardType = [];
    public List<int> RewardNum = [];

    /// <summary>The last step has -1.</summary>
    public int NextID;
}

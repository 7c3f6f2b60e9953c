namespace sarkol;

/// <summary>One challenge level.</summary>
public sealed class ChallengeLevelConfig : Config
{
    /// <summary>Id in LevelConfig.</summary>
    public int LevelID;
    [TextKey] public string Describe = "";
    public string IocnPath = "";

    /// <summary>1 kill all, 2 time, 3 player hit, 4 hostage lives, 5 hostage hit, 6 head shots.</summary>
    public List<int> TargetType = [];
    public List<int> TargetValue = [];

    /// <summary>11 one gun, 12 two guns, 13 items, 14 bullets.</summary>
    public List<int> LimitType = [];
    public List<int> LimitValue = [];
    public int DifficultyLevel;
    public int SuccessDiamonds;
}

namespace sarkol;

/// <summary>One layer of the daily challenge.</summary>
public sealed class ChallengeConfig : Config
{
    public int BoxIconId;

    /// <summary>Pool of ids in ChallengeLevelConfig.</summary>
    public List<int> ChallengeLevelIds = [];

    /// <summary>How many are drawn.</summary>
    public int ChallengeLevelCount;

    /// <summary>Paired with RewardNum.</summary>
    public List<int> RewardType = [];
    public List<int> RewardNum = [];
}

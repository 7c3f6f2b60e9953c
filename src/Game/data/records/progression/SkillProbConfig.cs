namespace sarkol;

/// <summary>The odds of one quality in a skill draw, per 100. The id is the quality: 1, 2 or 4.</summary>
public sealed class SkillProbConfig : Config
{
    public float InitOdds;
    public float MaxOdds;

    /// <summary>Added for each draw without luck.</summary>
    public float ChangeRange;

    /// <summary>Weights of cards worth 1, 2, 3 levels.</summary>
    public List<int> AddValue = [];

    /// <summary>This and the next three are for the VIP draw.</summary>
    public float SubInit;
    public float SubMax;
    public float SubRange;
    public List<int> SubAdd = [];
}

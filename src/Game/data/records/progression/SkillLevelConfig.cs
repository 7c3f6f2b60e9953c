namespace sarkol;

/// <summary>One skill at one level.</summary>
public sealed class SkillLevelConfig : Config
{
    public int SkillId;
    public int Level;
    [TextKey] public string Desc = "";

    /// <summary>What the upgrade adds.</summary>
    public string SkillUpgrade = "";

    /// <summary>Bonuses, flat or with a percent sign.</summary>
    public Dictionary<string, string> SkillParams = [];
}

namespace sarkol;

/// <summary>One talent at one level.</summary>
public sealed class TalentLevelConfig : Config
{
    public int TalentId;
    public int Level;
    [TextKey] public string Desc = "";

    /// <summary>Price of this level.</summary>
    public int UpgradeDiamond;
    public Dictionary<string, string> EffectParams = [];
}

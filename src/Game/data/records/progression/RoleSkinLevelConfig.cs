namespace sarkol;

/// <summary>One skin at one level.</summary>
public sealed class RoleSkinLevelConfig : Config
{
    public int RoleSkinID;
    public int Level;

    /// <summary>Price of the next level.</summary>
    public int LevelUpDiamond;
}

namespace sarkol;

/// <summary>The currency whose icons fly to the assets bar.</summary>
public enum EnumFlyRewardType
{
    Coin = 1,
    Diamond = 2,
    SkillPoint = 3,
}

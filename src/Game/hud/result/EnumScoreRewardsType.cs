namespace sarkol;

/// <summary>The kinds of level reward; each is also the id of its row in the reward table.</summary>
public enum EnumScoreRewardsType
{
    Null = 0,
    GoldCoin = 1,
    Diamond = 2,
    SkillPoint = 3,
    Grenade = 101,
    BloodInjector = 102,
    SecGun = 201,
    MainItem = 202,
    SecItem = 203,
}

namespace sarkol;

/// <summary>What a sign-in day can give.</summary>
public enum EnumSignInRewardType
{
    Coin = 1,
    Diamond = 2,
    SkillPoint = 3,
    Grenade = 101,
    BloodInjector = 102,
    Weapon = 201,
    Role = 301,
}

namespace sarkol;

/// <summary>The privileges and rewards that a VIP level can bring.</summary>
public enum EnumVipType
{
    GoldCoin = 1,
    Diamond = 2,
    Guns = 3,
    Items = 4,
    Actor = 5,
    GoldYield = 6,
    DiamondYield = 7,
    VipFreeSkillCount = 8,
    SkillPoint = 9,
    InterstitialClear = 101,
    GrowAdsClear = 102,
    TrialAdsClear = 103,
    UnlockAdsClear = 104,
    AngelSong = 105,
    BloodDrop = 106,
    VIPPrivilege = 201,
}

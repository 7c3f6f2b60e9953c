namespace sarkol;

/// <summary>What the banner before a wave announces.</summary>
public enum EnumWarningType
{
    NoWarning = 0,
    MoreMonstersWarning = 1,
    BossWarning = 2,
    MoreMoneyWarning = 3,
}

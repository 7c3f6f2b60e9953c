namespace sarkol;

/// <summary>How rare a gun, item or skill is.</summary>
public enum EnumQualityType
{
    Common = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}

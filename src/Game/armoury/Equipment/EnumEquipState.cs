namespace sarkol;

/// <summary>What a gun or item card offers.</summary>
public enum EnumEquipState
{
    Null = 0,
    Upgrade = 1,
    Unlock = 2,
    Free = 3,
    Trial = 4,
}

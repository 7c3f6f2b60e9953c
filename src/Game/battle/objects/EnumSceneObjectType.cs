namespace sarkol;

/// <summary>What a thing in the battle scene is.</summary>
public enum EnumSceneObjectType
{
    MONSTER = 1,
    COIN = 2,
    HEART = 3,
    HEADSHOT = 4,
    THROW_WEAPON = 5,
    SHELLCASE = 6,
    BALLISTIC = 7,
    SECONDWEAPONS = 8,
    HOSTAGE = 9,
}

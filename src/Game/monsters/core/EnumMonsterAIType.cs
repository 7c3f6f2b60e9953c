namespace sarkol;

/// <summary>The kinds of monster behaviour, as numbered in the monster table.</summary>
public enum EnumMonsterAIType
{
    MELEE_MONSTER = 1,
    RANGE_MONSTER = 2,
    BOMB_MONSTER = 3,
    BOMB = 4,
    FLY_BOMB = 5,
    FLY_ATTACK = 6,
    RANGE_BOMB = 7,
    RIDE_GROUND = 8,
    RIDE_FLY = 9,
    MOUNT = 10,
    SHIELD = 11,
    MOTHER_BROOD = 101,
    SCORPION_KING = 102,
    CYCLOPS = 103,
}

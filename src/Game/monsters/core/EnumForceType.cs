namespace sarkol;

/// <summary>The kinds of push that a monster can be stoic to.</summary>
public enum EnumForceType
{
    SHOOT_FORCE = 0,
    BOMB_EXPLORE_FORCE = 1,
    REVIVE_EXPLORE_FORCE = 2,
}

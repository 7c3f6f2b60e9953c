namespace sarkol;

/// <summary>How an idle monster gets to its attack.</summary>
public enum EnumAttackType
{
    MELEE_ATTACK = 1,
    RANGE_ATTACK = 2,
    SELF_EXPLOSION = 3,
    SUMMON = 4,
}

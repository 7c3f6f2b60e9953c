/*
 * Build picks the set of states by the monster's AI type; a type without a case here gets an empty
 * machine.
 */
namespace sarkol;

/// <summary>The three bosses.</summary>
public class BossBuilder : IFsmBuilder
{
    public StateMachine Build(Monster monster) => monster.aiType switch
    {
        EnumMonsterAIType.MOTHER_BROOD => BuildMotherBrood(monster),
        EnumMonsterAIType.SCORPION_KING => BuildScorpionKing(monster),
        EnumMonsterAIType.CYCLOPS => BuildCyclops(monster),
        _ => new StateMachine(),
    };

    /// <summary>
    /// Idling leads to the summon state here, not to the range attack, though both are registered.
    /// </summary>
    private static StateMachine BuildMotherBrood(Monster monster) => StateSets.Machine(
    [
        new MonsterBorn(monster),
        new MonsterIdle(monster, MonsterRangeWalk.STATE_ID, EnumAttackType.SUMMON, MonsterSummon.STATE_ID),
        new MonsterSummon(monster),
        new MonsterRangeWalk(monster),
        new MonsterRangeAttack(monster),
        .. StateSets.Reactions(monster),
    ]);

    /// <summary>
    /// The idle state comes from the melee set and so leads to the melee attack; the summon state
    /// is registered beside it.
    /// </summary>
    private static StateMachine BuildScorpionKing(Monster monster) => StateSets.Machine(
    [
        new MonsterBorn(monster),
        new MonsterSummon(monster),
        .. StateSets.Melee(monster),
        .. StateSets.Reactions(monster),
    ]);

    /// <summary>
    /// The melee attack sends the monster to the coma state when its shield breaks, so that state
    /// must be registered along with the shield's creation.
    /// </summary>
    private static StateMachine BuildCyclops(Monster monster)
    {
        StateMachine fsm = StateSets.Machine(
        [
            new MonsterBorn(monster),
            new MonsterComa(monster),
            new MonsterRecovery(monster),
            .. StateSets.Melee(monster),
            .. StateSets.Reactions(monster),
        ]);
        monster.CreateShield();
        return fsm;
    }
}

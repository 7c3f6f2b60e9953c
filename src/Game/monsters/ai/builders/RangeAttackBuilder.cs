namespace sarkol;

/// <summary>A monster that walks to a stand point and throws from there.</summary>
public class RangeAttackBuilder : IFsmBuilder
{
    public StateMachine Build(Monster monster) => StateSets.Machine(
    [
        new MonsterBorn(monster),
        new MonsterIdle(monster, MonsterRangeWalk.STATE_ID, EnumAttackType.RANGE_ATTACK, MonsterRangeAttack.STATE_ID),
        new MonsterRangeWalk(monster),
        new MonsterRangeAttack(monster),
        .. StateSets.Reactions(monster),
    ]);
}

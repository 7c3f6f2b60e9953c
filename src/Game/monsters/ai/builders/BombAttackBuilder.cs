namespace sarkol;

/// <summary>A monster that walks up and blows itself up.</summary>
public class BombAttackBuilder : IFsmBuilder
{
    public StateMachine Build(Monster monster) => StateSets.Machine(
    [
        new MonsterBorn(monster),
        new MonsterIdle(monster, MonsterWalk.STATE_ID, EnumAttackType.SELF_EXPLOSION, MonsterBombAttack.STATE_ID),
        new MonsterWalk(monster),
        new MonsterBombAttack(monster),
        .. StateSets.Reactions(monster),
    ]);
}

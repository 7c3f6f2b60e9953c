namespace sarkol;

/// <summary>A monster that flies its path and strikes from the end of it.</summary>
public class FlyAttackBuilder : IFsmBuilder
{
    public StateMachine Build(Monster monster) => StateSets.Machine(
    [
        new MonsterBorn(monster),
        .. StateSets.Flight(monster, MonsterMeleeAttack.STATE_ID),
        new MonsterMeleeAttack(monster, MonsterWalk.STATE_ID),
        new MonsterDead(monster),
    ]);
}

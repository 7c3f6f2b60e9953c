namespace sarkol;

/// <summary>A monster that flies its path and blows itself up at the end.</summary>
public class FlyBombBuilder : IFsmBuilder
{
    public StateMachine Build(Monster monster) => StateSets.Machine(
    [
        new MonsterBorn(monster),
        .. StateSets.Flight(monster, MonsterBombAttack.STATE_ID),
        new MonsterBombAttack(monster),
        new MonsterDead(monster),
    ]);
}

namespace sarkol;

/// <summary>A monster that flies in on a mount, and fights on foot once its mount is dead.</summary>
public class FlyRiderBuilder : IFsmBuilder
{
    public StateMachine Build(Monster monster) => StateSets.Machine(
    [
        .. StateSets.Rider(monster, MonsterFlyToPath.STATE_ID),
        .. StateSets.Flight(monster, MonsterMeleeAttack.STATE_ID),
        .. StateSets.Melee(monster),
        .. StateSets.Reactions(monster),
    ]);
}

namespace sarkol;

/// <summary>A monster that rides up to its target, and fights on foot once its mount is dead.</summary>
public class GroundRiderBuilder : IFsmBuilder
{
    public StateMachine Build(Monster monster) => StateSets.Machine(
    [
        .. StateSets.Rider(monster, MonsterRideIdle.STATE_ID),
        new MonsterRideIdle(monster, MonsterRideWalk.STATE_ID, EnumAttackType.MELEE_ATTACK, MonsterMeleeAttack.STATE_ID),
        new MonsterRideWalk(monster, MonsterRideIdle.STATE_ID),
        .. StateSets.Melee(monster, MonsterRideWalk.STATE_ID),
        .. StateSets.Reactions(monster),
    ]);
}

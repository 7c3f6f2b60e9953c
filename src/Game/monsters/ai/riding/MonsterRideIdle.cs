/*
 * Makes the mount stand, then on each tick either attacks or, at intervals, checks whether to ride
 * on.
 */
namespace sarkol;

/// <summary>Decides whether a mounted rider attacks, rides on or stands.</summary>
public class MonsterRideIdle(Monster monster, string moveStateId, EnumAttackType attackType, string attackStateId)
    : MonsterStandState(STATE_ID, monster, moveStateId)
{
    public const string STATE_ID = "ride_idle";

    public override void OnEnter()
    {
        base.OnEnter();
        monster_.mount.Idle();
    }

    public override void OnTick(float dt)
    {
        // Melee and self-exploding riders must be in range. A ranged rider attacks from any
        // distance and so does not ride on from here; other types only check for movement.
        bool canAttack = attackType switch
        {
            EnumAttackType.MELEE_ATTACK or EnumAttackType.SELF_EXPLOSION => monster_.IsInAttackRange(),
            EnumAttackType.RANGE_ATTACK => true,
            _ => false,
        };

        if (canAttack)
        {
            Goto(attackStateId);
        }
        else
        {
            CheckMoveWhenDue();
        }
    }

    public override void OnEvent(string ev) => DismountOn(ev);
}

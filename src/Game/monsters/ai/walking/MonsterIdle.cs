/*
 * Picks the next state on each tick by attack type. Ranged monsters attack or move at once, and
 * summoners attack at once. The others go through CloseIn, which may leave them standing until the
 * next move check.
 */
namespace sarkol;

/// <summary>Decides whether a monster on foot attacks, walks or stands.</summary>
public class MonsterIdle(Monster monster, string moveStateId, EnumAttackType attackType, string attackStateId)
    : MonsterStandState(STATE_ID, monster, MonsterWalk.STATE_ID)
{
    public const string STATE_ID = "idle";

    public override void OnEnter()
    {
        base.OnEnter();
        // Restarts the interval, so the first timed move check comes half a second after entry.
        last_move_check_time_ = Clock.Time;
    }

    public override void OnTick(float dt)
    {
        switch (attackType)
        {
            case EnumAttackType.RANGE_ATTACK:
                Goto(monster_.IsInAttackRange() ? attackStateId : moveStateId);
                break;
            case EnumAttackType.SUMMON:
                Goto(attackStateId);
                break;
            default:
                CloseIn();
                break;
        }
    }

    public override void OnEvent(string ev) => FallIntoComaOn(ev);

    private void CloseIn()
    {
        // With a hostage in the level, walking comes before attacking and does not wait for the
        // interval.
        if (monster_.level.hostage is not null && isNeedWalk())
        {
            Goto(MonsterWalk.STATE_ID);
        }
        else if (monster_.IsInAttackRange())
        {
            Goto(attackStateId);
        }
        else
        {
            CheckMoveWhenDue();
        }
    }
}

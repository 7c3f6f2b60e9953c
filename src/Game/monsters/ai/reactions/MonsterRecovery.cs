/*
 * Waits one second, fires the "Recovery" animation and goes to idle. The new shield comes from
 * OnExit, not from the end of the countdown.
 */
namespace sarkol;

/// <summary>A shield bearer coming round from its stun, to raise a new shield.</summary>
public class MonsterRecovery(Monster monster) : MonsterState(STATE_ID, monster)
{
    public const string STATE_ID = "monster_recovery";

    private const float RECOVERY_SECONDS = 1;

    private float cd_time_;

    public override void OnEnter()
    {
        base.OnEnter();
        cd_time_ = RECOVERY_SECONDS;
    }

    public override void OnTick(float dt)
    {
        cd_time_ -= dt;
        if (cd_time_ <= 0)
        {
            OnRecoveryComplete();
        }
    }

    /// <summary>
    /// Any way out of this state gives a living monster its shield, even before the second is over;
    /// a dead one gets none.
    /// </summary>
    public override void OnExit()
    {
        if (monster_.isAlive)
        {
            monster_.CreateShield();
        }
    }

    public void OnRecoveryComplete()
    {
        LogSystem.Debug($"monster {monster_.ID} has recovered");
        monster_.anim?.SetTrigger("Recovery");
        Goto(MonsterIdle.STATE_ID);
    }
}

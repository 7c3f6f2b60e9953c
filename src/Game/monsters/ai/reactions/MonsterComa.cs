/*
 * Holds the monster in its stun animation for ComaDuration seconds, counted down in OnTick, and
 * then goes to MonsterRecovery. With a duration of 0 the first tick ends the stun.
 */
namespace sarkol;

/// <summary>A shield bearer stunned by the breaking of its shield.</summary>
public class MonsterComa(Monster monster) : MonsterState(STATE_ID, monster)
{
    public const string STATE_ID = "monster_coma";

    private readonly float coma_duration_ = ConfigUtils.GetFloatFromParmMap(monster.config.AIParams, "ComaDuration", 0);
    private float cd_time_;

    public override void OnEnter()
    {
        base.OnEnter();
        cd_time_ = coma_duration_;
        OnComatoseState();
    }

    public override void OnTick(float dt)
    {
        cd_time_ -= dt;
        if (cd_time_ <= 0)
        {
            OnRecovery();
        }
    }

    public override void OnExit() => Animate(isComa: false);

    public void OnComatoseState()
    {
        Animate(isComa: true);
        LogSystem.Debug($"monster {monster_.ID} is stunned");
    }

    public void OnRecovery() => Goto(MonsterRecovery.STATE_ID);

    /// <summary>
    /// The same trigger fires on entry and on exit; the flag, set just before it, tells the
    /// animator which way to go.
    /// </summary>
    private void Animate(bool isComa)
    {
        monster_.anim?.SetBool("IsComa", isComa);
        monster_.anim?.SetTrigger("Coma");
    }
}

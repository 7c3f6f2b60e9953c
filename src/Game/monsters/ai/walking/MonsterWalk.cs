/*
 * Walks until it is near enough to the player, or until the shared stop rule applies.
 */
namespace sarkol;

/// <summary>Walks towards the player or the hostage.</summary>
public class MonsterWalk(Monster monster) : MonsterMoveState(STATE_ID, monster, MonsterIdle.STATE_ID)
{
    public const string STATE_ID = "walk";

    public override void OnEnter()
    {
        // The agent must be enabled before the base call gives it a destination.
        SetOnFoot();
        base.OnEnter();
    }

    public override void OnEvent(string ev) => FallIntoComaOn(ev);

    public override bool IsShouldStop()
    {
        // With an AttackRange of 10 and a factor of 0.8, it stops 8 units from the player.
        float closeEnough = monster_.config.AttackRange * GlobalConfig.MOVE_STOP_RANGE_PERCENT;
        return Vector3.Distance(monster_.position, Game.instance.role.position) <= closeEnough || base.IsShouldStop();
    }
}

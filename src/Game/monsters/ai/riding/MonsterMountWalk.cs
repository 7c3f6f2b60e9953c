/*
 * Sets the walk animation flag on entry and clears it on exit, and moves nothing itself.
 */
namespace sarkol;

/// <summary>A mount whose rider moves.</summary>
public class MonsterMountWalk(Monster monster) : MonsterState(STATE_ID, monster)
{
    public const string STATE_ID = "mount_walk";

    public override void OnEnter()
    {
        base.OnEnter();
        monster_.anim?.SetBool(IS_WALK, true);
    }

    public override void OnExit() => monster_.anim?.SetBool(IS_WALK, false);
}

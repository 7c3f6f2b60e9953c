/*
 * Creates the mount and seats the rider before the shared birth begins, then goes to the next
 * state in JoinBattle. If the mount dies first, the MOUNT_DEAD event sends the rider to its
 * dismount state instead.
 */
namespace sarkol;

/// <summary>The birth of a rider, who brings its mount along.</summary>
public class MonsterRideBorn(string nextStateId, Monster monster, int mountConfigId, string attachPoint, string dismountStateId)
    : MonsterBirthState(STATE_ID, monster)
{
    public const string STATE_ID = "born_ride";

    public override void OnEnter()
    {
        monster_.mount.CreateAndRide(mountConfigId, attachPoint);
        monster_.mount.Idle();
        base.OnEnter();
    }

    public override void OnEvent(string ev)
    {
        if (ev == EventID.MOUNT_DEAD)
        {
            Goto(dismountStateId);
        }
    }

    protected override void JoinBattle() => Goto(nextStateId);
}

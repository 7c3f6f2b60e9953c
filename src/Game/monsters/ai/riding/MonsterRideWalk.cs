/*
 * Sets the mount walking before the rider starts to move, and leaves steering and stopping to
 * MonsterMoveState.
 */
namespace sarkol;

/// <summary>Rides towards the player or the hostage.</summary>
public class MonsterRideWalk(Monster monster, string stopToStateId) : MonsterMoveState(STATE_ID, monster, stopToStateId)
{
    public const string STATE_ID = "ride_walk";

    public override void OnEnter()
    {
        monster_.mount.Walk();
        base.OnEnter();
    }

    public override void OnEvent(string ev) => DismountOn(ev);
}

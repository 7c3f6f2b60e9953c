namespace sarkol;

/// <summary>A rider whose mount has died, waiting for the mount's blast to throw it to the ground.</summary>
public class MonsterDismount(Monster monster, float dismountSpeed) : MonsterState(STATE_ID, monster)
{
    public const string STATE_ID = "monster_dismount";

    public override void OnEnter()
    {
        base.OnEnter();
        monster_.moveSpeed = dismountSpeed;
        monster_.SetStoic(false);
    }
}

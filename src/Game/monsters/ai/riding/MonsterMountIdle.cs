namespace sarkol;

/// <summary>A mount whose rider stands.</summary>
public class MonsterMountIdle(Monster monster) : MonsterState(STATE_ID, monster)
{
    public const string STATE_ID = "mount_idle";
}

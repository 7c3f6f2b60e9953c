namespace sarkol;

/// <summary>Waits for a ragdoll that a hit has knocked off its feet.</summary>
public class MonsterLoseBalance(Monster monster, string idleState) : MonsterState(STATE_ID, monster)
{
    public const string STATE_ID = "losebalance";

    public override void OnEnter()
    {
        base.OnEnter();
        monster_.StopAgent(true);
    }

    public void OnRegainBalance() => Goto(idleState);
}

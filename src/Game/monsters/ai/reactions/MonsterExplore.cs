namespace sarkol;

/// <summary>A monster that has exploded and does nothing more.</summary>
public class MonsterExplore(Monster monster) : MonsterState(STATE_ID, monster)
{
    public const string STATE_ID = "explore";

    public override void OnEnter()
    {
        base.OnEnter();
        monster_.UnFrozen();
        monster_.EnableOutChecker(false);
    }
}

namespace sarkol;

/// <summary>Keeps a monster out of the battle until the story it was born into has ended.</summary>
public class MonsterWander(Monster monster) : MonsterPauseState(STATE_ID, monster)
{
    public const string STATE_ID = "wander";

    public static void AddTo(Monster monster)
    {
        if (!monster.fsm.HasState(STATE_ID))
        {
            monster.fsm.AddState(new MonsterWander(monster));
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        LogSystem.Debug($"{monster_.ID}离开Wander状态");
    }

    public void StartStop() => StartDelay();

    public void StopWander() => Goto(FirstBattleState());

    protected override void OnDelayOver() => StopWander();
}

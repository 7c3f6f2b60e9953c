/*
 * SetNextState must be called before the pause ends, because OnDelayOver goes to whatever id is
 * stored then.
 */
namespace sarkol;

/// <summary>A short pause after the birth.</summary>
public class MonsterWait(Monster monster) : MonsterPauseState(STATE_ID, monster)
{
    public const string STATE_ID = "wait";

    private string next_state_id_ = "";

    public void SetNextState(string id) => next_state_id_ = id;

    public override void OnEnter()
    {
        base.OnEnter();
        StartDelay();
    }

    protected override void OnDelayOver() => monster_.TryGoto(next_state_id_);
}

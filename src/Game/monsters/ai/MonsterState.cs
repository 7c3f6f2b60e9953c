namespace sarkol;

/// <summary>One thing a monster can be doing.</summary>
public abstract class MonsterState(string id, Monster monster) : State(id)
{
    protected const string IS_WALK = "IsWalk";

    protected Monster monster_ { get; } = monster;

    public override void OnEnter() => monster_.view.state = id;

    /// <summary>Receives the events of the model's clips while the state listens.</summary>
    public virtual void OnAnimEvent(string name)
    {
    }

    protected void Goto(string stateId) => monster_.fsm.Goto(stateId);

    protected void ListenToAnimation() => monster_.eventor?.onAnimEvent = OnAnimEvent;

    protected void StopListeningToAnimation() => monster_.eventor?.onAnimEvent = null;

    protected void DismountOn(string ev)
    {
        if (ev == EventID.MOUNT_DEAD)
        {
            monster_.TryGoto(MonsterDismount.STATE_ID);
        }
    }

    protected void FallIntoComaOn(string ev)
    {
        if (ev == EventID.SHIELD_BROKEN)
        {
            monster_.TryGoto(MonsterComa.STATE_ID);
        }
    }

    /// <summary>The state in which a monster of this type joins the fight.</summary>
    protected string FirstBattleState() => monster_.aiType switch
    {
        EnumMonsterAIType.FLY_BOMB or EnumMonsterAIType.FLY_ATTACK => MonsterFlyToPath.STATE_ID,
        EnumMonsterAIType.MELEE_MONSTER or EnumMonsterAIType.BOMB_MONSTER =>
            monster_.fsm.HasState(MonsterCast.STATE_ID) ? MonsterCast.STATE_ID : MonsterWalk.STATE_ID,
        _ => MonsterIdle.STATE_ID,
    };
}

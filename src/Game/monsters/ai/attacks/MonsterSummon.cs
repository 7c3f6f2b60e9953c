/*
 * While the state is active the agent is stopped, and each tick tries to start a summon. The
 * animator's clip then drives the rest: its start event has the necronator cast, and its
 * completion event ends the summon. Leaving the state undoes the animator flags, frees the agent
 * and tells the necronator that casting is over.
 */
namespace sarkol;

/// <summary>A boss casting its summoning spells.</summary>
public class MonsterSummon : MonsterState
{
    public const string STATE_ID = "summon";

    private const string IS_SUMMON = "IsSummon";

    private readonly CD summon_cd_;
    private readonly Necronator? necronator_;
    /// <summary>
    /// Delays the first summon; TrySummon sets it to 0 for those that follow.
    /// </summary>
    private float first_attack_ = 1;

    public MonsterSummon(Monster monster)
        : base(STATE_ID, monster)
    {
        summon_cd_ = new CD(monster.config.AttackInterval);
        necronator_ = monster.GetNecScripts();
        necronator_?.Create(monster);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        ListenToAnimation();
        monster_.StopAgent(true);
    }

    public override void OnTick(float dt) => TrySummon();

    public override void OnExit()
    {
        StopListeningToAnimation();

        // A summon asked for while the animator stood frozen would otherwise play later, over a death.
        monster_.anim?.ResetTrigger("Summon");
        monster_.anim?.SetBool(IS_SUMMON, false);
        monster_.StopAgent(false);
        necronator_?.OnCastingOver();
    }

    public override void OnAnimEvent(string name)
    {
        switch (name)
        {
            case "OnStartSummon" when monster_.isAlive:
                OnStartSummon();
                break;
            case "OnSummonComplete" when monster_.isAlive:
                OnSummonOver();
                break;
        }
    }

    public void TrySummon()
    {
        // The level is asked first, so a refused summon doesn't use up the cool-down.
        if (monster_.level.monster_manager_.allowSummon() && summon_cd_.TryStart())
        {
            Timers.After(first_attack_, BeginSummon);
            first_attack_ = 0;
        }
    }

    public void BeginSummon()
    {
        // Checked again because the timer may fire after the battle has ended or the monster has
        // died.
        if (Game.instance.isBattle && monster_.isAlive)
        {
            monster_.anim?.SetBool(IS_SUMMON, true);
            monster_.anim?.SetTrigger("Summon");
        }
    }

    public void OnStartSummon() => necronator_?.CastingAction();

    public void OnSummonOver()
    {
        monster_.anim?.SetBool(IS_SUMMON, false);
        // A MOTHER_BROOD stays in this state and summons again after the cool-down, while others
        // walk on.
        if (!monster_.CheckMonsterType(EnumMonsterAIType.MOTHER_BROOD))
        {
            Goto(MonsterWalk.STATE_ID);
        }
    }
}

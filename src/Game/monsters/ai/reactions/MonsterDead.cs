/*
 * Ends a monster in one of two ways. A summoning boss plays its death summon, and the
 * "OnStartDeadSummon" animation event hands over to DeadlyBloom in its script, while OnTick does
 * nothing for it. Any other monster collapses into a limp ragdoll; OnTick waits for IsTimeToRot,
 * then sinks the body and removes it. A blast that comes before the ragdoll is active is kept in
 * waiting_explosion_ and applied on the first tick that finds it active.
 */
namespace sarkol;

/// <summary>Lets a body fall, come to rest and sink away, or starts a boss's death summon.</summary>
public class MonsterDead(Monster monster) : MonsterState(STATE_ID, monster)
{
    public const string STATE_ID = "dead";

    private const float MIN_FALL_SECONDS = 0.5f;

    private static readonly string[] PENDING_MOVES = ["StartBorn", "Attack", "Cast", "Summon", "Coma"];

    private readonly StopChecker stop_checker_ = new();
    private float dead_start_time_;
    private float start_down_time_;
    private bool is_downing_;
    private bool is_dead_summon_;
    private bool is_waiting_active_;
    private (Vector3 Pos, float Force, float Radius)? waiting_explosion_;

    public override void OnEnter()
    {
        base.OnEnter();
        monster_.ReleaseRemotePos();
        monster_.UnFrozen();
        monster_.EnableOutChecker(false);
        monster_.StopAgent(true);
        if (monster_.IsSummoningBoss())
        {
            is_dead_summon_ = true;
            ListenToAnimation();
            ForgetPendingMoves();
            monster_.anim?.SetTrigger("DeadSummon");
            return;
        }

        Collapse();
        AudioSystem.instance.PlayAudio(AudioID.SOUND_MONSTERDEATH01);
        monster_.aura?.OnDead();
        foreach (int effectId in GlobalConfig.MONSTER_DEAD_STOP_EFFECT_ID)
        {
            monster_.StopEffect(effectId, true);
        }
    }

    public override void OnTick(float dt)
    {
        if (is_dead_summon_)
        {
            return;
        }

        // This runs before the sinking branch, so a body that sinks from the start still gets its
        // waiting blast.
        if (is_waiting_active_ && monster_.ragdallMgr is { Mode: RagdollMode.Active })
        {
            ApplyWaitingExplosion();
        }

        if (is_downing_)
        {
            Sink(dt);
            return;
        }

        stop_checker_.Tick();
        if (IsTimeToRot())
        {
            StartSinking();
        }
    }

    public override void OnExit()
    {
        StopListeningToAnimation();
        monster_.EnableOutChecker(true);
    }

    public override void OnAnimEvent(string name)
    {
        if (name == "OnStartDeadSummon")
        {
            OnDeadSummon();
        }
    }

    public void OnExplosion(Vector3 pos, float force, float radius)
    {
        // Only one blast is kept while waiting; a later one replaces it. A boss in its death
        // summon ignores blasts.
        if (is_waiting_active_)
        {
            waiting_explosion_ = (pos, force, radius);
        }
        else if (!is_dead_summon_)
        {
            monster_.AddForce(pos, force, radius);
        }
    }

    /// <summary>
    /// A fall lasts at least half a second, then ends when the body rests or the maximum time is
    /// over. With a maximum of 5, a body at rest after 0.3 seconds must wait, one at rest after 0.6
    /// may sink, and one still moving sinks after 5.
    /// </summary>
    public bool IsTimeToRot()
    {
        float fallen = Clock.Time - dead_start_time_;
        return fallen >= MIN_FALL_SECONDS && (fallen > DynamicConfig.instance.monsterMaxDeadingTime || stop_checker_.isStoped);
    }

    public void OnDeadSummon()
    {
        // One event is enough to start the summon, so listening ends before the script is called.
        StopListeningToAnimation();
        if (monster_.GetNecScripts() is { } script)
        {
            script.DeadlyBloom();
        }
        else
        {
            LogSystem.Debug("没有找到召唤师脚本");
        }
    }

    // A move that the animator has not taken yet, such as one asked for while the boss stood frozen,
    // would otherwise cut the death summon short, and the boss would never be removed.
    private void ForgetPendingMoves()
    {
        foreach (string trigger in PENDING_MOVES)
        {
            monster_.anim?.ResetTrigger(trigger);
        }
    }

    private void Collapse()
    {
        // Read before the mode is set below, as it asks whether the ragdoll was still inactive.
        // Without a ragdoll manager it is false, and blasts are passed on at once.
        is_waiting_active_ = monster_.ragdallMgr is { Mode: not RagdollMode.Active };
        monster_.SetRagdollMode(RagdollMode.Active);
        monster_.SetLimp(true);
        // A monster killed during its special birth sinks straight away, with no stop check and no
        // minimum fall time.
        if (monster_.IsInSpecialBirth())
        {
            StartSinking();
            return;
        }

        stop_checker_.StartCheck(monster_.model, GlobalConfig.STOPED_DISTANCE, GlobalConfig.STOPED_INTERVAL);
        dead_start_time_ = Clock.Time;
        monster_.SetLayer(Layers.deadMonsterLayer);
    }

    private void ApplyWaitingExplosion()
    {
        is_waiting_active_ = false;
        // The pattern does not match null, so without a stored blast only the flag is cleared.
        if (waiting_explosion_ is var (pos, force, radius))
        {
            waiting_explosion_ = null;
            monster_.AddForce(pos, force, radius);
        }
    }

    private void StartSinking()
    {
        is_downing_ = true;
        start_down_time_ = Clock.Time;
        monster_.SetLayer(Layers.rottingMonsterLayer);
    }

    private void Sink(float dt)
    {
        monster_.position += Directions.Down * (dt * DynamicConfig.instance.monsterDeadDownSpeed);
        // Time decides the removal, not depth. At a down speed of 0.5 and a down time of 2
        // seconds, the body is about 1 unit lower when it goes.
        if (Clock.Time >= start_down_time_ + DynamicConfig.instance.monsterDeadDownTime)
        {
            monster_.Remove();
        }
    }
}

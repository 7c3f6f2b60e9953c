/*
 * Holds a monster's shared state and runs it from birth to removal. The constructor only links it
 * to its manager and makes its helpers; config, model and fsm are usable after Create has
 * succeeded, and Born then starts the first state. Tick drives the state machine, the health bar
 * and any boss script. Remove tells the manager and calls Destroy, which sets monsterMgr to null,
 * and that null marks the monster as gone for the methods that check it.
 */
using System.Collections;
using static sarkol.EnumMonsterAIType;

namespace sarkol;

/// <summary>One monster of a running level: its model, its AI, and the parts that hang on it.</summary>
public partial class Monster
{
    public const int NO_BORN_ANIM = 10;

    /// <summary>
    /// Must cover each value of EnumForceType, which indexes stoic_forces_; a value of 3 would be
    /// out of range.
    /// </summary>
    private const int FORCE_TYPE_COUNT = 3;
    private const string BUFF_EFFECT = "Ef_buff02";

    private readonly BitArray stoic_forces_ = new(FORCE_TYPE_COUNT);
    private float move_speed_;
    /// <summary>
    /// Set by AddMonsterHealth and used without a null check, so Tick and damage need a finished
    /// Create.
    /// </summary>
    private MonsterHealth health_ = null!;
    private TimerHandle? health_timer_;
    private Node? buff_effect_;
    private Node? root_bone_;
    private Node? behaviour_obj_;
    private MonsterBlowAway? blow_away_state_;
    private MonsterLoseBalance? lose_balance_state_;
    private MonsterDead? dead_state_;
    private MonsterOutChecker? out_checker_;
    private AttachPointMap? attach_point_map_;
    private EffectPlayerManager? effect_player_manager_;
    private Necronator? necronator_;

    public Monster(MonsterManager mgr)
    {
        monsterMgr = mgr;
        frozen = new MonsterFrozen(this);
        mount = new MonsterMount(this);
        shield = new MonsterShield(this);
    }

    public int ID { get; private set; }
    public MonsterConfig config { get; private set; } = null!;
    public EnumMonsterAIType aiType => (EnumMonsterAIType)config.AIType;
    public Level level { get; private set; } = null!;

    /// <summary>The registry that lists this monster; none once it is destroyed.</summary>
    public MonsterManager? monsterMgr { get; private set; }

    /// <summary>
    /// Turns false in ReportDeath or Destroy and never back, so a dead Monster object cannot be
    /// used again.
    /// </summary>
    public bool isAlive { get; private set; } = true;
    public bool isHeadShoot { get; set; }
    public bool isInvincible { get; set; }
    public bool isBornOver { get; set; }
    public int bornType { get; set; }
    public bool isStayOutOfBattle { get; set; }
    public bool isBornTimeDifferent { get; set; }
    public RemotePos? remotePos { get; set; }
    public Vector3 moveTargetPos { get; private set; }

    public SEventSystem eventSystem { get; set; } = new();
    public MonsterMount mount { get; set; }
    public MonsterShield shield { get; set; }
    public MonsterFrozen frozen { get; }
    public MagicAura? aura { get; set; }
    public StateMachine fsm { get; private set; } = new();

    public Node obj { get; private set; } = null!;
    public Node model { get; private set; } = null!;
    public MonsterView view { get; private set; } = null!;
    public Animator? anim { get; private set; }
    public ActionEventor? eventor { get; private set; }
    public NavAgent? navAgent { get; private set; }
    public Ragdoll? ragdallMgr { get; private set; }
    public Node? ragdollObj { get; private set; }

    /// <summary>
    /// Read and set on the model node. Where that is a child of obj, moving it leaves obj itself
    /// behind.
    /// </summary>
    public Vector3 position
    {
        get => model.Position;
        set => model.Position = value;
    }

    public Vector3 faceDir => model.Forward;
    /// <summary>
    /// Height and radius are 0 without a nav agent, and center is then the plain position. An agent
    /// height of 2 at scale 1.5 gives 3, with the centre 1.5 above position.
    /// </summary>
    public float bodyHeight => (navAgent?.Height ?? 0) * config.BodyScale;
    public float bodyRadius => (navAgent?.Radius ?? 0) * config.BodyScale;
    public Vector3 center => position + Directions.Up * (bodyHeight / 2);
    public bool isHaveHead => view.IsHaveHead();
    public Node? headAttach => view.GetHeadAttach();

    public float moveSpeed
    {
        get => move_speed_;
        set
        {
            move_speed_ = value;
            AdjustMoveAnimSpeed();
        }
    }

    /// <summary>
    /// A shield is absent here but present in IsDestroyOnExplore: it dies without a blast, yet
    /// leaves no body for the dying state.
    /// </summary>
    public bool IsDeadExplode() => aiType is BOMB_MONSTER or BOMB or FLY_BOMB or RANGE_BOMB or MOUNT;

    /// <summary>
    /// Also keeps Dead from entering the dying state for these types.
    /// </summary>
    public bool IsDestroyOnExplore() => aiType is BOMB or MOUNT or SHIELD;

    public bool HasReviveExploreForce() => aiType is not (BOMB or FLY_BOMB or FLY_ATTACK or RIDE_GROUND or RIDE_FLY);

    public bool IsSummoningBoss() => aiType is MOTHER_BROOD or SCORPION_KING;

    public bool CheckMonsterType(EnumMonsterAIType type) => aiType == type;

    public bool IsMeleeMonster() => aiType == MELEE_MONSTER;

    public bool IsNoBornAnim() => bornType == NO_BORN_ANIM;

    /// <summary>Still rising out of the ground, where a ragdoll would be stuck.</summary>
    public bool IsInSpecialBirth() => !isBornOver && bornType == GlobalConfig.MONSTER_SPEICAL_BORN_TYPE;

    public string? TryGetAIParams(string key) => string.IsNullOrEmpty(key) ? null : config.AIParams.GetValueOrDefault(key);

    public Necronator? GetNecScripts() => necronator_;

    public Node? GetAttachPoint(string key) => attach_point_map_?.Get(key);

    public void Born()
    {
        if (isStayOutOfBattle)
        {
            MonsterWander.AddTo(this);
        }

        // A monster with neither state stays as it is, since TryGoto ignores states it lacks.
        TryGoto(fsm.HasState(MonsterBorn.STATE_ID) ? MonsterBorn.STATE_ID : MonsterRideBorn.STATE_ID);
    }

    /// <summary>Enters a state that only some AI types have, unless the monster lacks it or is in it already.</summary>
    public void TryGoto(string stateId)
    {
        if (fsm.HasState(stateId) && !fsm.IsStateActive(stateId))
        {
            fsm.Goto(stateId);
        }
    }

    public void Tick()
    {
        if (monsterMgr is null)
        {
            return;
        }

        fsm.Tick(Clock.Delta);
        health_.Tick();
        if (isAlive && buff_effect_ is { Active: true } && root_bone_ is not null)
        {
            // The effect hangs on the model and would not follow the animated root bone by itself.
            buff_effect_.LocalPosition = root_bone_.LocalPosition;
        }

        necronator_?.Tick();
        JoinBattleAfterStory();
    }

    /// <summary>Takes the monster out of the registry and then out of the scene.</summary>
    public void Remove()
    {
        // Has to come before Destroy, which clears monsterMgr.
        monsterMgr?.OnMonsterDestroy(this);
        Destroy();
    }

    public void Destroy()
    {
        if (monsterMgr is null)
        {
            return;
        }

        // Cleared first, so that a second call, even one made from the steps below, returns at
        // once.
        monsterMgr = null;
        isAlive = false;
        fsm.Stop();
        ReleaseRemotePos();
        health_timer_?.Cancel();
        aura?.OnDead();
        // Does nothing if the link was already forgotten at a death, so no partner is removed
        // twice.
        mount.Discard();
        shield.Discard();
        DiscardHeldWeapon();
        obj.Destroy();
    }

    public void ReleaseRemotePos()
    {
        if (remotePos is not null)
        {
            level.GiveBackRemotePos(remotePos);
            // Cleared so that the same spot is not given back twice.
            remotePos = null;
        }
    }

    /// <summary>
    /// A ranged monster with no remote position assigned counts as out of range.
    /// </summary>
    public bool IsInAttackRange() => aiType switch
    {
        FLY_ATTACK => true,
        RANGE_MONSTER or RANGE_BOMB =>
            remotePos is not null && Vector3.Distance(position, remotePos.pos) < GlobalConfig.STOP_MIN_DISTANCE,
        _ => level.IsInAttackRange(this),
    };

    public Vector3 FindNewMoveTargetPos()
    {
        moveTargetPos = level.GetMonsterDesirePos(position);
        return moveTargetPos;
    }

    public void AdjustMoveAnimSpeed()
    {
        if (move_speed_ != 0)
        {
            SetWalkAnimSpeed(move_speed_, config.StandardSpeed);
        }
    }

    /// <summary>Paces the walk clip, which was made for <paramref name="standardSpeed"/> at scale 1.</summary>
    public void SetWalkAnimSpeed(float speed, float standardSpeed)
    {
        if (standardSpeed > 0)
        {
            // Speed 3 with a standard of 1.5 at scale 2 gives 1: a body twice the size covers the
            // ground in longer steps. A standard of 0 or less is skipped above, which also avoids
            // dividing by zero.
            anim?.SetFloat("WalkSpeed", speed / standardSpeed / config.BodyScale);
        }
    }

    public void Frozen(float t) => frozen.Frozen(t);

    public void UnFrozen() => frozen.UnFrozen();

    public bool IsFrozen() => frozen.IsFrozen();

    public void CheckBuff(bool isGet)
    {
        // Acts only on a change, so it may be called repeatedly.
        if (isInvincible != isGet)
        {
            isInvincible = isGet;
            GetBuff(isGet);
        }
    }

    public void GetBuff(bool isGet)
    {
        if (isGet)
        {
            // The effect is made at the first buff and reused afterwards.
            buff_effect_ ??= ResourceManager.instance.Instantiate("Effects", BUFF_EFFECT, model);
        }

        buff_effect_?.SetActive(isGet);
    }

    public void PlayEffect(int id) => effect_player_manager_?.PlayEffect(id);

    public void StopEffect(int id, bool isForever)
    {
        if (isForever)
        {
            effect_player_manager_?.StopEffectForever(id);
        }
        else
        {
            effect_player_manager_?.StopEffect(id);
        }
    }

    private void JoinBattleAfterStory()
    {
        // A wandering monster joins on the first tick with no story playing; one that is dead or
        // whose IsExist is false stays out.
        if (LevelStory.instance.isPlaying || !isAlive || !config.IsExist || !fsm.IsStateActive(MonsterWander.STATE_ID))
        {
            return;
        }

        fsm.GetState<MonsterWander>(MonsterWander.STATE_ID)?.StartStop();
        isStayOutOfBattle = false;
    }
}

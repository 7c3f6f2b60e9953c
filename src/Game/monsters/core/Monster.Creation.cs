/*
 * Turns a row of the monster table into a living monster, in a fixed order. Create reads the row
 * and the strength figures before it instantiates the model, so a missing entry fails while the
 * scene is still untouched. InitRig then fits only the components that the AI type needs, leaving
 * the others null. The health bar comes next and the state machine last, when the rest of the
 * monster is there for it to use.
 */
namespace sarkol;

public partial class Monster
{
    private const int CHALLENGE_STRENGTH_ROW_OFFSET = 29999;
    private const float GROUND_SNAP_DISTANCE = 1;
    private const float MARK_DELAY = 0.7f;

    /// <summary>Builds the monster. False, with nothing left in the scene, when its row or model is missing.</summary>
    public bool Create(int id, int configId, Vector3 position, Vector3 dir, Level level, Node? parent)
    {
        ID = id;
        this.level = level;
        if (ConfigManager.monster_config.GetData(configId) is not { } row)
        {
            LogSystem.Error("not find monster by config id " + configId);
            return false;
        }

        config = row;
        if (!InitStrength() || !InstantiateModel(position, dir, parent))
        {
            return false;
        }

        InitStoicForces();
        InitRig();
        // The ragdoll is switched on only now, after InitRagdoll has scaled its muscles and hooked
        // its balance events.
        ragdollObj?.SetActive(true);
        view = obj.GetOrAdd<MonsterView>();
        view.Init();
        view.ID = id;
        view.monster = this;
        AddMonsterHealth();
        BuildAI();
        return true;
    }

    private bool InitStrength()
    {
        LevelConfig? strengths = level.config;
        if (level.challengeLayer > 0)
        {
            // Reset level 10 and layer 3 give row 10 + 3 + 29999 = 30012. A missing row leaves
            // strengths null and fails below, with no return to the level's own figures.
            int rowId = Archive.Instance.challenge_last_reset_level + level.challengeLayer + CHALLENGE_STRENGTH_ROW_OFFSET;
            strengths = ConfigManager.level_config.GetData(rowId);
        }

        // Strength ids count from 1, so id 1 reads entry 0, while id 0 gives -1 and is refused.
        // Both lists must be long enough, hence the smaller count.
        int index = config.StrengthID - 1;
        if (strengths is null || index < 0 || index >= Math.Min(strengths.MonsterAtk.Count, strengths.MonsterHealth.Count))
        {
            LogSystem.Error($"level {level.levelID} has no strength {config.StrengthID} for monster {config.ID}");
            return false;
        }

        Attack = strengths.MonsterAtk[index];
        maxHP = strengths.MonsterHealth[index];
        HP = maxHP;
        return true;
    }

    private void InitStoicForces()
    {
        // Types without the revive push start stoic to every force. The IsStoic flag below adds
        // only shots and bombs, so a stoic melee monster can still be thrown by a revive blast.
        SetStoic(!HasReviveExploreForce());
        if (config.IsStoic)
        {
            stoic_forces_[(int)EnumForceType.SHOOT_FORCE] = true;
            stoic_forces_[(int)EnumForceType.BOMB_EXPLORE_FORCE] = true;
        }
    }

    private bool InstantiateModel(Vector3 position, Vector3 dir, Node? parent)
    {
        if (ResourceManager.instance.LoadAsset<Prefab>(config.ModelPath, config.Model) is not { } prefab)
        {
            LogSystem.Error($"not find model {config.ModelPath}/{config.Model} of monster {config.ID}");
            return false;
        }

        // With no point of the nav map found within 1 unit, the position is used unchanged.
        if (NavMap.TryNearest(position, GROUND_SNAP_DISTANCE, out Vector3 onGround))
        {
            position = onGround;
        }

        obj = prefab.Instantiate(position, Rotations.Look(dir), parent);
        obj.LocalScale = new Vector3(config.BodyScale);
        attach_point_map_ = obj.Get<AttachPointMap>();
        model = obj.Find("Body") ?? obj;
        root_bone_ = model.Find("RootBone");
        frozen.NoteOwnModels();
        return true;
    }

    private void InitRig()
    {
        // A mount or shield goes where its owner goes; held back at the edge, it would come loose.
        if (aiType is EnumMonsterAIType.MOUNT or EnumMonsterAIType.SHIELD)
        {
            InitAnimation();
            return;
        }

        KeepInsideLevel(model);
        // A bomb gets no ragdoll, animator, nav agent or weapon, so code that uses them must allow
        // for null.
        if (aiType == EnumMonsterAIType.BOMB)
        {
            return;
        }

        InitRagdoll();
        InitAnimation();
        navAgent = model.Get<NavAgent>();
        effect_player_manager_ = model.GetOrAdd<EffectPlayerManager>();
        CreateWeapon();
        FindNewMoveTargetPos();
        // Set after InitAnimation, because the setter also paces the walk clip and would skip that
        // while anim is null.
        moveSpeed = config.MoveSpeed;
        necronator_ = aiType switch
        {
            EnumMonsterAIType.MOTHER_BROOD => obj.GetOrAdd<MotherBrood>(),
            EnumMonsterAIType.SCORPION_KING => obj.GetOrAdd<ScorpionKing>(),
            _ => null,
        };
    }

    private void InitAnimation()
    {
        eventor = model.Get<ActionEventor>();
        anim = model.Get<Animator>();
    }

    private void InitRagdoll()
    {
        behaviour_obj_ = obj.Find("Behaviours");
        ragdollObj = obj.Find("Ragdoll");
        ragdallMgr = ragdollObj?.Get<Ragdoll>();
        if (ragdallMgr is not null)
        {
            // At scale 2 the muscle spring becomes 4 times as strong, at scale 0.5 a quarter.
            ragdallMgr.MuscleSpring *= config.BodyScale * config.BodyScale;
        }

        if (behaviour_obj_?.GetInChildren<Balance>(includeInactive: true) is { } balance)
        {
            balance.Lost.Add(OnLoseBalance);
            balance.Regained.Add(OnRegainBalance);
        }

        if (ragdollObj?.FindDescendant("Pelvis") is { } pelvis)
        {
            KeepInsideLevel(pelvis);
            AddShadow(pelvis);
        }

        out_checker_ = model.Add<MonsterOutChecker>();
        out_checker_.Init(this);
    }

    private void KeepInsideLevel(Node node) => node.Add<InPolygonConstainter>().SetPolygon(level.polygon);

    private void AddShadow(Node pelvis)
    {
        var shadow = model.Add<CircleShadowCaster>();
        shadow.groundLayer = Layers.groundLayerMask;
        shadow.followTarget = pelvis;
        shadow.shadowAsset = ResourceManager.instance.LoadAsset<Prefab>(GlobalConfig.SHADOW_PREFAB);
    }

    private void AddMonsterHealth()
    {
        Node bar = ResourceManager.instance.Instantiate("UI/Scenes", "MonsterCanvas", obj)!.Child("MonsterHealth");
        bar.LocalPosition = new Vector3(0, config.HpHeight * config.BodyScale, 0);
        health_ = bar.GetOrAdd<MonsterHealth>();
        health_.Create(this, model);
        if (config.IsShowTag == 1 && level.levelID <= GlobalConfig.SHOW_MONSTER_TAG)
        {
            // The handle is kept so that Destroy can cancel the animation if the monster goes
            // within the delay.
            health_timer_ = Timers.After(MARK_DELAY, health_.MarkIconAnim);
        }
    }

    private void BuildAI()
    {
        fsm = FsmBuildSystem.instance.Build(this);
        // These fields may be null for an AI type without such a state, and BlowAway and
        // PushCorpse then do nothing.
        blow_away_state_ = fsm.GetState<MonsterBlowAway>(MonsterBlowAway.STATE_ID);
        lose_balance_state_ = fsm.GetState<MonsterLoseBalance>(MonsterLoseBalance.STATE_ID);
        dead_state_ = fsm.GetState<MonsterDead>(MonsterDead.STATE_ID);
    }
}

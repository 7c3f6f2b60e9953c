/*
 * Drives a battle from loading to its end through a state machine, and joins the managers of
 * waves, monsters, hostages and stories. RoleEnter picks the config and starts LOADING, whose
 * callbacks unload an old scene, read a new one and move on to PLAY. There Tick advances the
 * managers until the spawner is done and the monsters are gone; then the closing story or the
 * level's end follows. Monsters' targets and ranges depend on the battle position that
 * OnNewWaveStart chose, so it must run first.
 */
namespace sarkol;

/// <summary>One battle level while it is loaded and played; the same object serves every level.</summary>
public sealed class Level
{
    public const string LOADING = "loading";
    public const string PLAY = "play";
    public const string REWARD = "reward";

    private const float ReviveEffectSeconds = 2;

    private readonly SceneConfig scene_config_ = new();
    private readonly StateMachine fsm_ = new();
    private readonly HostageManager hostage_mgr_;
    private readonly MonsterSpawner spawner_;
    private readonly LevelLoadState loading_state_;
    private Role role_ = null!;
    private TimelineConfig timeline_config_ = null!;
    /// <summary>
    /// Null until the first OnNewWaveStart, and replaced at each later one; the members that read
    /// it have no check of their own.
    /// </summary>
    private BattlePosConfig cur_battle_pos_ = null!;
    /// <summary>
    /// Set once a scene is newly loaded and kept through RoleExit, so the next level can use the
    /// same scene again.
    /// </summary>
    private ShareScene? scene_;
    private bool is_cleared_;

    public Level()
    {
        monster_manager_ = new MonsterManager(this);
        hostage_mgr_ = new HostageManager(this);
        spawner_ = new MonsterSpawner(monster_manager_, hostage_mgr_);
        storySystem = new StorySystem(this);
        loading_state_ = new LevelLoadState(LOADING, this, Unload, OnSceneLoad, OnLoadComplete);
        fsm_.AddState(loading_state_);
        fsm_.AddState(new InnerState(PLAY, OnPlayEnter, OnPlayTick, OnPlayExit));
        fsm_.AddState(new InnerState(REWARD, null, null, null));
    }

    public LevelConfig config { get; private set; } = null!;

    public int levelID => config.ID;

    /// <summary>The value of all coins dropped in this level.</summary>
    public int curCoinNum { get; set; }

    /// <summary>The part of <see cref="curCoinNum"/> that came from head-shot kills.</summary>
    public int headShotCoinNum { get; set; }

    public int otherCoinNum { get; set; }

    public bool isSuccess { get; set; }

    /// <summary>Set with <see cref="isSuccess"/>; the home screen clears it once it has reacted.</summary>
    public bool isPass { get; set; }

    public float battleTime { get; set; }

    public float usePGTime { get; set; }

    public float useARTime { get; set; }

    public float useSGTime { get; set; }

    public float headRate { get; set; }

    /// <summary>The challenge layer, or 0 in a normal level.</summary>
    public int challengeLayer { get; set; }

    public MonsterManager monster_manager_ { get; }

    public StorySystem storySystem { get; }

    public List<Monster> Monsters => monster_manager_.monsters;

    public Hostage? hostage => hostage_mgr_.activeHostage;

    public Polygon polygon => cur_battle_pos_.polygon;

    /// <summary>The level has loaded and has not been left yet.</summary>
    public bool isRunning => fsm_.IsStateActive(PLAY);

    /// <summary>The current wave's number, from 1; 0 when no wave of this level has started.</summary>
    public int waveNum => config.MonsterWaveIDs.LastIndexOf(spawner_.WaveID) + 1;

    /// <summary>
    /// The config is set before the state changes, because the loading state reads its scene name
    /// and level ID on entry.
    /// </summary>
    public void RoleEnter(int level, Role role)
    {
        role_ = role;
        config = ConfigManager.level_config.Require(level);
        fsm_.Goto(LOADING);
    }

    /// <summary>
    /// The scene is only hidden, not unloaded: if the next level has the same scene, the loading
    /// state just shows it again.
    /// </summary>
    public void RoleExit()
    {
        Clear();
        storySystem.StopLastStory();
        fsm_.Stop();
        if (scene_ is { isLoaded: true })
        {
            scene_.Hide();
        }

        // The pools have filled up to the busiest moment of the battle, which differs from one battle to the next.
        // The home screen uses none of them, so letting them go keeps what is held between battles the same.
        PoolManager.Instance.Clear();
    }

    /// <summary>
    /// Empties the battle but keeps the scene and config. Unused assets are unloaded last, after
    /// the managers have let go of theirs.
    /// </summary>
    public void Clear()
    {
        storySystem.Abort();
        spawner_.Reset();
        monster_manager_.Reset();
        hostage_mgr_.Reset();
        GunSystem.instance.OnBattleCleared();
        Grenade.RemoveAllInFlight();
        SceneObjectManager.instance.Clear();
        EffectManager.instance.Clear();
        ResourceManager.instance.UnloadUnusedAsset();
    }

    public void Stop() => Clear();

    /// <summary>
    /// The loading state calls this when the next level needs another scene. By then config is
    /// already the next level's, so the old scene must be named by scene_ and not by
    /// config.SceneName.
    /// </summary>
    public void Unload()
    {
        Clear();
        if (scene_ is { isLoaded: true })
        {
            SceneAssist.instance.UnloadAsync(scene_.name);
            scene_ = null;
        }
    }

    public void Tick() => fsm_.Tick(Clock.Delta);

    public void KillCurMonsters() => spawner_.ClearActiveWave();

    /// <summary>
    /// The spawner is reset before the kill, so that it is not left with a wave in progress. Unlike
    /// Clear, this leaves hostages, guns and stories alone.
    /// </summary>
    public void KillAllMonster()
    {
        spawner_.Reset();
        monster_manager_.KillAllMonsters();
        SceneObjectManager.instance.Clear();
        EffectManager.instance.Clear();
    }

    public void SetVisible(bool visible) => SceneAssist.instance.SetVisible(config.SceneName, visible);

    /// <summary>
    /// Throws if the scene lacks the wave's battle position, and the former position then stays
    /// current.
    /// </summary>
    public void OnNewWaveStart(int waveId)
    {
        int id = ConfigManager.monster_wave_config.Require(waveId).BattlePosID;
        cur_battle_pos_ = scene_config_.GetBattlePos(id)
            ?? throw new InvalidOperationException($"scene {config.SceneName} has no battle position {id}");
    }

    /// <summary>
    /// Moves the role to the position that the last OnNewWaveStart chose, so that call must come
    /// first.
    /// </summary>
    public void RoleEnterWaveBattlePos(int waveId) => role_.EnterBattlePos(cur_battle_pos_.rolePos);

    /// <summary>
    /// An active hostage draws the monsters to itself; without one they walk to the arc before the
    /// player. IsInAttackRange picks its target in the same order, so the two must change together.
    /// </summary>
    public Vector3 GetMonsterDesirePos(Vector3 pos) =>
        hostage?.GetMonsterTargetPos(pos) ?? cur_battle_pos_.GetMonsterTargetPos(pos);

    /// <summary>
    /// The point stays taken until GiveBackRemotePos frees it. Null means that no free point lies
    /// within attackRange of the player.
    /// </summary>
    public RemotePos? TakeRemotePos(Vector3 pos, float attackRange) => cur_battle_pos_.TakeRemotePos(pos, attackRange);

    public void GiveBackRemotePos(RemotePos remotePos) => remotePos.isUsed = false;

    public FlyPath? GetFlyPath(int id) => scene_config_.flyPathMap.GetValueOrDefault(id);

    public bool IsInAttackRange(Monster monster)
    {
        Vector3 target = hostage?.model.Position ?? cur_battle_pos_.rolePos.Position;
        return Vector3.Distance(monster.position, target) <= monster.config.AttackRange;
    }

    /// <summary>
    /// Only depth along Z counts, so the blast covers a band across the whole width. With a range
    /// of 10 and the arc's end at Z 20, monsters from Z 10 to 30 are hit, whatever their X.
    /// </summary>
    public bool IsInReviveExplosionRange(Monster monster) =>
        MathF.Abs(monster.position.Z - cur_battle_pos_.monsterTargetPosMin.Z) <= GlobalConfig.REVIVE_EXPLOSION_EFFECT_RANGE;

    /// <summary>Counting monsters still to be killed, the summoned ones included.</summary>
    public int GetRemainingMonster() => config.TotalMonsterCount + monster_manager_.summonCount - monster_manager_.deadCount;

    public bool CheckChallengeLevelStatus() => ChallengeManager.instance.CurrentChallengeLevel is { IsPass: true };

    /// <summary>
    /// ForceSuccess wins by itself; otherwise the challenge flag, the kills and a living hostage,
    /// if one is active, are all needed. With 30 counting monsters, 2 summoned and 31 dead, 1
    /// remains and the level is not won.
    /// </summary>
    public void CheckLevelStatus(bool ForceSuccess, bool isChallengeLevelSuccess)
    {
        bool enough = GetRemainingMonster() <= 0 && (hostage == null || hostage.isAlive);
        isSuccess = ForceSuccess || (isChallengeLevelSuccess && enough);
        isPass = isSuccess;
    }

    /// <summary>Hits every monster, thrown object and shootable hostage in the sphere once.</summary>
    public void Explode(Vector3 pos, float force, float radius, int damage, bool isPercentDamage, bool isGrenadeBullet)
    {
        Platform.instance.Vibrate();
        AudioSystem.instance.PlayAudio(AudioID.SOUND_BOOM01);
        List<Collider> colliders = [];
        PhysicsWorld.OverlapSphere(pos, radius, Layers.monsterLayersWithoutDropItem, colliders);

        foreach (MonsterView view in OwnersOf<MonsterView>(colliders))
        {
            // Checked just before each hit, since the list was made before the first one and an
            // earlier hit may have changed this monster.
            if (view.monster is { isAlive: true })
            {
                view.monster.OnExplosion(pos, force, radius, damage, false, isPercentDamage, isGrenadeBullet);
            }
        }

        SceneObjectManager.instance.OnExplosion(pos, radius);

        foreach (HostageView view in OwnersOf<HostageView>(colliders))
        {
            if (view.hostage is { isCanBeShoot: true, isAlive: true })
            {
                view.hostage.OnExplosion(pos, radius, damage);
            }
        }
    }

    public void OnRoleRevive()
    {
        Vector3 center = cur_battle_pos_.reviveExplosionPos;
        monster_manager_.ReviveExplodeMonster(center, config.ReviveExplosionDamage);
        EffectManager.instance.PlayEffect(
            GlobalConfig.REVIVE_EXPLOSION_EFFECT, center, Directions.Forward, null, ReviveEffectSeconds, 1);
    }

    // A list, because a hit can re-parent a rider or a shield and so change who owns a collider.
    private static List<T> OwnersOf<T>(List<Collider> colliders)
        where T : Component
    {
        // Distinct makes the damage land once on an owner with several colliders: three colliders
        // of one monster give one view. OfType drops colliders that have no such owner.
        return [.. colliders.Select(collider => collider.Node.GetInParent<T>()).OfType<T>().Distinct()];
    }

    /// <summary>
    /// Skipped when the level reuses the loaded scene, so the timelines and scene config found here
    /// must stay valid from one battle to the next.
    /// </summary>
    private void OnSceneLoad()
    {
        scene_ = loading_state_.scene;
        timeline_config_ = Stage.Find("Timelines")!.Require<TimelineConfig>();
        timeline_config_.DestroyPlaceholders();
        scene_config_.Init(Stage.Find("SceneConfigs"));
        storySystem.Init();
    }

    /// <summary>
    /// If scene and assets are both in place already, the loading state calls this while it is
    /// being entered, not from a later tick.
    /// </summary>
    private void OnLoadComplete() => fsm_.Goto(PLAY);

    private void OnPlayEnter()
    {
        is_cleared_ = false;
        Game.fpsRecorder.Start();
        Game.instance.isBattle = true;
        UISystem.loadingUI.Close(null);
        ResetStatistics();

        spawner_.Init(config, scene_config_.posDict);
        spawner_.SpawnMonsters(config.InitMonsters);
        // The first wave's position is chosen here because EnterLevel below needs its rolePos
        // before the spawner starts.
        OnNewWaveStart(config.MonsterWaveIDs[0]);
        Node entry = scene_config_.GetPos(config.InitPos)
            ?? throw new InvalidOperationException($"scene {config.SceneName} has no spawn marker {config.InitPos}");
        role_.EnterLevel(timeline_config_, entry, cur_battle_pos_.rolePos);
        role_.EnableFire(true);

        spawner_.Start();
        role_.OnStartPlay();
        Game.fpsRecorder.Resume();
        Game.instance.fpsAdapter.AnalyzeResume();
    }

    /// <summary>
    /// Runs at the start of play rather than on exit, so the last battle's figures can still be
    /// read after it. The success flags are not reset here; CheckLevelStatus overwrites them.
    /// </summary>
    private void ResetStatistics()
    {
        curCoinNum = 0;
        headShotCoinNum = 0;
        otherCoinNum = 0;
        headRate = 0;
        battleTime = 0;
        usePGTime = 0;
        useARTime = 0;
        useSGTime = 0;
    }

    /// <summary>
    /// The clear check follows the spawner and monsters, so it sees this frame's changes. The later
    /// ticks go on after the level is cleared, while a closing story may still be playing.
    /// </summary>
    private void OnPlayTick(float dt)
    {
        spawner_.Tick();
        monster_manager_.Tick();
        CheckCleared();
        hostage_mgr_.Tick();
        EffectManager.instance.Tick();
        GunSystem.instance.Tick();
        storySystem.Tick();
    }

    private void OnPlayExit()
    {
        Game.instance.isBattle = false;
        role_.EnableFire(false);
    }

    // Tested every frame, since the last monster may be gone before the spawner is done, or the other way round.
    private void CheckCleared()
    {
        if (is_cleared_ || !spawner_.IsDone || !monster_manager_.IsAllMonsterDestory())
        {
            return;
        }

        // Set before LevelOver, because PLAY can stay active through the closing story and the
        // next tick would otherwise end the level again.
        is_cleared_ = true;
        role_.EnableFire(false);
        GunSystem.instance.TakeOutLastGun();
        LevelOver();
    }

    private void LevelOver()
    {
        static void End() => Game.instance.OnLevelOver(false);

        // The spawner's WaveID is still that of the last wave here. An EndStoryID of 0 or less
        // means no story, and the level ends at once; otherwise End is handed to the story as its
        // callback.
        int closingStory = ConfigManager.monster_wave_config.Require(spawner_.WaveID).EndStoryID;
        if (closingStory > 0)
        {
            LevelStory.instance.CheckEndStory(closingStory, true, End);
        }
        else
        {
            End();
        }
    }
}

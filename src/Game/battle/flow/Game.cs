/*
 * Runs two states, MAIN and PLAY, in a state machine. LoadLevel and LoadChallengeLevel choose a
 * level and show it on the main screen, StartPlay enters the battle, and OnLevelOver stops and
 * scores it. From there, events subscribed only during PLAY lead to ReturnToMain or NextLevel. The
 * role and cameras are shared by both states and created on the first entry to MAIN.
 */
namespace sarkol;

/// <summary>Moves between the main screen and a battle, and ends, revives and advances levels.</summary>
public sealed class Game : Singleton<Game>
{
    public const string MAIN = "show_player";
    public const string PLAY = "play";

    private const float FpsInterval = 0.5f;
    private const int MaxVideoRevives = 1;

    public static readonly FpsRecorder fpsRecorder = new(FpsInterval);

    // Made in this order, before the singleton itself, the spare level aside: the level and the role subscribe to the bus as
    // they are made.
    private Level cur_stage_ = new();
    /// <summary>
    /// The level object that is not in use; null until the first WrapLevel.
    /// </summary>
    private Level? buffer_level_;
    private readonly ShowPlayerLevel show_player_stage_ = new();
    private readonly LevelCamera level_cemara_ = new();
    private readonly Role role_ = new();
    private readonly StateMachine fsm_ = new();
    private readonly SEventRegister playing_events_ = new();
    private readonly CameraManager camera_mgr_ = new();
    /// <summary>
    /// The level on show, which in a challenge may differ from the player's own level in the
    /// archive.
    /// </summary>
    private int cur_level_;
    private bool is_level_over_;
    private bool is_inited_;

    /// <summary>
    /// Registers both states but enters neither; the first GotoState does that.
    /// </summary>
    public Game()
    {
        fpsAdapter = new FpsAdapter();
        fpsAdapter.onAdapted += OnFpsAdapted;
        fsm_.AddState(new InnerState(MAIN, OnMainEnter, OnMainTick, null));
        fsm_.AddState(new InnerState(PLAY, OnPlayEnter, OnPlayTick, OnPlayExit));
    }

    public Level cur_level => cur_stage_;

    public Role role => role_;

    public FpsAdapter fpsAdapter { get; }

    public Camera mainCamera => camera_mgr_.mainCamera;

    public Camera uiCamera => camera_mgr_.uiCamera;

    /// <summary>Video revives used in this battle.</summary>
    public int reviveTimes { get; set; }

    /// <summary>The battle screen has done its once-per-battle set-up.</summary>
    public bool battleInit { get; set; }

    public bool isBattle { get; set; }

    public bool isStory { get; set; }

    /// <summary>A free automatic revive is still available in this battle.</summary>
    public bool angelRevive { get; set; }

    public bool isChallengeLevel { get; private set; }

    /// <summary>A level is being loaded, played or scored.</summary>
    public bool isPlaying => fsm_.IsStateActive(PLAY);

    /// <summary>The level has ended or was left; nothing may bring its battle back.</summary>
    public bool isLevelOver => is_level_over_ || !isPlaying;

    /// <summary>
    /// The role is ticked after the state machine, in both states.
    /// </summary>
    public void Tick()
    {
        fpsRecorder.Tick();
        fpsAdapter.Tick();
        fsm_.Tick(Clock.Delta);
        role.Tick();
    }

    public void GotoState(string name) => fsm_.Goto(name);

    /// <summary>
    /// The old level is read before it is overwritten, so that ShowLevel can tell whether it
    /// changed: going from 4 to 5 publishes LEVEL_CHANGE, reloading 4 does not.
    /// </summary>
    public void LoadLevel(int level)
    {
        isChallengeLevel = false;
        cur_level.challengeLayer = 0;
        int previous = Archive.Instance.level;
        Archive.Instance.level = level;
        ShowLevel(level, previous);
    }

    /// <summary>
    /// Leaves the archive's level untouched, so that OnChallengeLevelOver can bring the player back
    /// to it.
    /// </summary>
    public void LoadChallengeLevel(int level, int layer)
    {
        isChallengeLevel = true;
        cur_level.challengeLayer = layer;
        ShowLevel(level, Archive.Instance.level);
    }

    /// <summary>
    /// The flag is cleared only when coming from outside PLAY; a repeated call during play cannot
    /// reopen a level that has ended.
    /// </summary>
    public void StartPlay()
    {
        if (!isPlaying)
        {
            is_level_over_ = false;
        }

        fpsRecorder.Pause();
        GotoState(PLAY);
    }

    /// <summary>
    /// Only the first call for a running level counts. The flag is raised before the other steps,
    /// so a call made from within them returns at once and the level is not scored twice.
    /// </summary>
    public void OnLevelOver(bool ForceSuccess)
    {
        if (isLevelOver || !cur_level.isRunning)
        {
            return;
        }

        is_level_over_ = true;
        fpsAdapter.AnalyzePause();
        GuideSystem.instance.Dismiss();
        // The result is settled before Stop, while the level is still running.
        cur_level.CheckLevelStatus(ForceSuccess, CheckChalleneLevelStatu());
        cur_level.Stop();
        UISystem.targetui.ScoreEnter(UISystem.mainui.ShowScoreUI);
    }

    /// <summary>
    /// An ordinary level has no challenge goal and passes.
    /// </summary>
    public bool CheckChalleneLevelStatu() => !isChallengeLevel || UISystem.targetui.CheckChallengeSuccess();

    public void OnRoleDead() => UISystem.battleui.OnRoleDead();

    /// <summary>
    /// A reviveTimes of 1 still passes and 2 is refused. The count is not raised here; whoever
    /// grants the revive must do it.
    /// </summary>
    public void Revive()
    {
        if (reviveTimes > MaxVideoRevives)
        {
            Log.Error("can't revive more than 1 times!");
            return;
        }

        try
        {
            role.Revive();
            cur_level.OnRoleRevive();
        }
        catch (Exception e)
        {
            Log.Error("revive error: " + e);
        }
    }

    /// <summary>
    /// After a challenge, the player's own level is loaded first; otherwise that step does nothing.
    /// </summary>
    public void ReturnToMain()
    {
        try
        {
            OnChallengeLevelOver();
            GotoState(MAIN);
        }
        catch (Exception e)
        {
            Log.Error("restart game failed! " + e);
        }
    }

    /// <summary>
    /// A challenge leads back to the player's own level, and the last level is played again: if
    /// MAX_LEVEL were 100, level 99 would advance to 100 and 100 would reload itself.
    /// </summary>
    public void NextLevel()
    {
        try
        {
            if (isChallengeLevel)
            {
                OnChallengeLevelOver();
            }
            else if (Archive.Instance.level < GlobalConfig.MAX_LEVEL)
            {
                AdvanceLevel();
            }
            else
            {
                LoadLevel(Archive.Instance.level);
            }
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>
    /// LoadLevel clears isChallengeLevel, so a second call does nothing.
    /// </summary>
    public void OnChallengeLevelOver()
    {
        if (isChallengeLevel)
        {
            UISystem.challengeui.BattleForReturn();
            LoadLevel(Archive.Instance.level);
        }
    }

    /// <summary>
    /// True outside battle too. With a limit of 20, creation pauses at the 20th monster and resumes
    /// when the count drops to 19.
    /// </summary>
    public bool IsPauseCreateMonster() => !isBattle || cur_level.Monsters.Count >= GlobalConfig.LEVEL_BRUSH_LIMIT;

    public void OnGMLevelSuccess()
    {
        if (DynamicConfig.instance.isDebugMode && isPlaying)
        {
            OnLevelOver(true);
        }
    }

    /// <summary>Goes back to the main screen, swaps in the spare level object and unloads the one that was in use.</summary>
    public void WrapLevel()
    {
        // Must come before the swap, so that leaving the battle acts on the level object that was
        // in use.
        GotoState(MAIN);
        (cur_stage_, buffer_level_) = (buffer_level_ ?? new Level(), cur_stage_);
        // After the swap this is the level just left, so it is the one to unload; it then serves
        // as the spare for the next call.
        buffer_level_.Unload();
    }

    /// <summary>
    /// The number is stored first because OnMainEnter shows it, and the change is published once
    /// the main screen has been requested.
    /// </summary>
    private void ShowLevel(int level, int previous)
    {
        cur_level_ = level;
        GotoState(MAIN);
        if (level != previous)
        {
            SEventSystem.Instance.Publish(EventID.LEVEL_CHANGE);
        }
    }

    /// <summary>
    /// The first event goes out while the archive still holds the passed level and the last one
    /// after it holds the new level. The save comes after the change so that it includes it.
    /// </summary>
    private void AdvanceLevel()
    {
        AnalyseSDK.EventForLevel("level_pass_user", "");
        LoadLevel(Archive.Instance.level + 1);
        Archive.Instance.Save();
        AnalyseSDK.SetUserLevel(Archive.Instance.level);
        AnalyseSDK.EventForLevel("level_stay_user", "");
    }

    private void OnMainEnter()
    {
        battleInit = false;
        cur_level.RoleExit();
        UISystem.instance.ExitBattleReleaseUI();
        // The role and cameras must exist before PlayerEnter is given the role.
        if (!is_inited_)
        {
            CreateRoleAndCameras();
        }

        show_player_stage_.PlayerEnter(cur_level_, role);
        role.StopReload();
        GunSystem.instance.RestoreMainGun();
    }

    private void CreateRoleAndCameras()
    {
        is_inited_ = true;
        role.Create();
        camera_mgr_.Create();
        // Both sides must have been created before they are linked.
        role.LinkCamera(camera_mgr_);
        BuffManager.instance.SetRoleAttributes();
    }

    private void OnMainTick(float dt) => show_player_stage_.Tick();

    /// <summary>
    /// Resets what counts per battle, then takes the role from the main screen before handing it to
    /// the level.
    /// </summary>
    private void OnPlayEnter()
    {
        reviveTimes = 0;
        angelRevive = Archive.Instance.isGetAngelSong;
        GunSystem.instance.isGatlinUnlocked = false;
        UISystem.instance.EnterBattleReleaseUI();
        show_player_stage_.PlayerExit();
        cur_level.RoleEnter(cur_level_, role);
        // Paired with the Clear in OnPlayExit; without it the handlers would pile up, and one
        // event would advance the level more than once.
        playing_events_.Subscribe(EventID.GAME_RETURN_MAIN, ReturnToMain);
        playing_events_.Subscribe(EventID.GM_LEVEL_SUCCESS, OnGMLevelSuccess);
        playing_events_.Subscribe(EventID.GAME_NEXT_LEVEL, NextLevel);
    }

    private void OnPlayTick(float dt) => cur_level.Tick();

    private void OnPlayExit()
    {
        GuideSystem.instance.Dismiss();
        GunSystem.instance.TakeOutLastGun();
        playing_events_.Clear();
    }

    /// <summary>
    /// Fog is allowed from FOG_ENABLE_QUALITY_LV upwards, that level included, by the same test as
    /// in the camera's Create.
    /// </summary>
    private void OnFpsAdapted()
    {
        AnalyseSDK.EventForLabel("auto_change_qa", $"{fpsAdapter.curLv}");
        camera_mgr_.enableFog = fpsAdapter.curLv >= GlobalConfig.FOG_ENABLE_QUALITY_LV;
    }
}

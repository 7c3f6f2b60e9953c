using System.Runtime;

namespace sarkol;

/// <summary>Loads a level: the scene, the common assets and the level's assets, each only when needed.</summary>
public sealed class LevelLoadState : State
{
    public const string LOAD_SCENE = "load_scene";
    public const string PRELOAD_COMMON = "preload_common";
    public const string PRELOAD = "preload";

    private const float SceneShare = 0.3f;
    private const float CommonShare = 0.2f;

    private readonly Level level_;
    private readonly Action on_unload_;
    private readonly Action on_scene_load_;
    private readonly Action load_complete_cb_;
    private readonly SimpleProgress load_progress_ = new();
    private readonly ResourcePreloader level_res_preloader_ = new(ResourceManager.instance.loader);
    private readonly ResourcePreloader common_res_preloader_ = new(ResourceManager.instance.loader);
    private readonly StateMachine load_fsm_ = new();
    private int? preload_level_;
    private float cur_start_progress_;
    private bool is_common_loaded_;
    private bool is_scene_replaced_;

    public LevelLoadState(string id, Level level, Action onUnloadScene, Action onSceneLoad, Action onLoadComplete)
        : base(id)
    {
        level_ = level;
        on_unload_ = onUnloadScene;
        on_scene_load_ = onSceneLoad;
        load_complete_cb_ = onLoadComplete;
        load_fsm_.AddState(new InnerState(LOAD_SCENE, OnLoadSceneEnter, OnLoadSceneTick, null));
        load_fsm_.AddState(new InnerState(PRELOAD_COMMON, OnPreloadCommonEnter, OnPreloadCommonTick, null));
        load_fsm_.AddState(new InnerState(PRELOAD, OnPreloadEnter, OnPreloadTick, null));
    }

    public ShareScene? scene { get; private set; }

    public void Clear() => level_res_preloader_.Clear();

    public void OnLoadComplete() => load_complete_cb_();

    public override void OnEnter()
    {
        cur_start_progress_ = 0;
        load_fsm_.Goto(LOAD_SCENE);
    }

    public override void OnTick(float dt) => load_fsm_.Tick(dt);

    public override void OnExit()
    {
        load_fsm_.Stop();
        load_progress_.SetValue(1);
        load_progress_.Complete();
    }

    private void OpenLoadingScreen()
    {
        if (!UISystem.loadingUI.is_open)
        {
            UISystem.loadingUI.Open();
            UISystem.loadingUI.ShowProgress(load_progress_);
        }
    }

    private void OnLoadSceneEnter()
    {
        load_progress_.Reset();
        if (scene is { isLoaded: true })
        {
            if (scene.name == level_.config.SceneName)
            {
                ShowScene(scene);
                load_fsm_.Goto(PRELOAD);
                return;
            }

            on_unload_();
            is_scene_replaced_ = true;
        }

        OpenLoadingScreen();
        scene = SceneAssist.instance.LoadAsync(level_.config.SceneName, true, true, null);
        OnLoadSceneTick(0);
    }

    private void OnLoadSceneTick(float dt)
    {
        load_progress_.SetValue(scene!.loadProgress * SceneShare);
        if (scene.isLoaded)
        {
            LetGoOfReplacedScene();
            ShowScene(scene);
            on_scene_load_();
            cur_start_progress_ = SceneShare;
            load_fsm_.Goto(PRELOAD_COMMON);
        }
    }

    private static void ShowScene(ShareScene shown)
    {
        shown.SetActive();
        shown.Show();
    }

    /// <summary>
    /// The street's scene that this one replaced is gone by now; collected before this one is first drawn, its meshes'
    /// memory is free for this one's, rather than both being held until the end of the loading screen.
    /// </summary>
    private void LetGoOfReplacedScene()
    {
        if (is_scene_replaced_)
        {
            is_scene_replaced_ = false;
            ResourceManager.instance.UnloadUnusedAsset();
            CollectBehindTheCover();
        }
    }

    private void OnPreloadCommonEnter()
    {
        if (is_common_loaded_)
        {
            load_fsm_.Goto(PRELOAD);
            return;
        }

        OpenLoadingScreen();
        common_res_preloader_.Preload(GlobalConfig.COMMON_RESOURCES, null);
    }

    private void OnPreloadCommonTick(float dt)
    {
        common_res_preloader_.Tick();
        load_progress_.SetValue(cur_start_progress_ + (common_res_preloader_.progress * CommonShare));
        if (common_res_preloader_.isDone)
        {
            is_common_loaded_ = true;
            cur_start_progress_ += CommonShare;
            load_fsm_.Goto(PRELOAD);
        }
    }

    private void OnPreloadEnter()
    {
        if (preload_level_ == level_.levelID)
        {
            OnLoadComplete();
            return;
        }

        OpenLoadingScreen();
        Clear();
        preload_level_ = null;
        List<List<ABAsset>> bundles = LevelResourceAnalyzer.AnalyzeLevel(level_.levelID);

        // The role's hands are drawn in the battle's first frame, so their model is made behind the loading screen too.
        bundles.Add([ConfigManager.role_skin_configs.Require(Archive.Instance.GetCurSkinId()).FPSModel]);
        BattleResources.Spread(BattleResources.Analyze(level_.levelID), bundles);
        level_res_preloader_.Preload(bundles, null);
    }

    // Loading leaves much garbage behind. A full collection now, unseen behind the loading screen, starts the battle
    // with room to spare, so that none falls in the middle of a wave, where it would be a hitch.
    private static void CollectBehindTheCover()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private void OnPreloadTick(float dt)
    {
        level_res_preloader_.Tick();
        load_progress_.SetValue(Scalar.Lerp(cur_start_progress_, 1, level_res_preloader_.progress));
        if (level_res_preloader_.isDone)
        {
            preload_level_ = level_.levelID;
            ResourceManager.instance.UnloadUnusedAsset();
            CollectBehindTheCover();
            load_fsm_.Stop();
            OnLoadComplete();
        }
    }
}

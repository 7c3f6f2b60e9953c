/*
 * Runs a two-state machine around one scene that is kept between visits. PlayerEnter goes straight
 * to SHOWING if the wanted scene is already loaded, and otherwise to LOADING, which polls the load
 * from Tick and then moves on to SHOWING. PlayerExit only hides the scene, so that the next visit
 * can reuse it. Tick has to be called regularly, or a scene that is still loading is never noticed
 * as ready.
 */
namespace sarkol;

/// <summary>Loads the scene in which the hero stands behind the home screen, and then opens that screen.</summary>
public class ShowPlayerLevel
{
    private const string LOADING = "loading";
    private const string SHOWING = "showing";

    private readonly SimpleProgress load_progress_ = new();
    private readonly StateMachine fsm_ = new();

    private Role role_ = null!;
    private LevelConfig config_ = null!;
    private ShareScene? scene_;
    private Node role_pos_trans_ = null!;
    private Node camera_pos_trans_ = null!;

    public ShowPlayerLevel()
    {
        fsm_.AddState(new InnerState(LOADING, OnLoadingEnter, OnLoadingTick, OnLoadingExit));
        fsm_.AddState(new InnerState(SHOWING, OnShowingEnter, null, null));
    }

    public void PlayerEnter(int level, Role role)
    {
        role_ = role;
        config_ = ConfigManager.level_config.Require(level);

        // The battle begins from here, so its scene is read ahead while the player looks around.
        Stage.ReadAhead(config_.SceneName);
        if (scene_ is { isLoaded: true })
        {
            // Reuse skips the loading state, so the marker fields keep the nodes found when this
            // scene was loaded.
            if (scene_.name == config_.ShowPlayerScene)
            {
                scene_.Show();
                fsm_.Goto(SHOWING);
                return;
            }

            // The level asks for another scene, so the old one is unloaded and forgotten before
            // the new one is requested.
            SceneAssist.instance.UnloadAsync(scene_.name);
            scene_ = null;
        }

        fsm_.Goto(LOADING);
    }

    public void Tick() => fsm_.Tick(Clock.Delta);

    public void PlayerExit()
    {
        if (scene_ is { isLoaded: true })
        {
            scene_.Hide();
        }

        fsm_.Stop();
        UISystem.mainui.HideStartUI();
    }

    private void OnLoadingEnter()
    {
        load_progress_.Reset();
        UISystem.loadingUI.Open();
        UISystem.loadingUI.ShowProgress(load_progress_);
        scene_ = SceneAssist.instance.LoadAsync(config_.ShowPlayerScene, true, false, null);
        // A scene that is ready at once need not wait for the next Tick.
        if (scene_.isLoaded)
        {
            fsm_.Goto(SHOWING);
        }
    }

    private void OnLoadingTick(float dt)
    {
        load_progress_.SetValue(scene_!.loadProgress);
        if (scene_.isLoaded)
        {
            fsm_.Goto(SHOWING);
        }
    }

    private void OnLoadingExit()
    {
        // The last polled value may be short of 1, so the bar is filled before it is completed.
        load_progress_.SetValue(1);
        load_progress_.Complete();

        // A battle that starts while the scene still loads finds no markers, and needs none.
        if (Stage.Find("SceneConfig") is { } markers)
        {
            role_pos_trans_ = markers.Child("RolePos");
            camera_pos_trans_ = markers.Child("CameraPos");
            SkinSystem.instance.InitSkinPoses(role_pos_trans_);
        }
    }

    private void OnShowingEnter()
    {
        SceneAssist.instance.SetActive(config_.ShowPlayerScene);
        UISystem.loadingUI.Close();
        UISystem.assetsui.OnMissionBtnClick(false);
        // Needs the camera marker, which only OnLoadingExit sets.
        role_.EnterShowPos(camera_pos_trans_);
    }
}

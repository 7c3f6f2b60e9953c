/*
 * Creates the game's screens and gives each its settings from the screen table. Init hands the
 * canvas to UIMananger and then initialises the screens one by one, which registers them there.
 * Ticking, opening by id and history are passed on to that manager, while the two battle methods
 * release groups of layouts and then unload unused assets. Init has to run before a screen is
 * opened, since an uninitialised one refuses with an error.
 */
namespace sarkol;

/// <summary>The registry of the game's screens: one object of each, bound to its row of the screen table.</summary>
public sealed class UISystem : Singleton<UISystem>
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these must stay above Screens, which
    /// would otherwise capture nulls. The objects are never replaced: what a screen keeps in its
    /// own fields outlasts a release unless its OnRelease clears it.
    /// </summary>
    public static readonly AdTestUI adtestui = new();
    public static readonly GMUI gmui = new();
    public static readonly MainUI mainui = new();
    public static readonly StartUI startui = new();
    public static readonly TaskUI taskui = new();
    public static readonly EquipUI equipui = new();
    public static readonly SkillUI skillui = new();
    public static readonly StoreUI storeui = new();
    public static readonly BattleUI battleui = new();
    public static readonly FailedUI failedui = new();
    public static readonly ScoreUI scoreui = new();
    public static readonly AssetsUI assetsui = new();
    public static readonly TargetUI targetui = new();
    public static readonly WarningUI warningui = new();
    public static readonly GuideUI guideui = new();
    public static readonly MessagrUI messageui = new();
    public static readonly LoadingUI loadingUI = new();
    public static readonly StoryDialogUI storyDialogUI = new();
    public static readonly SkinUI skinui = new();
    public static readonly ChallengeUI challengeui = new();
    public static readonly SetPanel setPanel = new();
    public static readonly VipPanel vipPanel = new();
    public static readonly TriplePanel triplePanel = new();
    public static readonly GiftBagPanel giftBagPanel = new();
    public static readonly MainTaskPanel mainTaskPanel = new();
    public static readonly NewWeaponPanel newWeaponPanel = new();
    public static readonly TrialWeaponPanel trialWeaponPanel = new();
    public static readonly TaskBoxRewardPanel taskBoxRewardPanel = new();
    public static readonly ChallengeLevelInfoPanel challengeLevelInfoPanel = new();

    /// <summary>Every screen with its id, in the order in which open screens are ticked.</summary>
    public static readonly IReadOnlyList<(UIBase Screen, int Id)> Screens =
    [
        (adtestui, UIID.AD_TEST_UI),
        (gmui, UIID.GM_UI),
        (mainui, UIID.MAIN_UI),
        (startui, UIID.START_UI),
        (taskui, UIID.TASK_UI),
        (equipui, UIID.EQUIP_UI),
        (skillui, UIID.SKILL_UI),
        (storeui, UIID.STORE_UI),
        (battleui, UIID.BATTLE_UI),
        (failedui, UIID.FAILED_UI),
        (scoreui, UIID.SCORE_UI),
        (warningui, UIID.WARNING_UI),
        (assetsui, UIID.ASSETS_UI),
        (targetui, UIID.TARGET_UI),
        (guideui, UIID.GUIDE_UI),
        (messageui, UIID.MESSAGE_UI),
        (loadingUI, UIID.LOADING_UI),
        (storyDialogUI, UIID.STORY_DIALOG_UI),
        (skinui, UIID.SKIN_UI),
        (challengeui, UIID.CHALLENGE_UI),
        (setPanel, UIID.SET_PANEL),
        (vipPanel, UIID.VIP_PANEL),
        (triplePanel, UIID.TRIPLE_PANEL),
        (giftBagPanel, UIID.GIFT_BAG_PANEL),
        (mainTaskPanel, UIID.MAIN_TASK_PANEL),
        (newWeaponPanel, UIID.NEW_WEAPON_PANEL),
        (trialWeaponPanel, UIID.TRIAL_WEAPON_PANEL),
        (taskBoxRewardPanel, UIID.TASK_BOX_REWARD_PANEL),
        (challengeLevelInfoPanel, UIID.CHALLENGE_LEVEL_INFO_PANEL),
    ];

    /// <summary>A switch between main screens is under way, so the bottom menu ignores clicks.</summary>
    public bool isAnim { get; set; }

    /// <summary>
    /// The node is not remembered here; Init looks up the canvas by name.
    /// </summary>
    public void PreInit(Node uiroot) => uiroot.KeepAcrossScenes();

    /// <summary>
    /// Call once, after the screen table is loaded. A second call would have every registered id
    /// refused with an error and would mark existing layouts as not created, so they would be made
    /// again.
    /// </summary>
    public void Init()
    {
        // Comes first because the order roots are created under this node.
        UIMananger.instance.Init((RectNode)Stage.Find("Canvas")!);
        foreach ((UIBase screen, int id) in Screens)
        {
            InitUI(screen, id);
        }
    }

    /// <summary>
    /// Reaches open screens only. A closing screen no longer counts as open, so its state gets no
    /// ticks and its end depends on the clip's events.
    /// </summary>
    public void Tick() => UIMananger.instance.Tick();

    /// <summary>
    /// A screen caught in the middle of closing has its close callback run first. One whose row
    /// does not support release logs a warning and keeps its layout. The released screens stay
    /// registered, so they can be opened again.
    /// </summary>
    public void EnterBattleReleaseUI() => Release(
        taskui, equipui, skillui, skinui, storeui, setPanel, vipPanel, triplePanel, giftBagPanel,
        mainTaskPanel, newWeaponPanel, trialWeaponPanel, taskBoxRewardPanel, challengeLevelInfoPanel);

    public void ExitBattleReleaseUI() => Release(failedui, scoreui, warningui, targetui);

    /// <summary>
    /// An id whose table row was missing was never registered, so this does nothing for it.
    /// </summary>
    public void Open(int uiid) => UIMananger.instance.Open(uiid);

    public void HistoryPush() => UIMananger.instance.HistoryPush();

    /// <summary>
    /// With screens 1 and 12 open at the push and 1 and 3 open now, this closes 3, leaves 1 alone
    /// and opens 12. The entry is used up, and an empty history changes nothing.
    /// </summary>
    public void HistoryPop() => UIMananger.instance.HistoryPop();

    public void HistoryClear() => UIMananger.instance.HistoryClear();

    /// <summary>Does nothing: a screen is closed through its own object.</summary>
    public void Close(int uiid)
    {
    }

    /// <summary>Does nothing: confirmations go through <see cref="VerifyPanel"/>.</summary>
    public void ShowConfirm(string title, string msg, Action? sure_callback, Action? cancel_callback)
    {
    }

    /// <summary>Does nothing: messages go through <see cref="MessagrUI"/>.</summary>
    public void ShowInform(string title, string msg, Action? callback)
    {
    }

    /// <summary>Does nothing: messages go through <see cref="MessagrUI"/>.</summary>
    public void ShowNotice(string content)
    {
    }

    private static void InitUI(UIBase ui, int configid)
    {
        // A missing row costs only this screen: it stays uninitialised while the loop in Init goes
        // on.
        if (ConfigManager.ui_config.GetData(configid) is not { } row)
        {
            LogSystem.Error("not find ui by config id " + configid);
            return;
        }

        // Init must precede the flags, because registering resets isFullOcclusion to false and
        // would wipe the table's value. A screen's OnInit therefore runs before these three are
        // set.
        ui.Init(configid, row.ABName, row.Prefab, row.Order);
        ui.isFullOcclusion = row.IsFullOcclusion;
        ui.isReleaseAfterClose = row.IsReleaseAfterClose;
        ui.isSupportRelease = row.IsSupportRelease;
    }

    private static void Release(params ReadOnlySpan<UIBase> screens)
    {
        foreach (UIBase screen in screens)
        {
            screen.Release();
        }

        // Runs once after the whole group, when the destroyed layouts no longer need their assets,
        // rather than after each screen.
        ResourceManager.instance.UnloadUnusedAsset();
    }
}

/*
 * Switches the root between its main screens and turns touches on the pad into aim, trigger and
 * double-tap callbacks. The start and menu screens go through ChangeUI, which refuses the screen
 * already recorded; battle is recorded by HideStartUI instead. The failure and score screens
 * interrupt a battle without being recorded, so the way back to the start screen stays open. Event
 * handlers place the crosshair, resume battle after a revive, and hide the aim and the pad during
 * a story.
 */
namespace sarkol;

/// <summary>The root screen: the touch pad, the crosshair, and the switch between the main screens.</summary>
public class MainUI : UIBase
{
    private const float DOUBLE_TAP_SECONDS = 0.2f;

    private RectNode? aim_;
    private AimRanger? aim_ranger_;
    /// <summary>
    /// Id of the finger that holds the trigger, or null. While it is set, presses by other fingers
    /// do not pull the trigger again.
    /// </summary>
    private int? trigger_finger_;
    /// <summary>
    /// Negative infinity makes the first tap infinitely late, so it cannot pass for the second of a
    /// pair.
    /// </summary>
    private float last_tap_time_ = float.NegativeInfinity;

    public Action? onTouchDown;
    public Action? onTouchUp;
    public Action? onDoubleClick;
    public Action<Vector2>? onMoveAim;

    public Node TouchPad { get; private set; } = null!;
    public AimPoint aimPoint { get; private set; } = null!;
    public EnumOpenUI nowOpenUI { get; set; }
    public EnumOpenUI lastOpenUI { get; set; }

    public AimPoint CreateAimPoint()
    {
        var crosshair = aim_!.Child("AimPoint").GetOrAdd<AimPoint>();
        crosshair.OnCreate(aim_);
        return crosshair;
    }

    /// <summary>Makes a gun's aim range, which follows the crosshair.</summary>
    public AimRanger CreateAim(string aimPath, string aim)
    {
        // Without a prefab an empty node of the same name stands in, so the caller gets a ranger
        // either way.
        Node node = ResourceManager.instance.Instantiate(aimPath, aim, aim_) ?? new RectNode(aim, aim_);
        aim_ranger_ = node.GetOrAdd<AimRanger>();
        aim_ranger_.OnCreate(node.AsRect);
        return aim_ranger_;
    }

    public void ShowStartUI()
    {
        if (!ChangeUI(EnumOpenUI.StartUI))
        {
            return;
        }

        BattleReturn();
        TouchPad.SetActive(true);
        IsBattle(false);
        UISystem.assetsui.ShowStoreBtn(true);
        UISystem.startui.Open();
    }

    public void ShowTaskUI() => ShowMenu(EnumOpenUI.TaskUI, UISystem.taskui);

    public void ShowEquipUI() => ShowMenu(EnumOpenUI.EquipUI, UISystem.equipui);

    public void ShowSkillUI() => ShowMenu(EnumOpenUI.SkillUI, UISystem.skillui);

    public void ShowSkinUI() => ShowMenu(EnumOpenUI.SkinUI, UISystem.skinui);

    public void ShowStoreUI() => UISystem.storeui.Open();

    public void ShowBattleUI()
    {
        TouchPad.SetActive(true);
        // The flag is set before the battle screen opens, so code that runs during the opening
        // already sees a battle.
        IsBattle(true);
        HideStartUI();
        UISystem.battleui.Open();
        AnalyseSDK.StartLevel(Archive.Instance.level);
    }

    public void ShowFailedUI() => InterruptBattle(UISystem.failedui);

    public void ShowScoreUI()
    {
        InterruptBattle(UISystem.scoreui);
        AnalyzeHelper.OnLevelOver(Archive.Instance.level, Game.instance.cur_level.isPass);
    }

    public void HideStartUI()
    {
        // A level can end in its opening story; the way home must not then be skipped as already taken.
        nowOpenUI = EnumOpenUI.BattleUI;
        UISystem.startui.Close();
        UISystem.assetsui.ShowAssetsBar(false);
        UISystem.assetsui.ShowOptionBar(false);
    }

    /// <summary>Records a main screen as the one shown; false when it is that already.</summary>
    public bool ChangeUI(EnumOpenUI uiName)
    {
        if (uiName == nowOpenUI)
        {
            return false;
        }

        // From StartUI to TaskUI this leaves last 1 and now 5. HideStartUI then writes only now,
        // giving 1 and 6, and going home gives 6 and 1.
        lastOpenUI = nowOpenUI;
        nowOpenUI = uiName;
        return true;
    }

    public void StartPlay() => OnMaskImgClick();

    public void OnMaskImgClick()
    {
        SEventSystem.Instance.Publish(EventID.GAME_START_PLAY);
        onMoveAim?.Invoke(Vector2.Zero);
    }

    protected override void OnInit()
    {
        SEventSystem bus = SEventSystem.Instance;
        bus.Subscribe<Vector2>(EventID.AIM_MOVE, OnAimMove);
        bus.Subscribe(EventID.ACTIVE_GUN_CHNAGE, OnActiveGunChange);
        bus.Subscribe(EventID.GAME_REVIVE, OnRevive);
        bus.Subscribe(EventID.STORY_BEGIN, OnStoryBegin);
        bus.Subscribe<bool>(EventID.STORY_END, OnStoryEnd);
    }

    protected override void OnCreate()
    {
        TouchPad = Child("TouchPad");
        aim_ = Child("Aim").AsRect;
        aim_ranger_ = aim_.Get<AimRanger>();

        var pad = UIEventListener.Get(TouchPad);
        pad.onPointerDown = OnTouchDown;
        pad.onPointerUp = OnTouchUp;
        pad.onDrag = OnDrag;
        pad.onClick = OnClick;

        aim_.SetActive(false);
        aimPoint = CreateAimPoint();
    }

    protected override void OnOpen()
    {
        UISystem.assetsui.Open();
        UISystem.messageui.Open();
    }

    private void ShowMenu(EnumOpenUI name, UIBase screen)
    {
        if (ChangeUI(name))
        {
            BattleReturn();
            screen.Open();
        }
    }

    private void InterruptBattle(UIBase screen)
    {
        TouchPad.SetActive(false);
        IsBattle(false);
        screen.Open();
        // Comes after the opening, so the bar ends hidden even if the opened screen showed it.
        UISystem.assetsui.ShowAssetsBar(false);
    }

    private void BattleReturn()
    {
        UISystem.assetsui.ShowAssetsBar(true);
        UISystem.assetsui.ShowOptionBar(true);
        aim_?.SetActive(false);
    }

    private void IsBattle(bool battle)
    {
        // The pad may be switched off under a finger. An id kept from then would make OnTouchDown
        // ignore a new finger.
        trigger_finger_ = null;
        Game.instance.isBattle = battle;
    }

    private void OnTouchDown(Node pad, PointerEvent pointer)
    {
        if (trigger_finger_ is null)
        {
            onTouchDown?.Invoke();
            trigger_finger_ = pointer.PointerId;
        }
    }

    private void OnTouchUp(Node pad, PointerEvent pointer)
    {
        // A release with no recorded finger is passed on too, so listeners still hear it after
        // IsBattle has cleared the id.
        if (trigger_finger_ is null || trigger_finger_ == pointer.PointerId)
        {
            trigger_finger_ = null;
            onTouchUp?.Invoke();
        }
    }

    /// <summary>
    /// Not tied to the trigger finger: a drag by another finger moves the aim as well.
    /// </summary>
    private void OnDrag(Node pad, PointerEvent pointer) => onMoveAim?.Invoke(pointer.Delta);

    private void OnClick(Node pad, PointerEvent pointer)
    {
        if (Game.instance.isStory || !Game.instance.isBattle || onDoubleClick is null)
        {
            return;
        }

        // Taps at 1.00 and 1.15 seconds are 0.15 apart and fire; a gap of 0.25 does not. Each tap
        // that gets here renews the mark, so a quick third tap fires again.
        if (Clock.RealTime - last_tap_time_ < DOUBLE_TAP_SECONDS)
        {
            onDoubleClick();
        }

        last_tap_time_ = Clock.RealTime;
    }

    private void OnAimMove(Vector2 screenPos) =>
        aim_?.AnchoredPosition = aim_.Parent!.ToLocalPoint(screenPos.ToVector3(0)).ToVector2();

    private void OnActiveGunChange() => aim_ranger_ ??= aim_?.Add<AimRanger>();

    private void OnRevive()
    {
        // Puts back the pad and the battle flag that InterruptBattle took away, before the battle
        // screen handles the revive.
        ShowBattleUI();
        UISystem.battleui.AngelRevive();
    }

    private void OnStoryBegin()
    {
        aim_?.SetActive(false);
        LevelStory.instance.isPlaying = true;
        // Releases the trigger by hand, because the pad is about to be switched off and may not
        // report the finger's release.
        GunSystem.instance.curActiveGun?.TouchUp();
        TouchPad.SetActive(false);
    }

    private void OnStoryEnd(bool isLastStory)
    {
        // After the last story, or once the level is over, the aim stays hidden. Otherwise the
        // target screen is shown first and is handed ShowBattleUI as its callback.
        if (!isLastStory && !Game.instance.isLevelOver)
        {
            aim_?.SetActive(true);
            onMoveAim?.Invoke(Vector2.Zero);
            UISystem.targetui.BattleEnter(ShowBattleUI);
        }

        LevelStory.instance.isPlaying = false;
        TouchPad.SetActive(true);
    }
}

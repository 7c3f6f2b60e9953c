/*
 * Lets a developer change progress, currencies, hit points, settings and ads while the game is
 * paused. OnCreate binds the buttons once through small Bind helpers, and OnOpen fills the fields
 * from the live state and stops the clock. OnCloseBtnClick undoes the pause, so every way out of
 * the window has to pass through it. Typed commands are handed to GMCommands, whose answer is
 * shown below the input.
 */
using System.Globalization;

namespace sarkol;

/// <summary>The developer window, reached in debug mode only. The game stands still while it is open.</summary>
public class GMUI : UIBase
{
    private const int DefaultHpStep = 10;
    private const int DefaultMaxHp = 99999999;
    private const int DefaultNotifySeconds = 30;
    private const int LowFrameRate = 30;
    private const int HighFrameRate = 60;

    private readonly GMCommands commands_ = new();

    private Node menus_ = null!;
    private Node command_line_ = null!;

    protected override void OnCreate()
    {
        menus_ = Child("Menus/Viewport/Content");
        command_line_ = menus_.Child("GeneralCmd");
        // A tap beside the window closes it in the same way as the button.
        UIEventListener.Get(Child("Mask")).onClick = (_, _) => OnCloseBtnClick();
        ui_obj_.OnTap("CloseBtn", OnCloseBtnClick);
        BindProgress();
        BindBattle();
        BindSettings();
        BindCommandLine();
    }

    /// <summary>
    /// ShowHp reads the game's role, so the role must exist before the window is opened.
    /// </summary>
    protected override void OnOpen()
    {
        ShowHp();
        ShowLevel();
        ShowSwitches();
        ShowNumber("Sets/SetAim/AimX", DynamicConfig.instance.aimMoveRateX);
        ShowNumber("Sets/SetAim/AimY", DynamicConfig.instance.aimMoveRateY);
        ShowNumber("Sets/UseTestAD", TestADSystem.video.loadTimeSec);
        menus_.Child<Toggle>("Sets/TestADToggle").IsOn = Archive.Instance.isDebugAD;
        command_line_.Child<Label>("MsgTxt").Text = "";
        // Stops scaled time until OnCloseBtnClick sets it back to 1.
        Clock.Scale = 0;
        UICamera.instance.OpenUI();
    }

    private static InputField InputOf(Node control) => control.Child<InputField>("InputField");

    /// <summary>
    /// Zero counts as no entry, like empty or unreadable text: for the maximum hit points "0" gives
    /// 99999999, and "250" gives 250. Negative numbers are passed on.
    /// </summary>
    private static int NumberIn(InputField input, int fallback = 0) =>
        int.TryParse(input.Text, out var number) && number != 0 ? number : fallback;

    private static void ShowOnOff(Node button, bool isOn)
    {
        button.Child("On").SetActive(isOn);
        button.Child("Off").SetActive(!isOn);
    }

    private static void OnResetBtnClick()
    {
        // Clears the preferences at once, but only raises a flag for the archive.
        GlobalConfig.IS_DELETE_ARCHIVE = true;
        Preferences.DeleteAll();
        Preferences.Save();
    }

    private static void Refill(int itemId, Action<int, bool> setCount)
    {
        // Fills up to the maximum that SecondSystem gives for the item, then announces the change
        // so that displays can follow.
        setCount(SecondSystem.instance.GetItemMaxNum(itemId), true);
        SEventSystem.Instance.Publish(EventID.ON_SECITEMS_CHANGE);
    }

    private static void GrantAllVipLevels()
    {
        // The VIP panel is opened before the rewards are claimed through it; the developer window
        // is closed by then, because the button is bound with BindThenClose.
        UISystem.vipPanel.Open();
        UISystem.vipPanel.GetAllRewardsByGM();
    }

    private static void OnTestADToggle(bool isOn)
    {
        // The configuration holds the choice for this run and the archive stores it, which is also
        // where OnOpen reads the toggle from.
        DynamicConfig.instance.isDebugAD = isOn;
        Archive.Instance.isDebugAD = isOn;
        Archive.Instance.Save();
    }

    /// <summary>
    /// The margin comes by reference because Vector2 is a struct: a copy would take the new height
    /// and leave the safe area as it was.
    /// </summary>
    private static void SetSafeAreaMargin(ref Vector2 margin, float height)
    {
        margin.Y = height;
        ScreenSafeArea.instance.Refresh();
    }

    private void BindProgress()
    {
        var archive = Archive.Instance;
        ui_obj_.OnTap("ResetBtn", OnResetBtnClick);
        menus_.OnTap("AddLevel/GoBtn", OnGoBtnClick);
        // These delegates stay bound to the archive that was current when the window was created,
        // whereas the role and level below are looked up at each tap.
        BindCurrency("AddCoin", archive.ModGoldCoin);
        BindCurrency("AddDiamond", archive.ModDiamond);
        BindCurrency("AddSkillPoint", archive.ModSkillPoint);
        ui_obj_.OnTap("RefillGrenade", () => Refill(ItemIds.Grenade, archive.ModGrenade));
        ui_obj_.OnTap("RefillBloodInjector", () => Refill(ItemIds.BloodInjector, archive.ModBloodInjector));
        BindThenClose("VipOpenBtn", GrantAllVipLevels);
    }

    private void BindBattle()
    {
        var game = Game.instance;
        BindThenClose("SuccessBtn", () => SEventSystem.Instance.Publish(EventID.GM_LEVEL_SUCCESS));
        BindThenClose("FailBtn", game.OnRoleDead);
        ui_obj_.OnTap("KillCurMonster", () => game.cur_level.KillCurMonsters());
        BindHp("add", "addInput", DefaultHpStep, hp => game.role.ModHp(hp));
        // Takes the typed amount away by changing its sign: "25" gives -25, and an empty field
        // gives -10.
        BindHp("les", "lesInput", DefaultHpStep, hp => game.role.ModHp(-hp));
        BindHp("set", "maxInput", DefaultMaxHp, hp => game.role.SetMaxHp(hp));
    }

    private void BindSettings()
    {
        BindNumber("Sets/SetAim/AimX", height => SetSafeAreaMargin(ref ScreenSafeArea.instance.maxRightUpPad, height));
        BindNumber("Sets/SetAim/AimY", height => SetSafeAreaMargin(ref ScreenSafeArea.instance.maxLeftBottomPad, height));
        BindNumber("Sets/UseTestAD", seconds => TestADSystem.video.loadTimeSec = seconds);
        menus_.OnTap("Sets/TestSay", OnTestClick);
        menus_.Child<Toggle>("Sets/TestADToggle").Changed.Add(OnTestADToggle);

        BindSwitch(Child("ShowFpsBtn"), () => FpsDrawer.instance.isShow = !FpsDrawer.instance.isShow);
        BindSwitch(command_line_.Child("DartleMode"), () => UISystem.battleui.DartleShow = !UISystem.battleui.DartleShow);
        // Swaps 30 and 60. Another rate is left alone, and ShowSwitches then lights neither mark.
        BindSwitch(Child("SetFps"), () => Clock.TargetFrameRate = Clock.TargetFrameRate switch
        {
            LowFrameRate => HighFrameRate,
            HighFrameRate => LowFrameRate,
            var other => other,
        });
    }

    private void BindCommandLine()
    {
        command_line_.OnTap("ExeBtn", OnExeBtnClick);
        command_line_.OnTap("RewardVideo", () => CloseAndShow(AdSDK.videoAd));
        command_line_.OnTap("InterstitialVideo", () => CloseAndShow(AdSDK.interstitialAd));
    }

    private void BindThenClose(string path, Action action) => ui_obj_.OnTap(path, () =>
    {
        // Closing comes first, because it restarts a clock that the action may stop.
        OnCloseBtnClick();
        action();
    });

    /// <summary>
    /// An empty or unreadable field passes 0 here, as no fallback is given.
    /// </summary>
    private void BindCurrency(string path, Action<int, bool> setAmount) =>
        ui_obj_.OnTap(path, () => setAmount(NumberIn(InputOf(Child(path))), true));

    private void BindHp(string button, string input, int fallback, Action<int> apply) => menus_.OnTap("HPcontrol/" + button, () =>
    {
        apply(NumberIn(menus_.Child<InputField>($"HPcontrol/{button}/{input}"), fallback));
        // Read back from the role rather than computed, so the labels show what the change really
        // led to.
        ShowHp();
    });

    private void BindNumber(string path, Action<float> apply) => menus_.OnTap(path, () =>
    {
        // Read with the invariant culture, as ShowNumber writes it, so a shown number can be read
        // back on any device. Text that is no number changes nothing.
        if (float.TryParse(InputOf(menus_.Child(path)).Text, CultureInfo.InvariantCulture, out var number))
        {
            apply(number);
        }
    });

    private void BindSwitch(Node button, Action flip) => button.OnTap(() =>
    {
        flip();
        // Redraws all the switches from the actual settings, so a button cannot drift from the
        // value it stands for.
        ShowSwitches();
    });

    private void ShowNumber(string path, float number) =>
        InputOf(menus_.Child(path)).Text = number.ToString(CultureInfo.InvariantCulture);

    private void ShowHp()
    {
        menus_.Child<Label>("HPcontrol/hp/cur/Num").Text = $"{Game.instance.role.hp}";
        menus_.Child<Label>("HPcontrol/hp/max/Num").Text = $"{Game.instance.role.hpMax}";
    }

    private void ShowLevel()
    {
        menus_.Child<Label>("AddLevel/curlevel/num").Text = $"Level. {Archive.Instance.level}";
        menus_.Child<Label>("AddLevel/curlevel/utc").Text = "时区： " + TimeUtil.GetLocalTimeZoneDisplayName();
    }

    private void ShowSwitches()
    {
        ShowOnOff(Child("ShowFpsBtn"), FpsDrawer.instance.isShow);
        ShowOnOff(command_line_.Child("DartleMode"), UISystem.battleui.DartleShow);
        Child("SetFps/30").SetActive(Clock.TargetFrameRate == LowFrameRate);
        Child("SetFps/60").SetActive(Clock.TargetFrameRate == HighFrameRate);
    }

    private void OnGoBtnClick()
    {
        var input = InputOf(menus_.Child("AddLevel"));
        var level = NumberIn(input);
        // An empty or unreadable field gives 0 and fails this test; the field is then cleared and
        // the window stays open.
        if (level >= 1 && level <= GlobalConfig.MAX_LEVEL)
        {
            Game.instance.LoadLevel(level);
            // Outside a battle the home tab is opened; during one the battle screen is left in
            // place.
            if (!Game.instance.isBattle)
            {
                UISystem.assetsui.OnMissionBtnClick(true);
            }

            OnCloseBtnClick();
        }
        else
        {
            input.Text = "";
        }

        // Runs for a refused level too, which brings the label and the start screen in line with
        // the archive.
        ShowLevel();
        UISystem.startui.OnGMRefMainUI();
    }

    private void OnTestClick()
    {
        // Needs a delay, a title and a message, each a single word: "10 Hello there friend"
        // notifies after 10 seconds with title "Hello" and message "there", and the rest is
        // dropped. A delay that is no number becomes 30.
        if (InputOf(menus_.Child("Sets/TestSay")).Text.Split(' ') is not [var delay, var title, var message, ..])
        {
            LogSystem.Debug("param not valide");
            return;
        }

        var seconds = int.TryParse(delay, out var typed) ? typed : DefaultNotifySeconds;
        Platform.instance.LocalNotifyWithAppIcon(seconds, title, message);
    }

    private void OnExeBtnClick() => command_line_.Child<Label>("MsgTxt").Text = commands_.Execute(InputOf(command_line_).Text);

    private void CloseAndShow(Ad slot)
    {
        // Closed first so that the clock is running again before the ad is shown.
        OnCloseBtnClick();
        slot.Show();
    }

    private void OnCloseBtnClick()
    {
        // Sets normal speed outright instead of restoring an earlier value, and balances the
        // OpenUI call made in OnOpen.
        Clock.Scale = 1;
        UICamera.instance.CloseUI();
        Close();
    }
}

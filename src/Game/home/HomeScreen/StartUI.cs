/*
 * Builds the parts of the home screen once in OnCreate and refreshes them from the archive and the
 * managers on each OnOpen. Between openings, three events trigger the same check methods, so each
 * check reads the current state afresh and can be run repeatedly. OnOpen depends on its order: the
 * daily reset comes before whatever reads daily values, and the level numbers are filled in before
 * the win slide. The subscriptions last from OnCreate to OnRelease, so events also reach a closed
 * screen.
 */
namespace sarkol;

/// <summary>The home screen between levels. Opening it is also what starts a new day.</summary>
public class StartUI : UIBase
{
    private const float SignInCheckDelay = 0.75f;
    private const int DailyFreeGatlinUses = 3;
    private const float DailyAdGrowthRate = 2;

    private static readonly int[] TalentTrialLevels = [10086, 10087];

    private readonly SEventRegister events_ = new();

    private LevelStrip level_strip_ = null!;
    private NextGunPreview next_show_ = null!;
    private Node main_task_btn_ = null!;
    private Node main_task_redpoint_ = null!;
    private Label main_task_info_ = null!;
    private Node challenge_btn_ = null!;
    private Node challenge_redpoint_ = null!;
    private Node sign_in_btn_ = null!;
    private DragRotateModel rotate_model_dragger_ = null!;
    private HomeTips tips_ = null!;
    private SoundSource? bgm_;

    public void OnGMRefMainUI() => LevelInit();

    public void CheckGrowTips() => tips_.CheckGrowTips();

    public void CheckTaskTips() => tips_.CheckTaskTips();

    /// <summary>The talents have no tip on this screen.</summary>
    public void CheckTalentTips()
    {
    }

    public void CheckSubState()
    {
        if (Archive.Instance is { isSubscribe: true, canGetSubRewards: true })
        {
            Subscription.instance.TodayRewards();
        }
    }

    /// <summary>Passes the guide that points at the start button by starting the game in its place.</summary>
    public void SkipStartGuide()
    {
        // Returns both when there is no data for this guide and when it has already been passed.
        if (GuideSystem.instance.GetGuideData((int)EnumNoviceGuideID.StartGame) is not { isPass: false } guide)
        {
            return;
        }

        // Marked before the game starts, so a second call returns early. With guides switched off,
        // the guide is still marked as passed, but no game is started.
        guide.isPass = true;
        if (DynamicConfig.instance.isShowGuide)
        {
            Game.instance.StartPlay();
        }
    }

    public void OnPlayBgm()
    {
        // Matches a source that was never made as well as one that has stopped. While the music
        // plays, a repeated call does nothing, so two copies do not overlap.
        if (bgm_ is not { IsPlaying: true })
        {
            bgm_ = AudioSystem.instance.PlayAudio(AudioID.BGM1);
            bgm_?.Loop = true;
        }
    }

    protected override void OnCreate()
    {
        level_strip_ = new LevelStrip(Child("Up/LevelBg/Mask"));
        next_show_ = new NextGunPreview(Child("Right/NextShowBtn"));
        tips_ = new HomeTips(ui_obj_);
        main_task_btn_ = ui_obj_.OnTap("Left/MainTaskBtn", OnClickMainTaskBtnBtn).Node;
        main_task_redpoint_ = main_task_btn_.Child("redPoint");
        main_task_info_ = main_task_btn_.Child<Label>("txt");
        challenge_btn_ = ui_obj_.OnTap("Left/ChallengeBtn", OnClickChallengeBtn).Node;
        challenge_redpoint_ = challenge_btn_.Child("redPoint");
        sign_in_btn_ = ui_obj_.OnTap("Up/SignInBtn", OnClickSignBtn).Node;
        rotate_model_dragger_ = Child<DragRotateModel>("Center/RoleRatateImg");
        ui_obj_.OnTap("Down/Mode/HardBtn", OnHardBtnClick);
        RegisterButtonAction(Child<Button>("Down/Mode/StartBtn"), OnStartBtnClick);
        Earnings.instance.colCoin.OnCreate(Child("Right/RewardBtn"));

        events_.Subscribe(EventID.REF_STARTUI, OnRefStartUI);
        events_.Subscribe(EventID.REF_MAIN_TASK, CheckMainTask);
        events_.Subscribe(EventID.REF_CHALLENGE_DATA, CheckChallenge);

        // Uses the level strip, so it has to follow the construction above. The sign-in button
        // then stays hidden until CheckSignInState decides about it.
        LevelInit();
        sign_in_btn_.SetActive(false);
    }

    protected override void OnOpen()
    {
        // Goes first so that later steps see the new day's values; the sign-in check, for one,
        // reads a flag that the reset clears.
        CheckGameDate();
        LevelInit();
        MenuBtnInit();
        // Starts the slide, so it needs the numbers that LevelInit has just put in the slots.
        CheckPassLevel();
        next_show_.CheckNextShow();
        SampleCheck();
        CheckMainTask();
        CheckChallenge();
        ADManager.instance.TryShow();
        CheckJumpLevel();
        Timers.After(SignInCheckDelay, CheckSignInState);
        Game.instance.role.view.SetDragRotator(rotate_model_dragger_);
    }

    protected override void OnOpenComplete()
    {
        Game.fpsRecorder.Resume();
        Game.instance.fpsAdapter.AnalyzeResume();
        UISystem.giftBagPanel.OnGiftBagHide(false);
        UISystem.instance.isAnim = false;
    }

    protected override void OnClose()
    {
        Game.instance.fpsAdapter.AnalyzePause();
        UISystem.giftBagPanel.OnGiftBagHide(true);
    }

    protected override void OnTick() => Earnings.instance.colCoin.OnTick();

    protected override void OnRelease() => events_.Clear();

    private static void CheckGameDate()
    {
        var today = TimeUtil.NowTimeToInt();
        // With 100 stored and 101 today, the reset runs and 101 is stored; a second opening
        // compares 101 with 101 and does nothing. A clock that was set back does not trigger a
        // reset either.
        if (Archive.Instance.loginDate < today)
        {
            // Stored before the reset, whose Save call comes after this change. The new-tasks hint
            // in HomeTips compares the same date, so once this has run only newly unlocked tasks
            // can turn that hint on that day.
            Archive.Instance.loginDate = today;
            RefDailyRewards();
        }
    }

    private static void RefDailyRewards()
    {
        var archive = Archive.Instance;
        archive.freeGatlinNum = DailyFreeGatlinUses;
        archive.dailyDiamondRewardsNum = GlobalConfig.CN_WATCH_VIDEO_TIME;
        archive.adGrowthRate = DailyAdGrowthRate;
        archive.isGetSignInRewards = false;
        archive.isShowSub = false;
        archive.freeRandomSkillNum = SkillSystem.instance.GetFreeRandomNum();
        archive.Save();
        // Published last, so that listeners find the new count of free skills.
        SEventSystem.Instance.Publish(EventID.REF_SKILL_REDPOINT);
    }

    private static void MenuBtnInit()
    {
        Earnings.instance.colCoin.OnInit();
        UISystem.assetsui.ShowSetBtn(true);
    }

    private static void SampleCheck()
    {
        GuideSystem.instance.EventGuideStep(1, 1);
        GuideSystem.instance.EventGuideStep(2, 6);
    }

    // A player who jumped over the levels that hand out the second gun and the items still gets them.
    private static void CheckJumpLevel()
    {
        // The three checks are independent, so one opening can grant everything that a long jump
        // passed over. They run again on each opening.
        if (GunSystem.instance.IsSecWeaponOpen())
        {
            GunSystem.instance.UnlockSecInitGun();
        }

        if (SecondSystem.instance.IsMainItemOpen())
        {
            SecondSystem.instance.UnlockItem(ItemIds.Grenade);
        }

        if (SecondSystem.instance.IsSecItemOpen())
        {
            SecondSystem.instance.UnlockItem(ItemIds.BloodInjector);
        }
    }

    private static void OnStartBtnClick()
    {
        GuideSystem.instance.EventGuideStep(2, 7);
        Game.instance.StartPlay();
        Feedback.Play(AudioID.SOUND_BATTLEBEGAN);
        UISystem.giftBagPanel.Close();
        AnalyseSDK.EventForLevel(AnalyzeID.LEVEL_ENTERBATTLE_NUM, Archive.Instance.timeZone);
    }

    private static void OnHardBtnClick()
    {
        // The button only writes the equipped guns to the debug log; it starts no game and changes
        // no state.
        foreach (var gun in Archive.Instance.equipGuns)
        {
            LogSystem.Debug("equipped gun {0}", gun.id);
        }
    }

    private static void OnClickMainTaskBtnBtn()
    {
        UISystem.mainTaskPanel.Open();
        Feedback.Click();
    }

    private static void OnClickSignBtn() => UISystem.messageui.singInPanel.Open();

    private void OnClickChallengeBtn()
    {
        // While challenges are disabled, a tap does nothing. Otherwise the challenge screen
        // receives the callback that brings the player back here.
        if (ChallengeManager.instance.IsEnable())
        {
            UISystem.challengeui.Show(ReturnFromChallenge);
        }
    }

    private void ReturnFromChallenge()
    {
        // After a challenge battle the home tab opens this screen; without one, the root screen thinks it still is open.
        UISystem.assetsui.OnMissionBtnClick(true);
        if (!is_open)
        {
            Open();
        }
    }

    private void LevelInit()
    {
        level_strip_.Show(Archive.Instance.level);
        // Reached from OnCreate, OnOpen and OnGMRefMainUI, so on these levels the trial talent is
        // recycled at each of those moments.
        if (TalentTrialLevels.Contains(Archive.Instance.level))
        {
            TalentTree.instance.RecycleTrialTalent();
        }
    }

    private void CheckPassLevel()
    {
        var level = Game.instance.cur_level;
        // Copied before the flag is cleared: the local still drives the slide and the panels
        // below, while the cleared flag keeps the next opening from celebrating the same win
        // again.
        var isPass = level.isPass;
        if (isPass)
        {
            level.isPass = false;
            // Set before the events go out, so that a listener reading newID gets the current
            // value.
            GunSystem.instance.newID = GunSystem.instance.GetNewGuns();
            SEventSystem.Instance.Publish(EventID.REF_GUNS_REDPOINT);
            SEventSystem.Instance.Publish(EventID.REF_SKILL_REDPOINT);
            TaskManager.instance.RefreshTaskData();
        }

        level_strip_.LevelChangeAnim(isPass);
        UISystem.messageui.CheckShowPanel(isPass);
    }

    private void OnRefStartUI()
    {
        next_show_.CheckNextShow();
        CheckMainTask();
        CheckChallenge();
        CheckSignInState();
    }

    private void CheckMainTask()
    {
        var line = MainTaskManager.instance;
        // A disabled task line and a line without a current task are treated alike: the button is
        // hidden, and its text and red point keep their old values.
        var task = line.IsEnable() ? line.curretnMainTask : null;
        main_task_btn_.SetActive(task != null);
        if (task != null)
        {
            task.CheckTask();
            main_task_redpoint_.SetActive(line.CheckIsComplete());
            main_task_info_.Text = line.GetCurrentTaskInfo();
        }
    }

    private void CheckChallenge()
    {
        var isEnabled = ChallengeManager.instance.IsEnable();
        challenge_btn_.SetActive(isEnabled);
        if (!isEnabled)
        {
            return;
        }

        // Until the first daily reset, the challenge's monsters are as strong as those of the level that opens it.
        if (Archive.Instance is { is_unlock_challenge: false, challenge_last_reset_level: 1 } archive)
        {
            archive.challenge_last_reset_level = GlobalConfig.CHALLENGE_OPEN;
        }

        challenge_redpoint_.SetActive(ChallengeManager.instance.HasUnreceivedReward());
    }

    private void CheckSignInState()
    {
        // This also runs from a timer and from an event, so a battle may have begun in the
        // meantime; the panel must not open over it.
        if (Game.instance.isPlaying)
        {
            return;
        }

        var archive = Archive.Instance;
        // The last offer comes when the sign-in date equals Days: if that were 7, a value of 7 is
        // still offered and 8 is not.
        var isOffered = archive.level >= GlobalConfig.SIGNIN_OPENTIME && archive.daulySignInDate <= SingInPanel.Days;
        sign_in_btn_.SetActive(isOffered);
        // These further conditions only hold back the automatic opening. The button stays
        // available after today's reward is taken or while a guide is showing.
        if (isOffered && !archive.isGetSignInRewards && !GuideSystem.instance.isShowing)
        {
            UISystem.messageui.singInPanel.Open();
        }
    }
}

/*
 * Runs the battle screen: it builds the views, routes battle events to them, counts playing time
 * and settles what follows the role's death. OnCreate wires the parts together and OnOpen prepares
 * them, with the full setup only while game.battleInit is false. OnTick then drives the parts that
 * poll. A story closes the screen, so a later open in the same battle keeps the progress shown so
 * far.
 */
namespace sarkol;

/// <summary>The battle screen: gathers the HUD's parts, keeps the battle's clock and answers the role's death.</summary>
public class BattleUI : UIBase
{
    private const float DEATH_DELAY = 0.5f;
    private const float BRIEF_EFFECT_SECONDS = 1;
    private const int STARTING_GRENADES = 3;
    private const int FREE_GATLIN_LEVEL = 3;

    private readonly SEventRegister events_ = new();
    private BattleHealthView health_ = null!;
    private BattleProgressView progress_ = null!;
    private HeadShotCombo combo_ = null!;
    private BattleAmmoView ammo_ = null!;
    private BattleWeaponsView weapons_ = null!;
    private BattleItemsView items_ = null!;
    private DartleControls dartle_ = null!;
    private BattleDebugReadout debug_ = null!;
    private TalentTriggerManagerUIComp talent_manager_ = null!;
    private LimitView limit_view_ = null!;
    /// <summary>
    /// True from BattleInit until the screen closes. A reopening that skips BattleInit leaves it
    /// false, which is how ResetGatlineCD recognises a return from a story.
    /// </summary>
    private bool is_not_revive_;
    /// <summary>
    /// Carries the fact that the Gatling was in hand from OnStoryBegin to OnStoryEnd.
    /// </summary>
    private bool is_using_gatlin_;

    public bool GatlinShow { get; set; }

    /// <summary>Whether the continuous-fire controls are offered; the developer window decides.</summary>
    public bool DartleShow { get; set; }

    private static Game game => Game.instance;

    /// <summary>
    /// The battle can end during the delay, so DecideOnRevive checks its state again.
    /// </summary>
    public void OnRoleDead() => Timers.After(DEATH_DELAY, DecideOnRevive);

    public void AngelRevive()
    {
        ReviveInit();
        // Spends the free revive, so the next death does not find the flag still set.
        game.angelRevive = false;
        game.Revive();
        health_.PlayReviveEffect();
        health_.PlayInvincibleEffect();
    }

    /// <summary>Hands over the Gatling as the reward for a video.</summary>
    public void GetGatlin()
    {
        // Unlocking comes first so that the button already shows its open state when the gun is
        // taken out. The click handler does nothing if the Gatling is already in hand.
        weapons_.UnlockGatlin();
        weapons_.OnGatlinBtnClick();
        // The role gets the same duration as the effect started below, so the overlay matches the
        // protection.
        game.role.IsInvincible(GlobalConfig.REVIVE_INVINCIBLE_TIME);
        health_.PlayInvincibleEffect();
        AnalyseSDK.EventForLevel(AnalyzeID.LEVEL_AD_USEGATLIN, "");
    }

    public void OpenGatlin() => weapons_.UnlockGatlin();

    public void OpenGrenade()
    {
        SecondSystem.instance.UnlockItem(BattleItemsView.GRENADE);
        Archive.Instance.ModGrenade(STARTING_GRENADES, false);
        // Refreshes the count after the stock has changed; outside a battle OnSecChange does
        // nothing.
        items_.OnSecChange();
        items_.grenade.SetOpen(true);
    }

    public void OpenSecGuns()
    {
        GunSystem.instance.UnlockSecInitGun();
        // True skips the check that the guide was passed. A challenge limit or a refused switch
        // can still stop it.
        weapons_.OnSwitchGuns(true);
    }

    public void IsPlayAd(bool isComplete)
    {
        if (isComplete)
        {
            GetGatlin();
        }
    }

    public void OnAdLoaded()
    {
    }

    public void OnGatlinLoadingClick() => Feedback.Tip("GATLIN_COOLDOWN");

    /// <summary>
    /// A change of 0 redraws the bar without the heal effect or the vibration.
    /// </summary>
    public void LifeInit() => health_.LifeRefresh(0);

    /// <summary>
    /// Returns the id of the first equipped gun of the type, or 0 if there is none.
    /// </summary>
    public int FindGunsType(int gunType) =>
        Archive.Instance.equipGuns.Find(gun => GunSystem.instance.GetGunType(gun.id) == gunType)?.id ?? 0;

    /// <summary>Starts the Gatling's cool-down if none is running, or waives it after a story and in its first level.</summary>
    public void ResetGatlineCD()
    {
        Archive archive = Archive.Instance;
        // A stamp of 0 lies so far back that the test below counts the cool-down as over.
        if (!is_not_revive_ || archive.level == FREE_GATLIN_LEVEL)
        {
            archive.last_use_gatlin_time = 0;
        }
        else if (TimeUtil.UTCNow() - archive.last_use_gatlin_time >= GlobalConfig.GATLIN_GUN_USE_CD * 60)
        {
            archive.last_use_gatlin_time = TimeUtil.UTCNow();
        }
    }

    public void PlayEffect(Node obj)
    {
        // An object already showing is left alone, so a second call neither extends the effect nor
        // adds another timer.
        if (!obj.Active)
        {
            obj.SetActive(true);
            Timers.After(BRIEF_EFFECT_SECONDS, () => obj.SetActive(false));
        }
    }

    /// <summary>Takes a picked-up grenade, or its worth in gold when the bag is full.</summary>
    public void GetSecAnim()
    {
        AudioSystem.instance.PlayAudio(AudioID.SOUND_COIN01);
        if (!items_.TryPickUpGrenade())
        {
            // The cast drops the fraction, so 12.9 pays 12. The amount is shown through the coin
            // total and booked separately in otherCoinNum.
            int gold = (int)(Earnings.instance.HangGold() * GlobalConfig.BOOM_OVERFOLOW_VALUE);
            progress_.OnRefLevelCoin(gold);
            game.cur_level.otherCoinNum += gold;
        }
    }

    protected override void OnInit()
    {
        // These stay subscribed while the screen is closed, because OnStoryBegin closes it and
        // OnStoryEnd must still be heard. Only OnRelease clears them.
        events_.Subscribe(EventID.STORY_BEGIN, OnStoryBegin);
        events_.Subscribe<bool>(EventID.STORY_END, OnStoryEnd);
    }

    protected override void OnCreate()
    {
        // The order matters: the limit view is handed to the ammunition, weapon and item views,
        // and the ammunition view to the latter two.
        limit_view_ = new LimitView();
        health_ = new BattleHealthView(Child("Down/HealthPoint"), Child("Center"));
        progress_ = new BattleProgressView(Child("Up"));
        combo_ = new HeadShotCombo(Child("Center/HeadShot"));
        ammo_ = new BattleAmmoView(Child("Right/ReloadBtn"), limit_view_);
        weapons_ = new BattleWeaponsView(Child("Down"), Child("Left/GatlinBtn"), ammo_, limit_view_);
        items_ = new BattleItemsView(Child("Right/ItemTab"), ammo_, limit_view_);
        dartle_ = new DartleControls(Child("Left"));
        debug_ = new BattleDebugReadout(Child("Center"));
        talent_manager_ = new TalentTriggerManagerUIComp();
        talent_manager_.Create(Child("Left/Talent"));
        Child<Button>("Left/ReturnBtn").Clicked.Add(UISystem.targetui.OpenExitPanel);
        // The low-health warning also switches the injector's glow on and off.
        health_.onWarningChange = items_.InviteToHeal;
        UISystem.mainui.onDoubleClick = ammo_.OnReloadClick;
        SubscribeToBattle();
    }

    protected override void OnOpen()
    {
        UISystem.targetui.ShowPanel(true);
        OpenInit();
        game.role.StopReload();
    }

    protected override void OnClose()
    {
        UISystem.targetui.ShowPanel(false);
        UISystem.guideui.HideDurationTxt(true);
        talent_manager_.Close();
        // Makes the next ResetGatlineCD waive the cool-down unless BattleInit has run again by
        // then.
        is_not_revive_ = false;
    }

    protected override void OnTick()
    {
        // The parts used below are null until OnCreate has built them.
        if (!is_created_)
        {
            return;
        }

        combo_.Tick();
        // Only the clock depends on the battle running; the other parts tick regardless.
        if (game.isBattle)
        {
            CountBattleTime(game.cur_level, Clock.Delta);
        }

        health_.PlayHpWarningAnim();
        MonsterRoar.instance.Tick();
        UISystem.targetui.TimeUpMode();
        debug_.Tick();
        talent_manager_.Tick();
    }

    protected override void OnRelease()
    {
        UISystem.mainui.onDoubleClick = null;
        events_.Clear();
    }

    private static void CountBattleTime(Level level, float seconds)
    {
        level.battleTime += seconds;
        // Time goes to the gun last picked, so seconds spent with the Gatling or a grenade count
        // for that gun's type. Types not listed add to battleTime alone.
        switch ((EnumGunType)ChosenGun.Current.config.TypeID)
        {
            case EnumGunType.HandGun:
                level.usePGTime += seconds;
                break;
            case EnumGunType.AssaultRifle:
                level.useARTime += seconds;
                break;
            case EnumGunType.ShotGun:
                level.useSGTime += seconds;
                break;
        }
    }

    private void SubscribeToBattle()
    {
        events_.Subscribe(EventID.ON_FIRE, debug_.OnFire);
        events_.Subscribe(EventID.ON_FIRE, ammo_.OnFire);
        events_.Subscribe(EventID.REF_SHOOT_HEAD, combo_.OnHeadShot);
        events_.Subscribe(EventID.ON_RELOAD_START, ammo_.OnReloadStart);
        events_.Subscribe(EventID.ON_RELOAD_COMPLETE, ammo_.OnReloadComplete);
        events_.Subscribe(EventID.ON_MONSTER_DEAD, progress_.OnRefMonsterNum);
        // A summon changes the total rather than the deaths, so it needs the same recount as a
        // kill.
        events_.Subscribe(EventID.ON_MONSTER_SUMMON, progress_.OnRefMonsterNum);
        events_.Subscribe(EventID.ON_WEAPON_CHANGE, RefWeaponsSelect);
        events_.Subscribe<int>(EventID.ON_HP_CHANGE, health_.OnSetHpValue);
        events_.Subscribe<int>(EventID.REF_LEVEL_COIN, progress_.OnRefLevelCoin);
        events_.Subscribe<bool>(EventID.ENABLE_RELOAD_EFFECT, ammo_.OnEnableReloadEffect);
        events_.Subscribe(EventID.ON_SECITEMS_CHANGE, items_.OnSecChange);
    }

    private void OpenInit()
    {
        // When the battle is already set up, skipping this keeps its kill display and combo; the
        // steps below run on every opening.
        if (!game.battleInit)
        {
            BattleInit();
        }

        talent_manager_.Open();
        ReviveInit();
        RefWeaponsSelect();
        dartle_.Show(DartleShow);
    }

    private void BattleInit()
    {
        // Must come first: the weapon and item setup below reads whether the challenge limits are
        // enabled.
        LevelModeInit();
        progress_.LevelInit();
        combo_.Reset();
        weapons_.WeaponsInit();
        items_.ItemsInit();
        // The bar is drawn before EffectInit puts the overlays to rest, so the battle starts
        // without a flash tint or warning.
        health_.LifeRefresh(0);
        health_.EffectInit();
        MonsterRoar.instance.Init();
        UISystem.messageui.isShow = false;
        UISystem.messageui.AllClose();
        game.battleInit = true;
        is_not_revive_ = true;
        ADManager.instance.Check();
        OnBattleEventLog();
    }

    private void LevelModeInit()
    {
        // Set for normal levels too, so that limits from an earlier challenge do not carry over.
        limit_view_.enabled = game.isChallengeLevel;
        if (limit_view_.enabled)
        {
            limit_view_.InitData();
        }

        ammo_.ShowBudget();
    }

    private void OnBattleEventLog()
    {
        weapons_.ReportStartingGun();
        AnalyseSDK.EventForLevel(AnalyzeID.ROLE_LEVEL_USE, $"{Archive.Instance.GetCurSkinId()}");
        dartle_.ReportStartingMode();
    }

    /// <summary>
    /// Serves both a revive and an opening of the screen, so it must not reset battle progress.
    /// </summary>
    private void ReviveInit()
    {
        health_.StopWarning();
        dartle_.Refresh();
    }

    private void RefWeaponsSelect()
    {
        weapons_.MarkGunInHand();
        items_.MarkGrenadeInHand(!game.role.isActiveGun);
    }

    private void DecideOnRevive()
    {
        // Covers a battle that ended, or a level that was decided, during the delay after death.
        if (!game.isBattle || game.isLevelOver)
        {
            return;
        }

        if (game.angelRevive)
        {
            AnalyseSDK.EventForLevel(AnalyzeID.LEVEL_AUTOLIFE, "");
            AngelRevive();
            return;
        }

        // Only a death before any revive can offer a video. With reviveTimes at 1 the level is
        // lost at once, unless the free revive above applies.
        bool mayWatchVideo = game.reviveTimes == 0;
        if (mayWatchVideo)
        {
            // The offer is logged even when no video is ready; in that case the level is lost
            // below.
            AnalyseSDK.EventForLevel(AnalyzeID.LEVEL_AD_SHOW, VideoOffer.IsReady ? "12_1" : "12_0");
        }

        if (mayWatchVideo && VideoOffer.IsReady)
        {
            UISystem.mainui.ShowFailedUI();
        }
        else
        {
            game.OnLevelOver(false);
        }
    }

    // Stories have no clips for the Gatling, so the gun held before it stands in.
    private void OnStoryBegin()
    {
        // Must be read before the swap below, which puts another gun in hand.
        is_using_gatlin_ = game.role.activeGun.isGatlin;
        if (is_using_gatlin_)
        {
            GunSystem.instance.TakeOutGun(ChosenGun.Id);
        }

        // Closing also clears is_not_revive_, through OnClose.
        Close();
    }

    private void OnStoryEnd(bool isLastStory)
    {
        if (is_using_gatlin_ && !game.isLevelOver)
        {
            // Calls TakeOutGatlin and not the button's handler, which would also reverse the
            // equipped guns.
            weapons_.TakeOutGatlin();
        }

        // Cleared even if the gun was not handed back, so a later story does not act on an old
        // value.
        is_using_gatlin_ = false;
    }
}

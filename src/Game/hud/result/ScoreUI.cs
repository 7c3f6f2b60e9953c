/*
 * Runs the result screen from the opening to the payment and on to the next stage. OnOpen fills
 * the tiles, starts the reveal and reports the level; the end of the reveal unlocks the buttons.
 * The player then takes the plain rewards through OnNextBtnClick or first a larger payout through
 * OnWatchADClick, by a free turn, an ad-free archive or a video. Every way out passes through
 * OnNextBtnClick, and payout_ decides what it still has to pay.
 */
namespace sarkol;

/// <summary>The result screen, through which a level's rewards reach the player.</summary>
public class ScoreUI : UIBase
{
    private const int TILE_COUNT = 3;
    private const int CHALLENGE_MULTIPLE = 2;
    private const float COIN_FLIGHT_SECONDS = 0.5f;
    private const int RESULT_GUIDE_STEP = 4;
    private const int MULTIPLIER_GUIDE_STEP = 5;

    // The ends of the head-shot bar are hidden under its frame.
    private const float BAR_EMPTY = 0.08f;
    private const float BAR_FULL = 0.92f;

    private readonly SEventRegister events_ = new();
    private readonly List<ScoreRewardsInfo> rewards_list_ = [];
    private readonly FlyReward coin_reward_ = new();
    private readonly TargetView target_show_view_ = new();
    private ScoreAnim score_anim_ = null!;
    private ScoreButtons buttons_ = null!;
    /// <summary>
    /// Done until the first opening, so that early clicks pay nothing.
    /// </summary>
    private Payout payout_ = Payout.Done;
    private bool is_free_;
    /// <summary>
    /// The coins to be paid, gold yield included. MultiplyCoins replaces it by the multiplied
    /// total, which OnNextBtnClick then pays.
    /// </summary>
    private int total_coin_num_;

    /// <summary>How far one opening has got. It only moves forward, so nothing is paid twice.</summary>
    private enum Payout
    {
        Offered,
        CoinsFlying,
        Multiplied,
        PaidDouble,
        Done,
    }

    private static Level level => Game.instance.cur_level;

    private static Archive archive => Archive.Instance;

    /// <summary>Pays what is still owed and moves the game on.</summary>
    public void OnNextBtnClick()
    {
        // While the coins fly, OnCoinFlyComplete will call this method itself; a click in between
        // must not close the screen first.
        if (payout_ is Payout.CoinsFlying or Payout.Done)
        {
            return;
        }

        // PayDouble has credited all three tiles already. In the states Offered and Multiplied
        // nothing has reached the archive yet.
        bool isOwed = payout_ != Payout.PaidDouble;
        // Set before paying, so that a call arriving during the steps below is turned away.
        payout_ = Payout.Done;
        Game.fpsRecorder.Start();
        if (isOwed)
        {
            // Coins are paid from the total and not from tile 0, whose value does not include the
            // multiplier.
            archive.ModGoldCoin(total_coin_num_);
            rewards_list_[1].GetRewards(1);
            rewards_list_[2].GetRewards(1);
        }

        if (level.isPass)
        {
            MoveOnFromWin();
        }
        else
        {
            SEventSystem.Instance.Publish(EventID.GAME_RETURN_MAIN);
        }

        Close();
    }

    public void OnWatchADClick()
    {
        if (payout_ != Payout.Offered)
        {
            return;
        }

        // A free turn and an ad-free archive pay at once. With a video, payout_ stays Offered
        // until IsPlayAd hears that it was completed.
        if (is_free_)
        {
            GetRewardCoin();
            GuideSystem.instance.EventGuideStep(1, MULTIPLIER_GUIDE_STEP);
        }
        else if (archive.growAdsClear)
        {
            GetRewardCoin();
        }
        else
        {
            VideoOffer.Play(IsPlayAd);
        }
    }

    protected override void OnCreate()
    {
        CreateRewards(Child("ClearPanel/Rewards/item"));
        buttons_ = new ScoreButtons(ui_obj_, OnNextBtnClick, OnWatchADClick, LeaveFor);
        target_show_view_.Create(Child("ClearPanel/TargetInfo/targets"));
        // A video that loads while the screen is open brings the watch button back.
        events_.Subscribe(EventID.VIDEO_AD_LOADED, () => buttons_.ShowWatchButton(true));
        coin_reward_.OnFlyComplete = OnCoinFlyComplete;
        score_anim_ = ui_obj_.Require<ScoreAnim>();
        // is_free_ is read when the reveal ends, so it has the value of the current opening.
        score_anim_.OnComplete = () => buttons_.Reveal(is_free_);
    }

    protected override void OnOpen()
    {
        SetUIPanel();
        AudioSystem.instance.PlayAudio(level.isPass ? AudioID.SOUND_WIN01 : AudioID.SOUND_DEATH01);
        UISystem.mainui.onTouchUp?.Invoke();
    }

    protected override void OnRelease()
    {
        // Makes a video or popup callback that arrives after the release do nothing.
        payout_ = Payout.Done;
        coin_reward_.OnFlyComplete = null;
        events_.Clear();
        rewards_list_.Clear();
        target_show_view_.Release();
    }

    private static bool IsMultiplierGuideDue()
    {
        const int guide = (int)EnumNoviceGuideID.TrialAdsGuide;
        // The free turn is given only at the exact level that opens the guide and only until the
        // guide is passed. Missing guide data means no free turn.
        return GuideSystem.instance.GetGuideData(guide) is { isPass: false }
            && archive.level == ConfigManager.guide_config.GetData(guide)?.OpenLevel;
    }

    private static void MoveOnFromWin()
    {
        if (archive.trialID != 0)
        {
            // A trial gun is taken back before the next level is announced.
            GunSystem.instance.RecycleTrialGun(archive.trialID);
        }

        if (Game.instance.isChallengeLevel)
        {
            SEventSystem.Instance.Publish(EventID.ON_CHALLENGE_LEVEL_PASS, level.levelID);
            SEventSystem.Instance.Publish(EventID.ON_TASK_UPGRADE_CHALLENGES);
        }
        else if (MainTaskManager.instance.IsEnable())
        {
            MainTaskManager.instance.CompletePassLevelTask();
        }

        SEventSystem.Instance.Publish(EventID.GAME_NEXT_LEVEL);
    }

    private static void ShowLevelReward(ScoreRewardsInfo tile, string cell)
    {
        // The cell must split at '*' into exactly three numbers: "2*0*10" gives 10 diamonds in the
        // plain state. A loss, a missing cell or another count of numbers hides the tile.
        if (level.isSuccess && level.config.RewardsList.TryGetValue(cell, out string? text)
            && ConfigUtils.ParseIntList(text, '*') is [int kind, int state, int amount])
        {
            tile.SetData(kind, state, amount);
        }
        else
        {
            tile.SetData((int)EnumScoreRewardsType.Null, 0, 0);
        }
    }

    private void CreateRewards(Node template)
    {
        // The template stays hidden and only its clones are used. Their order matters: 0 holds the
        // coins, 1 the second reward and 2 the third.
        template.SetActive(false);
        for (int i = 0; i < TILE_COUNT; i++)
        {
            Node node = template.Clone(template.Parent);
            node.ResetLocalPose();
            var tile = node.GetOrAdd<ScoreRewardsInfo>();
            tile.Create(node);
            rewards_list_.Add(tile);
        }
    }

    private void SetUIPanel()
    {
        // Reopens payment for this level; the later states lead from here to Done.
        payout_ = Payout.Offered;
        Child("SuccessPanel").SetActive(level.isSuccess);
        Child("FailurePanel").SetActive(!level.isSuccess);
        is_free_ = level.isSuccess && IsMultiplierGuideDue();
        if (level.isSuccess)
        {
            SEventSystem.Instance.Publish(EventID.ON_TASK_LEVEL_WIN);
            GuideSystem.instance.CheckSettlement();
        }

        // Has to precede the reveal, whose end calls Reveal and fades in what is hidden here.
        buttons_.Prepare(is_free_ || archive.growAdsClear);
        InitChallengeTargetView();
        // Also computes the coin total that ReportLevel sends below.
        ShowRewards();
        ShowBattleTime();
        Clock.Scale = 1;
        float headRate = Scalar.Clamp01(level.headRate);
        // The bar and the number get separate values: a rate of 0.25 fills the bar to 0.08 + 0.84
        // x 0.25 = 0.29 while the number counts to 25.
        score_anim_.InitData(Scalar.Lerp(BAR_EMPTY, BAR_FULL, headRate), Scalar.RoundToInt(headRate * 100));
        ScoreAnalytics.ReportLevel(level, total_coin_num_);
        GuideSystem.instance.EventGuideStep(1, RESULT_GUIDE_STEP);
    }

    private void InitChallengeTargetView()
    {
        bool isChallenge = Game.instance.isChallengeLevel;
        Child("ClearPanel/HeadShotRate").SetActive(!isChallenge);
        Child("ClearPanel/TargetInfo").SetActive(isChallenge);
        if (isChallenge)
        {
            target_show_view_.EnterView(UISystem.targetui.GetChallengeTargets());
            target_show_view_.RefreshTargetItem();
        }
    }

    private void ShowRewards()
    {
        // 150 collected coins at a yield of 1.2 give 180, the base for any later multiplier.
        total_coin_num_ = Scalar.RoundToInt(BuffManager.instance.goldYield * level.curCoinNum);
        rewards_list_[0].SetData((int)EnumScoreRewardsType.GoldCoin, 0, total_coin_num_);
        ShowLevelReward(rewards_list_[1], "SecondReward");
        ShowLevelReward(rewards_list_[2], "ThirdReward");
    }

    private void ShowBattleTime()
    {
        var label = Child<Label>("TestBattleTime");
        label.Node.SetActive(DynamicConfig.instance.isShowBattleArgs);
        label.Text = "本次战斗耗时为：" + TimeUtil.GetTimeString((int)level.battleTime);
    }

    private void LeaveFor(Action openScreen)
    {
        if (payout_ == Payout.Offered)
        {
            // Pays and closes before the other screen opens, so leaving by a shortcut loses no
            // reward.
            OnNextBtnClick();
            openScreen();
        }
    }

    private void IsPlayAd(bool isComplete)
    {
        // The player may have moved on while the video was loading or playing; its reward is then
        // no longer due.
        if (payout_ != Payout.Offered)
        {
            return;
        }

        if (isComplete)
        {
            ScoreAnalytics.ReportVideo(level);
            GetRewardCoin();
        }
        else
        {
            LogSystem.Info("播放广告失败");
            // Payment stays open after a failure, and the button remains only if another video is
            // ready.
            buttons_.ShowWatchButton(VideoOffer.IsReady);
        }
    }

    private void GetRewardCoin()
    {
        if (Game.instance.isChallengeLevel)
        {
            PayDouble();
        }
        else
        {
            MultiplyCoins();
        }

        SEventSystem.Instance.Publish(EventID.ON_TASK_USE_TURNTABLE);
    }

    private void PayDouble()
    {
        // From here OnNextBtnClick moves on without paying, whether it is called by a button or by
        // the closing popup.
        payout_ = Payout.PaidDouble;
        rewards_list_.ForEach(tile => tile.GetRewards(CHALLENGE_MULTIPLE));
        GetPanel popup = UISystem.messageui.getPanel;
        popup.onCloseComplete += OnNextBtnClick;
        // Read after the tiles were paid, so the popup shows the doubled amounts.
        popup.GetRewards(rewards_list_[0].value, rewards_list_[1].value, rewards_list_[2].value, 0, 0);
    }

    private void MultiplyCoins()
    {
        // Blocks both buttons' actions until the flight has ended.
        payout_ = Payout.CoinsFlying;
        UISystem.assetsui.ShowAssetsBar(true);
        UISystem.assetsui.ShowStoreBtn(false);
        // Rounded down: 101 coins at a rate of 2.5 make 252.
        total_coin_num_ = Scalar.FloorToInt(archive.adGrowthRate * total_coin_num_);
        coin_reward_.Init(EnumFlyRewardType.Coin, UISystem.assetsui.GiftCoin, total_coin_num_);
        coin_reward_.StartToFly(COIN_FLIGHT_SECONDS);
        AudioSystem.instance.PlayAudio(AudioID.SOUND_TURNTABLEEND01);
    }

    private void OnCoinFlyComplete()
    {
        payout_ = Payout.Multiplied;
        if (archive.adGrowthRate < ScoreButtons.MAX_RATE)
        {
            // Raised only after the current rate has been used, so the step counts for the next
            // multiplied payout. 9.5 becomes 10, and there it stays.
            archive.adGrowthRate += ScoreButtons.RATE_STEP;
        }

        OnNextBtnClick();
    }
}

/*
 * Runs a cycle of waiting, flying and paying. While no bag is in the air, OnTick counts down and
 * then calls Show, which draws the contents, starts the flight and sets isAlive to hold the
 * countdown. The cycle starts over in OnGiftFlyComplete, reached when the bag gets back or when a
 * video has been watched to the end. Opening the panel pauses the flight, and the tiles that
 * SetRewards gathers in rewards_list_ are the ones GetGiftBag goes through.
 */
namespace sarkol;

/// <summary>The gift bag that floats across the home screen and gives its contents for a video.</summary>
public class GiftBagPanel : UIBase
{
    /// <summary>
    /// OnOpen tries for a bag at once, so this wait counts only when that try shows none.
    /// </summary>
    private const float FirstFlightDelay = 10;
    private const int GoldTile = 1;
    private const int DiamondTile = 2;
    private const int SkillPointTile = 3;

    private readonly List<ScoreRewardsInfo> rewards_list_ = [];

    private int gift_type_;
    private float fly_interval_time_ = FirstFlightDelay;
    private bool is_open_gift_;
    private Payout contents_;

    private Node gift_bag_btn_ = null!;
    private Node gift_panel_ = null!;
    private GiftBagFlight flight_ = null!;
    private ScoreRewardsInfo gold_reward_info_ = null!;
    private ScoreRewardsInfo diamond_reward_info_ = null!;
    private ScoreRewardsInfo sp_reward_info_ = null!;

    /// <summary>A bag is on its flight.</summary>
    public bool isAlive { get; private set; }

    /// <summary>Asks for the next bag to open by itself.</summary>
    public void OpenBag() => is_open_gift_ = true;

    public void OnGiftBagHide(bool Hide)
    {
        if (isAlive)
        {
            gift_bag_btn_.SetActive(!Hide);
            // An open panel keeps the bag paused even when the button comes back into view.
            OnGiftBagPause(Hide || gift_panel_.Active);
        }
    }

    public void Show()
    {
        // GIFT_GOLD_OPENTIME is compared with the level, not with a time. When OnTick made the
        // call, returning here leaves the countdown below zero, so the next tick with the start
        // screen open tries again.
        if (Archive.Instance.level < GlobalConfig.GIFT_GOLD_OPENTIME || !VideoOffer.IsReady)
        {
            gift_bag_btn_.SetActive(false);
            return;
        }

        // The contents come first, because the event reports the gift_type_ drawn here.
        SetRewards();
        AnalyseSDK.EventForLevel(AnalyzeID.LEVEL_AD_FLYALL_SHOW, $"{gift_type_}");
        GiftBagFlyAnim();
        if (is_open_gift_)
        {
            OnOpenGiftPanel();
        }
    }

    /// <summary>Fills the bag with two of the three currencies, or by luck with all.</summary>
    public void SetRewards()
    {
        var all = new Payout(
            Coin: Earnings.instance.GiftGold(),
            Diamond: GlobalConfig.CN_WATCH_VIDEO_DIAMOND,
            SkillPoint: GlobalConfig.WATCH_VIDEO_FOR_SKILL_POINT);
        var roll = Rng.Int(1, 101);
        var goldAndDiamonds = GlobalConfig.GIFT_GOLD_ADD_DIAMOND_ODDS;
        // Each limit includes the ones before it: with odds of 30, 30 and 30, rolls up to 30 give
        // gold and diamonds, up to 60 gold and skill points, up to 90 diamonds and skill points,
        // and the rest all three.
        var goldAndPoints = goldAndDiamonds + GlobalConfig.GIFT_GOLD_ADD_SP_ODDS;
        var diamondsAndPoints = goldAndPoints + GlobalConfig.GIFT_SP_ADD_DIAMOND_ODDS;
        (gift_type_, contents_) = roll switch
        {
            _ when roll <= goldAndDiamonds => (1, all with { SkillPoint = 0 }),
            _ when roll <= goldAndPoints => (2, all with { Diamond = 0 }),
            _ when roll <= diamondsAndPoints => (3, all with { Coin = 0 }),
            _ => (4, all),
        };

        // Emptied so that tiles from the last bag are not paid again.
        rewards_list_.Clear();
        ShowTile(gold_reward_info_, GoldTile, contents_.Coin);
        ShowTile(diamond_reward_info_, DiamondTile, contents_.Diamond);
        ShowTile(sp_reward_info_, SkillPointTile, contents_.SkillPoint);
    }

    public void GiftBagFlyAnim()
    {
        // OnGiftFlyComplete switches the whole screen object off, so it has to come back on here.
        ui_obj_.SetActive(true);
        isAlive = true;
        gift_bag_btn_.SetActive(true);
        flight_.Start(GlobalConfig.GIFT_STAY_TIME, OnGiftFlyComplete);
    }

    public void OnGiftFlyComplete()
    {
        isAlive = false;
        fly_interval_time_ = GlobalConfig.GIFT_INTERVAL_TIME;
        flight_.Stop();
        gift_bag_btn_.SetActive(false);
        ui_obj_.SetActive(false);
    }

    public void OnOpenGiftPanel()
    {
        // Cleared here, so a tap on the bag also uses up a waiting OpenBag request.
        is_open_gift_ = false;
        gift_panel_.SetActive(true);
        OnGiftBagPause(true);
        UICamera.instance.OpenUI();
        Feedback.Click();
    }

    public void OnClosePanel(bool isMove)
    {
        HidePanel();
        OnGiftBagPause(!isMove);
        Feedback.Click();
    }

    public void OnReceive() => VideoOffer.Play(IsPlayAd, AnalyzeID.LEVEL_AD_FLYALL_CLICK, $"{gift_type_}");

    /// <summary>
    /// A video that is cut short leaves the panel open as long as another is ready.
    /// </summary>
    public void IsPlayAd(bool isComplete)
    {
        if (isComplete)
        {
            SEventSystem.Instance.Publish(EventID.ON_TASK_OPEN_GOLD_PACKAGE);
            // Ending the flight first leaves OnClosePanel nothing to pause; the contents last
            // until the next SetRewards, so GetGiftBag can still use them.
            OnGiftFlyComplete();
            OnClosePanel(false);
            GetGiftBag();
        }
        else if (!VideoOffer.IsReady)
        {
            gift_bag_btn_.SetActive(false);
            HidePanel();
        }
    }

    public void GetGiftBag()
    {
        rewards_list_.ForEach(tile => tile.GetRewards(1));
        // This only lists the amounts, as Payout.Show does not call Pay.
        contents_.Show();
        AnalyseSDK.EventForLevel(AnalyzeID.LEVEL_AD_FLYALL_FINISH, $"{gift_type_}");
    }

    protected override void OnCreate()
    {
        gift_bag_btn_ = ui_obj_.OnTap("GiftBagBtn", OnOpenGiftPanel).Node;
        flight_ = new GiftBagFlight(gift_bag_btn_, Child("startPos").LocalPosition, Child("endPos").LocalPosition);

        gift_panel_ = ui_obj_.HiddenChild("GiftPanel");
        gift_panel_.OnTap("Panel/details/Receive", OnReceive);
        gift_panel_.OnTap("Panel/details/Close", () => OnClosePanel(true));
        gold_reward_info_ = CreateTile("gold");
        diamond_reward_info_ = CreateTile("diamond");
        sp_reward_info_ = CreateTile("skillPoint");
    }

    protected override void OnOpen() => Show();

    protected override void OnTick()
    {
        if (isAlive)
        {
            return;
        }

        fly_interval_time_ -= Clock.Delta;
        if (fly_interval_time_ < 0 && UISystem.startui.is_open)
        {
            Show();
        }
    }

    protected override void OnRelease()
    {
        isAlive = false;
        is_open_gift_ = false;
    }

    private ScoreRewardsInfo CreateTile(string name)
    {
        var node = gift_panel_.Child("Panel/details/RewardList/" + name);
        var tile = node.GetOrAdd<ScoreRewardsInfo>();
        tile.Create(node);
        return tile;
    }

    private void ShowTile(ScoreRewardsInfo tile, int kind, int amount)
    {
        tile.SetData(kind, 0, amount);
        tile.Node.SetActive(amount > 0);
        if (amount > 0)
        {
            // Only a tile with something in it joins the list that GetGiftBag goes through.
            rewards_list_.Add(tile);
        }
    }

    private void HidePanel()
    {
        gift_panel_.SetActive(false);
        UICamera.instance.CloseUI();
    }

    private void OnGiftBagPause(bool isPaused) => flight_.SetPaused(isPaused);
}

/*
 * Settles the prize before the wheel moves, then turns the wheel to match it. Init takes the
 * level's coins and starts the spin through OnStartDial, which draws a sector, multiplies the
 * coins and runs the tween. When the tween ends, DialStop and FlyCoinAnim show the result; the
 * landing coins pay out the grenades and bring in the next button, and pressing that adds the
 * coins to the archive. Create must come first, because it builds the sector list that the draw
 * reads.
 */
namespace sarkol;

/// <summary>The eight sectors of the lucky dial.</summary>
public enum EnumDialRewardType
{
    /// <summary>
    /// The values start at 1 and double as places on the wheel: value n is node Reward n and index
    /// n - 1 in the sector list.
    /// </summary>
    RewardTable1 = 1,
    RewardTable2,
    RewardTable3,
    RewardTable4,
    RewardTable5,
    RewardTable6,
    RewardTable7,
    RewardTable8,
}

/// <summary>A wheel that multiplies a level's coins. No screen hosts it; a host calls Create, Init and OnTick.</summary>
public class BigDial : Singleton<BigDial>
{
    private const float slew_time_ = 5;
    /// <summary>
    /// Degrees, in spite of the name: 1800 is five full turns.
    /// </summary>
    private const int laps_num_ = 1800;
    private const float SectorDegrees = 45;
    private const float StopBeforeEdge = 20;
    private const float StopScatter = 15;
    private const float PointerShakeDegrees = 50;
    private const float FlySeconds = 0.5f;
    private const float NextButtonFadeSeconds = 0.5f;

    private readonly List<DialItem> item_list_ = [];
    private readonly FlyReward coin_reward_ = new();

    private float mul_angle_;
    private int total_coin_;
    private int total_grenade_;
    private bool start_rool_;
    private float last_fps_;
    private EnumDialRewardType reward_type_;

    private Node poi_ = null!;
    private Node dial_bg_ = null!;
    private Button next_btn_ = null!;
    private ClipPlayer link_ = null!;
    private Node startdial_mask_ = null!;

    /// <summary>
    /// Valid only after a draw; before it reward_type_ is 0 and the index would be -1.
    /// </summary>
    private DialItem cur_reward_ => item_list_[(int)reward_type_ - 1];

    public void Create(Node root)
    {
        poi_ = root.Child("Pointer");
        dial_bg_ = root.Child("DialBg");
        link_ = root.Child<ClipPlayer>("Link");
        startdial_mask_ = root.Child("StartMask");
        next_btn_ = root.OnTap("NextBtn", OnNextBtnClick);
        root.OnTap("StartBtn", OnStartDial);
        coin_reward_.OnFlyComplete = OnCoinFlyComplete;
        CreateDialItem();
    }

    public void Init()
    {
        var level = Game.instance.cur_level;
        startdial_mask_.SetActive(false);
        next_btn_.Node.GetOrAdd<CanvasGroup>().Alpha = 0;
        next_btn_.Interactable = false;
        last_fps_ = 0;
        total_coin_ = level.curCoinNum + level.otherCoinNum;
        total_grenade_ = 0;
        item_list_.ForEach(item => item.Init());
        // The totals must be set before this, because the draw inside multiplies total_coin_ in
        // place.
        OnStartDial();
        SEventSystem.Instance.Publish(EventID.ON_TASK_USE_TURNTABLE);
    }

    public void OnTick()
    {
        if (start_rool_ && IsMoreThanAngle())
        {
            Feedback.Play(AudioID.SOUND_TURNTABLEROTATE01);
        }
    }

    /// <summary>The summed weight of the first <paramref name="num"/> sectors.</summary>
    public int GetOdds(int num) => item_list_.Take(num).Sum(item => item.Weight);

    /// <summary>Draws a sector by weight; the last one takes whatever the weights leave of 100.</summary>
    public EnumDialRewardType RandomMul()
    {
        // The odds add up sector by sector: if the first two weights are 30 and 20, a roll of 25
        // gives sector 1 and a roll of 45 gives sector 2.
        var roll = Rng.Int(1, 101);
        return Enum.GetValues<EnumDialRewardType>()
            .FirstOrDefault(type => roll <= GetOdds((int)type), EnumDialRewardType.RewardTable8);
    }

    public void GetMulAngle()
    {
        var isFirstWin = Archive.Instance.level == 1 && Game.instance.cur_level.isSuccess;
        // A win on level 1 skips the draw and lands on sector 4.
        reward_type_ = isFirstWin ? EnumDialRewardType.RewardTable4 : RandomMul();
        // Keeps the stop inside the sector and off its edges: sector 4 spans 135 to 180 degrees,
        // its base angle is 160, and the scatter holds the result between 145 and 175.
        mul_angle_ = (SectorDegrees * (int)reward_type_) - StopBeforeEdge + Rng.Float(-StopScatter, StopScatter);
        total_coin_ *= cur_reward_.Multiplier;
        total_grenade_ += cur_reward_.Grenades;
    }

    public void OnStartDial()
    {
        startdial_mask_.SetActive(true);
        start_rool_ = true;
        link_.Play();
        GetMulAngle();

        var from = dial_bg_.LocalEulerAngles.Z;
        // Subtracting whole turns makes the wheel run backwards without changing where it stops.
        var to = mul_angle_ - laps_num_;
        Tweens.Value(dial_bg_, () => from, z => dial_bg_.LocalEulerAngles = new Vector3(0, 0, z), to, slew_time_)
            .Unscaled()
            .OnComplete(() =>
            {
                DialStop();
                FlyCoinAnim();
            });
        poi_.ShakeRotation(new Vector3(0, 0, PointerShakeDegrees), slew_time_, laps_num_ / 5).Unscaled();
    }

    public void DialStop()
    {
        Feedback.Play(AudioID.SOUND_TURNTABLEEND01);
        cur_reward_.Highlight();
        start_rool_ = false;
        UISystem.assetsui.ShowAssetsBar(true);
        UISystem.assetsui.ShowStoreBtn(false);
    }

    public void FlyCoinAnim()
    {
        coin_reward_.Init(EnumFlyRewardType.Coin, UISystem.assetsui.GiftCoin, total_coin_);
        coin_reward_.StartToFly(FlySeconds);
    }

    public void OnCoinFlyComplete()
    {
        new Payout(Grenade: total_grenade_).Pay();
        next_btn_.Node.GetOrAdd<CanvasGroup>().TweenAlpha(1, NextButtonFadeSeconds)
            .WithDelay(NextButtonFadeSeconds)
            .Unscaled()
            .OnComplete(() => next_btn_.Interactable = true);
    }

    public void OnNextBtnClick()
    {
        // Disabled before paying, so a second press cannot add the coins again.
        next_btn_.Interactable = false;
        Archive.Instance.ModGoldCoin(total_coin_, false);
        UISystem.scoreui.OnNextBtnClick();
    }

    private void CreateDialItem()
    {
        List<int>[] tables =
        [
            GlobalConfig.REWARD_TURN_TABLE_1, GlobalConfig.REWARD_TURN_TABLE_2, GlobalConfig.REWARD_TURN_TABLE_3,
            GlobalConfig.REWARD_TURN_TABLE_4, GlobalConfig.REWARD_TURN_TABLE_5, GlobalConfig.REWARD_TURN_TABLE_6,
            GlobalConfig.REWARD_TURN_TABLE_7, GlobalConfig.REWARD_TURN_TABLE_8,
        ];

        // List order must follow the enum, since cur_reward_ and GetOdds go by position; clearing
        // first keeps it at eight entries if Create runs again.
        item_list_.Clear();
        for (var i = 0; i < tables.Length; i++)
        {
            var sector = dial_bg_.Child($"Reward{i + 1}");
            var item = sector.GetOrAdd<DialItem>();
            item.Create(sector, tables[i]);
            item_list_.Add(item);
        }
    }

    /// <summary>Whether the wheel, which turns backwards, has passed a whole sector since the last tick sound.</summary>
    private bool IsMoreThanAngle()
    {
        var angle = dial_bg_.LocalEulerAngles.Z;
        // A reading that jumps up has wrapped past zero: going from 10 to 350, last_fps_ becomes
        // 370, so the turn counts as 20 degrees and no sound plays.
        if (last_fps_ < angle)
        {
            last_fps_ += 360;
        }

        if (last_fps_ - angle <= SectorDegrees)
        {
            return false;
        }

        last_fps_ = angle;
        return true;
    }
}

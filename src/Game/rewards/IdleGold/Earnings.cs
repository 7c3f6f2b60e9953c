namespace sarkol;

/// <summary>Idle gold: a unit falls due at every interval, played or not, until the store is full.</summary>
public class Earnings : Singleton<Earnings>
{
    private const int SecondsPerHour = 3600;
    private const int RewardUnitsPerHour = 22;
    private const long full_push_time_ = 3 * SecondsPerHour;
    private const string push_title_txt_ = "金币已满";
    private const string push_message_txt_ = "快来收集金币吧";

    private long delta_time_;
    private long time_limit_;
    private int push_col_id1_;
    private int push_col_id2_;

    public int accumulatedNum { get; private set; }

    public int accumulatedCoin { get; private set; }

    /// <summary>Seconds to the next unit.</summary>
    public float cdTime { get; private set; }

    public bool is_init { get; private set; }

    public ColCoin colCoin { get; } = new();

    public bool isFull => EarningIsFull();

    private static int Interval => GlobalConfig.HANG_GOLD_INTERVAL;

    private int UnitLimit => (int)(time_limit_ / Interval);

    public void Init()
    {
        TimeLimit();
        GetDeltaTime();
        AccumulatedNum();
        AccumulatedCoin();
        cdTime = Interval - (delta_time_ % Interval);
        is_init = true;
        SEventSystem.Instance.Subscribe(EventID.REF_GOLD_YIELD, OnRefColCoin);
    }

    public void Tick()
    {
        if (!is_init || EarningIsFull())
        {
            return;
        }

        cdTime -= Clock.UnscaledDelta;
        if (cdTime <= 0)
        {
            accumulatedNum++;
            accumulatedCoin += HangGold();
            cdTime = Interval;
            SEventSystem.Instance.Publish(EventID.REF_EARNING_COIN);
        }
    }

    /// <summary>The gold of one unit at the player's level and yield.</summary>
    public int HangGold()
    {
        var levels = ConfigManager.level_config;
        var gold = levels.Require(Math.Min(Archive.Instance.level, levels.GetDatas().Count)).HangGold;
        var yield = BuffManager.instance.GetGoldYield();

        // Any bonus shows, however small.
        return yield > 1 ? Math.Max(gold + 1, Scalar.RoundToInt(yield * gold)) : gold;
    }

    /// <summary>The gold of a reward that is priced in twenty-seconds of an hour's idle gold.</summary>
    public int GetGoldCoinNum(int baseValue) =>
        Interval == 0 ? 0 : baseValue * (SecondsPerHour / Interval * HangGold() / RewardUnitsPerHour);

    /// <summary>The gold that a gift bag or a gold video gives.</summary>
    public int GiftGold() => HangGold() * (int)(GlobalConfig.GIFT_GOLD_TIME * SecondsPerHour / Interval);

    /// <summary>Seconds since the last collection, up to the limit.</summary>
    public long GetDeltaTime() => delta_time_ = Math.Min(TimeUtil.UTCNow() - Archive.Instance.last_get_reward_time, time_limit_);

    public long TimeLimit() => time_limit_ = (long)(GlobalConfig.HANG_MAX_HOUR * SecondsPerHour);

    public int AccumulatedNum() => accumulatedNum = (int)(delta_time_ / Interval);

    public int AccumulatedCoin() => accumulatedCoin = accumulatedNum * HangGold();

    public bool EarningIsFull() => accumulatedCoin >= UnitLimit * HangGold();

    /// <summary>
    /// Catches up with the wall clock, since no frame runs while the device sleeps, and prices the store at today's yield.
    /// Units already counted stay, whatever the clock says.
    /// </summary>
    public void Recount()
    {
        var unitsByTheClock = (int)(GetDeltaTime() / Interval);
        if (unitsByTheClock > accumulatedNum)
        {
            accumulatedNum = unitsByTheClock;
            cdTime = Interval - (delta_time_ % Interval);
        }

        accumulatedNum = Math.Min(accumulatedNum, UnitLimit);
        AccumulatedCoin();
    }

    /// <summary>Empties the store. The widget does the paying.</summary>
    public void GetGoldCoin(int mul)
    {
        Archive.Instance.last_get_reward_time = TimeUtil.UTCNow();
        accumulatedNum = 0;
        accumulatedCoin = 0;
        delta_time_ = 0;
    }

    /// <summary>Pays collected gold that is still flying to the counter, so that a save made now holds it.</summary>
    public void CreditGoldInFlight() => colCoin.CreditPending();

    /// <summary>Schedules the reminders that the store is full.</summary>
    public void PushColInit() => ScheduleReminders(EarningIsFull() ? full_push_time_ : time_limit_ - delta_time_);

    public void RefPush(bool isFull)
    {
        Platform.instance.CancelLocalNotify(push_col_id1_);
        Platform.instance.CancelLocalNotify(push_col_id2_);
        ScheduleReminders(isFull ? full_push_time_ : time_limit_);
    }

    private void ScheduleReminders(long firstDelay)
    {
        static int Remind(long delay) => Platform.instance.LocalNotifyWithAppIcon(delay, push_title_txt_, push_message_txt_);

        push_col_id1_ = Remind(firstDelay);
        push_col_id2_ = Remind(firstDelay + full_push_time_);
    }

    private void OnRefColCoin()
    {
        Recount();
        if (colCoin.IsBuilt)
        {
            colCoin.OnInit();
        }
    }
}

/*
 * Mirrors the store of idle gold on a button and moves that gold to the archive in two steps.
 * OnTick compares the store's count with the one shown and refreshes the label and bar when they
 * differ. A tap either collects at once or offers triple for a video; both ways lead to Collect,
 * which takes the gold from the store and hands over to GetCoin. The sum then waits in
 * pending_coin_ while the coins fly, and RefCoin credits and saves it when they land. OnCreate
 * must come before OnInit, and OnInit before the ticks.
 */
namespace sarkol;

/// <summary>The idle-gold button on the home screen.</summary>
public class ColCoin
{
    private const float FlySeconds = 0.5f;
    private const float PulseScale = 1.5f;
    private const float PulseSeconds = 0.3f;

    private readonly FlyReward coin_reward_ = new();

    private int accumulated_coin_;
    private bool is_trp_panel_;
    /// <summary>
    /// Set from GetCoin until RefCoin; while it is set, no new collection starts.
    /// </summary>
    private bool is_flying_;
    private float col_time_;
    private int pending_coin_;
    private float degrees_in_cd_;
    private EnumColType col_type_ = EnumColType.CommonReward;

    private Node? root_;
    private Node mask_anim_ = null!;
    private Label coin_num_ = null!;
    private Node clock_poi_ = null!;
    private Button reward_btn_ = null!;
    private Image reward_bg_ = null!;
    private Node coin_yield_obj_ = null!;
    private Label coin_yield_txt_ = null!;

    public bool IsBuilt => root_.Exists();

    private static Earnings Store => Earnings.instance;

    private static int Interval => GlobalConfig.HANG_GOLD_INTERVAL;

    public void OnCreate(Node root)
    {
        root_ = root;
        // The mask is looked up two levels above root, so root needs a parent and a grandparent.
        mask_anim_ = root.Parent!.Parent!.HiddenChild("Mask_Anime");
        coin_num_ = root.Child<Label>("coinNum");
        clock_poi_ = root.Child("clock/poi");
        reward_btn_ = root.OnTap(OnClickBtn);
        reward_bg_ = root.Child<Image>("progress/now");
        reward_bg_.Fill = 0;
        coin_yield_obj_ = root.Child("yield");
        coin_yield_txt_ = root.Child<Label>("yield/txt");
        coin_reward_.OnFlyComplete = RefCoin;
    }

    public void OnInit()
    {
        Store.Recount();
        col_time_ = Store.GetDeltaTime();
        ShowCount(Store.accumulatedCoin);
        is_trp_panel_ = UISystem.triplePanel.is_open;
        // Both numbers are whole, so the quotient is too: an interval of 60 gives 6 degrees for
        // each unit of cdTime.
        degrees_in_cd_ = 360 / Interval;
        ClickColLink();
        OnRefGoldYield();
    }

    public void OnTick()
    {
        if (!UISystem.startui.is_open)
        {
            return;
        }

        reward_btn_.Interactable = Store.accumulatedNum > 0;
        clock_poi_.LocalEulerAngles = new Vector3(0, 0, Store.cdTime * degrees_in_cd_);
        // Refresh copies the store's count into accumulated_coin_, so this runs once per change,
        // and each change adds one interval to the bar's time.
        if (Store.accumulatedCoin != accumulated_coin_)
        {
            col_time_ += Interval;
            Refresh();
            ClickColLink();
        }
    }

    /// <summary>Shows a new unit with a pulse.</summary>
    public void Refresh()
    {
        ShowCount(Store.accumulatedCoin);
        var text = coin_num_.Node;
        Tweens.Sequence()
            .Then(text.TweenScale(Vector3.One * PulseScale, PulseSeconds))
            .Then(text.TweenScale(Vector3.One, PulseSeconds));
    }

    public void ClickColLink() => reward_bg_.Fill = Scalar.Clamp01(col_time_ / Store.TimeLimit());

    public void OnRefGoldYield()
    {
        coin_yield_obj_.SetActive(BuffManager.instance.IsGoldCoinUp());
        coin_yield_txt_.Text = BuffManager.instance.GetGoldPercent();
    }

    public void OnClickBtn()
    {
        if (is_flying_)
        {
            return;
        }

        // The triple offer needs enough units in store: with HANG_DOUBLE_MIN at 10 and an interval
        // of 30, the bound is 10 * 60 / 30 = 20. Below it, or with no video ready, the plain
        // amount is collected.
        if (Store.accumulatedNum <= 0)
        {
            Feedback.Denied();
        }
        else if (Store.accumulatedNum < GlobalConfig.HANG_DOUBLE_MIN * 60 / Interval)
        {
            OnNorBtnClick();
        }
        else if (!VideoOffer.IsReady)
        {
            OnNorBtnClick();
            AnalyseSDK.EventForLevel(AnalyzeID.LEVEL_AD_SHOW, "1_0");
        }
        else
        {
            OfferTriple();
        }
    }

    public void OnClickGetCoinBtn(EnumColType type)
    {
        if (type == EnumColType.TripleReward)
        {
            OnTrpBtnClick();
        }
        else
        {
            OnNorBtnClick();
        }
    }

    public void OnNorBtnClick() => Collect(EnumColType.CommonReward);

    public void OnTrpBtnClick()
    {
        if (!is_flying_)
        {
            VideoOffer.Play(IsPlayAd, AnalyzeID.LEVEL_AD_IDELGOLD_CLICK);
        }
    }

    public void IsPlayAd(bool watched)
    {
        if (!watched)
        {
            NoPlayAd();
            return;
        }

        AnalyseSDK.EventForLevel(AnalyzeID.LEVEL_AD_IDELGOLD_FINISH, "");
        Collect(EnumColType.TripleReward);
    }

    public void NoPlayAd()
    {
        // The offer stays open while another video can still be played.
        if (!VideoOffer.IsReady)
        {
            CloseTrpPanel();
        }
    }

    public void CloseTrpPanel() => UISystem.triplePanel.CloseTrpPanel();

    /// <summary>Sends the collected gold flying to the counter.</summary>
    public void GetCoin()
    {
        is_flying_ = true;
        // The enum's number is the multiplier. This must come before ShowCount(0), which
        // overwrites accumulated_coin_.
        pending_coin_ = (int)col_type_ * accumulated_coin_;
        ShowCount(0);
        col_time_ = 0;
        ClickColLink();
        mask_anim_.SetActive(true);
        // OfferTriple called OpenUI, so the matching CloseUI is made only when the panel was part
        // of this collection.
        if (is_trp_panel_)
        {
            is_trp_panel_ = false;
            UICamera.instance.CloseUI();
            UISystem.triplePanel.Close();
        }

        Feedback.Play(AudioID.SOUND_TURNTABLEEND01);
        coin_reward_.Init(EnumFlyRewardType.Coin, UISystem.assetsui.ColCoin, pending_coin_);
        coin_reward_.StartToFly(FlySeconds);
        SEventSystem.Instance.Publish(EventID.ON_TASK_GOT_GOLD);
    }

    /// <summary>The coins have landed.</summary>
    public void RefCoin()
    {
        is_flying_ = false;
        // Credited before the save, so that the saved archive holds the new gold.
        CreditPending();
        Archive.Instance.Save();
        SEventSystem.Instance.Publish(EventID.REF_STARTUI);
        mask_anim_.SetActive(false);
    }

    public void CreditPending()
    {
        var gold = pending_coin_;
        // Cleared before crediting, so a second call finds nothing; if this is called before the
        // coins land, RefCoin has zero left to add.
        pending_coin_ = 0;
        if (gold > 0)
        {
            Archive.Instance.ModGoldCoin(gold, false);
        }
    }

    private void OfferTriple()
    {
        is_trp_panel_ = true;
        UICamera.instance.OpenUI();
        UISystem.triplePanel.Open();
        AnalyseSDK.EventForLevel(AnalyzeID.LEVEL_AD_IDELGOLD_SHOW, "");
        AnalyseSDK.EventForLevel(AnalyzeID.LEVEL_AD_SHOW, "1_1");
        Feedback.Click();
    }

    private void Collect(EnumColType type)
    {
        // Checked again here, because a watched video reaches Collect without passing through
        // OnClickBtn.
        if (is_flying_)
        {
            return;
        }

        col_type_ = type;
        // Read before the store is told to hand out its gold, since GetCoin works from this copy.
        accumulated_coin_ = Store.accumulatedCoin;
        Store.GetGoldCoin((int)type);
        GetCoin();
    }

    // A clock that was set back leaves the store in debt, which reads as empty.
    private void ShowCount(int gold)
    {
        // Keeps the raw value: with -40 in store the label shows 0, but OnTick compares -40 with
        // -40 and sees no change.
        accumulated_coin_ = gold;
        coin_num_.Text = FormatNumber.SysConvert(Math.Max(0, gold));
    }
}

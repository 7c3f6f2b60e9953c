/*
 * Runs the seven-day sign-in, from drawing the tiles to granting the reward. Create builds the
 * panel once, and Open then refreshes it from the archive before showing it. The normal button and
 * a watched video both end in OnClickGetBtn, which closes the panel and hands the day's reward to
 * GetRewards. The archive's day number and claimed flag decide what can be claimed, while
 * reward_base_ carries the video's doubling from the callback to Grant.
 */
namespace sarkol;

/// <summary>The seven-day sign-in: one reward on each day the player claims one, whenever those days are.</summary>
public class SingInPanel
{
    public const int Days = 7;

    private const int DoubledMultiple = 2;
    private const float FlySeconds = 0.5f;

    /// <summary>
    /// Index 0 holds day 1, so lookups subtract one from the day.
    /// </summary>
    private readonly List<SignInItem> sign_in_item_ = [];

    private Node? sign_in_panel_;
    private Node double_get_ = null!;
    private Label get_txt_ = null!;
    /// <summary>
    /// The multiple for the next claim: 1 on opening, 2 once a video has been watched to its end.
    /// </summary>
    private int reward_base_ = 1;

    /// <summary>The tip bubble that the tiles share.</summary>
    public Node Tips { get; private set; } = null!;

    private static int Today => Archive.Instance.daulySignInDate;

    /// <summary>
    /// After the seventh claim the stored day is 8, which rules out further claims even when the
    /// flag is clear.
    /// </summary>
    private static bool CanClaim => Today <= Days && !Archive.Instance.isGetSignInRewards;

    /// <summary>A day's reward as its type and value; empty for a day outside the week.</summary>
    public static List<int> GetSignItemData(int day) => day switch
    {
        1 => GlobalConfig.SIGNIN_RAWARD_1,
        2 => GlobalConfig.SIGNIN_RAWARD_2,
        3 => GlobalConfig.SIGNIN_RAWARD_3,
        4 => GlobalConfig.SIGNIN_RAWARD_4,
        5 => GlobalConfig.SIGNIN_RAWARD_5,
        6 => GlobalConfig.SIGNIN_RAWARD_6,
        7 => GlobalConfig.SIGNIN_RAWARD_7,
        _ => [],
    };

    public static void ShowWeapon(int id)
    {
        GunSystem.instance.UnlockGun(id);
        GunSystem.instance.EquipGun(id);
        UISystem.messageui.ShowWeapon(id, true);
    }

    public static void GotoNewActor(int actorId) => UISystem.assetsui.GotoSkin(actorId);

    public static void FlyCoin(int num, Action OnComplete) =>
        Fly(EnumFlyRewardType.Coin, UISystem.assetsui.GiftCoin, num, OnComplete);

    public static void FlyDiamond(int num, Action OnComplete) =>
        Fly(EnumFlyRewardType.Diamond, UISystem.assetsui.GiftDiamond, num, OnComplete);

    public void Create(Node root)
    {
        sign_in_panel_ = root;
        var details = root.Child("Panel/Details");
        Tips = details.HiddenChild("Tips");
        get_txt_ = details.OnTap("GetBtn/Normal", OnClickGetBtn).Node.Child<Label>("Text");
        double_get_ = details.OnTap("GetBtn/Double", ShowAD).Node;
        details.OnTap("CloseBtn", OnClosePanel).Node.SetActive(false);
        root.OnTap("Mask", OnClosePanel);

        for (var day = 1; day <= Days; day++)
        {
            var item = new SignInItem(this);
            item.Create(details.Child($"Day{day}"));
            sign_in_item_.Add(item);
        }

        root.SetActive(false);
    }

    public void Open()
    {
        // The panel is not built for a player who had finished the week before this run.
        if (sign_in_panel_ != null)
        {
            // Refreshing comes before showing, so the tiles never appear with the marks of an
            // earlier opening.
            Init();
            UICamera.instance.OpenUI();
            sign_in_panel_.SetActive(true);
        }
    }

    public void OnClosePanel()
    {
        sign_in_panel_?.SetActive(false);
        UICamera.instance.CloseUI();
    }

    public void Close() => OnClosePanel();

    public void OnClickGetBtn()
    {
        // Closing comes first, since it lowers the canvas that the reward's own popup raises.
        OnClosePanel();
        // With nothing to claim, the same button reads as a confirmation and only closes the
        // panel.
        if (CanClaim)
        {
            // The tile is looked up before GetRewards, which advances Today: on day 3 this is
            // index 2, and afterwards Today is 4.
            sign_in_item_[Today - 1].ChangeState();
            GetRewards(GetSignItemData(Today));
        }

        // Today is read afresh here. Claiming day 7 has just made it 8, so the start screen is
        // told that the week is over.
        if (Today > Days)
        {
            SEventSystem.Instance.Publish(EventID.REF_STARTUI);
        }
    }

    public void ShowAD() => VideoOffer.Play(IsPlayAd);

    public void IsPlayAd(bool isComplete)
    {
        if (isComplete)
        {
            // The multiple must be set before the claim, because Grant reads it during the call.
            reward_base_ = DoubledMultiple;
            OnClickGetBtn();
        }
    }

    public void GetRewards(List<int> data)
    {
        var archive = Archive.Instance;
        // The day is captured before the count advances, so analytics report the day that was
        // claimed and not the next one.
        var day = $"{Today}";
        archive.daulySignInDate++;
        archive.isGetSignInRewards = true;
        Grant((EnumSignInRewardType)data[0], data[1]);
        archive.Save();

        // The day count may have unlocked a skin.
        SEventSystem.Instance.Publish(EventID.ROLE_SKIN_HAS_NEW_CHANGE);
        AnalyseSDK.EventForLevel(AnalyzeID.SEVEN_SIGNIN_GET, day);
        if (reward_base_ == DoubledMultiple)
        {
            AnalyseSDK.EventForLevel(AnalyzeID.SEVEN_SIGNIN_AD, day);
        }
    }

    private static void Fly(EnumFlyRewardType type, Node start, int num, Action onComplete)
    {
        var flight = new FlyReward { OnFlyComplete = onComplete };
        flight.Init(type, start, num);
        flight.StartToFly(FlySeconds);
    }

    /// <summary>
    /// Weapons and skins have no amount to pay and are handled by Grant before it gets here; a type
    /// without a case yields a default payout.
    /// </summary>
    private static Payout PayoutOf(EnumSignInRewardType type, int amount) => type switch
    {
        EnumSignInRewardType.Coin => new Payout(Coin: amount),
        EnumSignInRewardType.Diamond => new Payout(Diamond: amount),
        EnumSignInRewardType.SkillPoint => new Payout(SkillPoint: amount),
        EnumSignInRewardType.Grenade => new Payout(Grenade: amount),
        EnumSignInRewardType.BloodInjector => new Payout(BloodInjector: amount),
        _ => default,
    };

    private void Grant(EnumSignInRewardType type, int value)
    {
        switch (type)
        {
            // Weapons and skins ignore reward_base_, which is why Init offers no doubling for
            // them.
            case EnumSignInRewardType.Weapon:
                ShowWeapon(value);
                break;
            case EnumSignInRewardType.Role:
                // The skin's own rule unlocks it on this day.
                UISystem.messageui.verifyPanel.Open(() => GotoNewActor(value), Texts.Get("VIP_SWITCH_TIP_1"));
                break;
            default:
                // A reward of 200 is paid as 200, or as 400 after a video.
                var payout = PayoutOf(type, value * reward_base_);
                payout.Show();
                payout.Pay();
                break;
        }
    }

    private void Init()
    {
        // CanClaim has to be tested first: on day 8 the reward list is empty, and reading its
        // first entry would throw.
        var canDouble = CanClaim
            && (EnumSignInRewardType)GetSignItemData(Today)[0] is not (EnumSignInRewardType.Weapon or EnumSignInRewardType.Role);
        double_get_.SetActive(canDouble && VideoOffer.IsReady);
        get_txt_.Text = Texts.Get(CanClaim ? "RECEIVE" : "CONFIRM");
        // Clears the doubling of an earlier claim, which would otherwise carry over to the next
        // one.
        reward_base_ = 1;
        Tips.SetActive(false);
        SetItem();
    }

    private void SetItem()
    {
        for (var day = 1; day <= Days; day++)
        {
            sign_in_item_[day - 1].SetData(day, GetSignItemData(day));
        }
    }
}

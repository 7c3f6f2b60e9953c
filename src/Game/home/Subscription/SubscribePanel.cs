/*
 * Presents the subscription with its first gift, daily rewards, links and tips. Create finds the
 * widgets and lets Subscription bind the buy button. Open then asks for the price if the store is
 * ready, sets the marks and amounts from the archive and GlobalConfig, and shows the panel.
 * ShowTips and Tick share tips_cd_: the first starts the countdown and the second runs it until
 * the tip begins to fade.
 */
namespace sarkol;

/// <summary>The subscription offer. No subscription is on sale, so nothing builds it; unbuilt, it does nothing.</summary>
public class SubscribePanel
{
    private const float TipsSeconds = 3;

    private static readonly Vector3 TipsOffset = new(0, 128, 0);

    private Node? root_;
    private Node panel_ = null!;
    private Node auto_life_ = null!;
    private Node big_bag_ = null!;
    private Node first_diamond_ = null!;
    private Node tips_ = null!;
    private float tips_cd_;
    private bool is_fill_;

    public void Create(Node root)
    {
        root_ = root;
        panel_ = root.Child("Panel");
        tips_ = panel_.Child("Details/First/Tips");
        first_diamond_ = panel_.Child("Details/First/Grid/diamond");
        // The lambda reads the field when the button is tapped, so it finds the node even though
        // the field is assigned only after OnTap returns.
        auto_life_ = panel_.OnTap("Details/First/Grid/2nd_life", () => ShowTips(auto_life_)).Node;
        big_bag_ = panel_.OnTap("Details/First/Grid/big_bag", () => ShowTips(big_bag_)).Node;

        var links = panel_.Child("Details/Terms/Scroll View/Viewport/Content/goto");
        links.OnTap("manuals", () => GoReadUser(true));
        links.OnTap("privacy", () => GoReadUser(false));
        panel_.OnTap("Close", ClosePanel);
        Subscription.instance.Create(panel_);
    }

    public void Open()
    {
        if (root_ == null)
        {
            return;
        }

        tips_.SetActive(false);
        FillSubscribe();
        SetSubPanel();
        UICamera.instance.OpenUI();
        root_.SetActive(true);
        // While this is set, OnCheckShowSubscribe answers false, so an offer already seen does not
        // pop up by itself.
        Archive.Instance.isShowSub = true;
    }

    public void ClosePanel()
    {
        root_?.SetActive(false);
        UICamera.instance.CloseUI();
    }

    /// <summary>
    /// Takes the product over once. is_fill_ is set only when the store is ready, so an early
    /// opening leaves the work to a later one. If the store has no such product, the price stays at
    /// NoPrice and the buy button has no callback to run.
    /// </summary>
    public void FillSubscribe()
    {
        if (is_fill_ || PaymentSystem.instance.Purchaser is not { } purchaser || !purchaser.IsInitialized())
        {
            return;
        }

        is_fill_ = true;
        if (purchaser.GetProductByID(ProductID.Subscription) is { } product)
        {
            Subscription.instance.SetProduct(product, purchaser.BuyProductID);
        }
    }

    public void SetSubPanel()
    {
        var archive = Archive.Instance;
        UISystem.messageui.isShow = true;
        // isHideSubBtn shows exactly one of these two nodes, the buy button or its replacement.
        panel_.Child("SubBtn/GetSub").SetActive(!archive.isHideSubBtn);
        panel_.Child("SubBtn/Subed").SetActive(archive.isHideSubBtn);
        auto_life_.Child("get").SetActive(archive.isSubscribe);
        big_bag_.Child("get").SetActive(archive.isSubscribe);
        // Needs both flags, while the two marks above follow isSubscribe alone.
        first_diamond_.Child("get").SetActive(archive.isHideSubBtn && archive.isSubscribe);

        ShowAmount(first_diamond_, GlobalConfig.SUBSCRIPTION_FIRST_DIAMOND);
        var daily = panel_.Child("Details/EveryDay/Grid");
        ShowAmount(daily.Child("diamond"), GlobalConfig.SUBSCRIPTION_DAY_DIAMOND);
        ShowAmount(daily.Child("grenade"), GlobalConfig.SUBSCRIPTION_DAY_BOOM);
        // Grenades and blood injectors share one setting, just as Subscription.TodayRewards pays
        // the same number of each.
        ShowAmount(daily.Child("bloodInjector"), GlobalConfig.SUBSCRIPTION_DAY_BOOM);
    }

    public void RefSubPanel()
    {
        // The null check guards SetSubPanel, which uses widgets that only Create assigns.
        if (root_ != null && PaymentSystem.instance.isInit)
        {
            SetSubPanel();
            ClosePanel();
        }
    }

    public void ShowTips(Node button)
    {
        // Chosen by the node's name, so renaming a tile in the layout leaves its tip empty.
        tips_.Child<Label>("txt").Text = button.Name switch
        {
            "2nd_life" => Texts.Get("2ND_LIFE_DES"),
            "big_bag" => Texts.Get("BIG_BAG_DES"),
            _ => "",
        };
        // One tip node serves both tiles: it moves under the tapped one, so that TipsOffset is
        // measured from there.
        tips_.SetParent(button);
        tips_.LocalPosition = TipsOffset;
        FadingTip.Hold(tips_);
        tips_cd_ = TipsSeconds;
    }

    public void Tick()
    {
        // Lets the fade start once per tip, since later ticks stop here. If FadeSeconds were 0.5,
        // a tip of 3 seconds would hold for 2.5 and then fade.
        if (tips_cd_ <= FadingTip.FadeSeconds)
        {
            return;
        }

        tips_cd_ -= Clock.Delta;
        if (tips_cd_ <= FadingTip.FadeSeconds)
        {
            // The stay is 0 because the countdown above has already used up the waiting time.
            FadingTip.Show(tips_, staySeconds: 0);
        }
    }

    public void GoReadUser(bool isManuals)
    {
        Log.Info(isManuals ? "opening the terms of use" : "opening the privacy policy");
        OutsideServices.Device.OpenLink(App.Setting(isManuals ? "termsOfUseUrl" : "privacyPolicyUrl"));
    }

    /// <summary>Whether the offer may pop up by itself.</summary>
    public bool OnCheckShowSubscribe() =>
        PaymentSystem.instance.isInit
        && !UISystem.messageui.isShow
        && Archive.Instance is { isShowSub: false, isHideSubBtn: false }
        && Archive.Instance.level >= GlobalConfig.SUBSCRIBE_POPUP;

    private static void ShowAmount(Node tile, int amount) => tile.Child<Label>("txt").Text = $"X {amount}";
}

/*
 * Builds the shop window from hidden template tiles and fills it in as data becomes available.
 * OnCreate binds the widgets and stamps a DiamondItem for each diamond id, without a price. OnOpen
 * refreshes the gold, skill points and video block and tries FillStore, which gives the diamond
 * tiles their price and buy callback. If the store is not ready by then, REF_SHOPUI runs FillStore
 * later. OnRelease drops the subscriptions, the lists and the fill mark, so that OnCreate can
 * start afresh.
 */
namespace sarkol;

/// <summary>The shop: gold and skill points for diamonds, diamonds for a video, and the store's diamond packs.</summary>
public class StoreUI : UIBase
{
    public const string Atlas = "UI/Icon/Shop";

    // Far enough to reach the end of the list, where the diamond packs are.
    private const float AddButtonScroll = 3000;

    /// <summary>
    /// SetBuyGold makes one tile per entry, so adding a size here is enough to put it in the shop.
    /// </summary>
    private static readonly EnumShopGoldType[] gold_type_ = [EnumShopGoldType.Large];

    private readonly SEventRegister events_ = new();
    private readonly List<GoldItem> gold_item_list_ = [];
    private readonly List<DiamondItem> diamond_item_list_ = [];
    private readonly SkillPointItem skill_point_item_ = new();

    private Node root_ = null!;
    private Node gold_item_ = null!;
    private Node diamond_item_ = null!;
    private Label subscribe_num_ = null!;
    private FreeDiamondBlock free_diamonds_ = null!;
    /// <summary>
    /// Keeps FillStore from repeating its work; it has to be reset together with the lists, or
    /// newly made tiles would stay without a price.
    /// </summary>
    private bool is_fill_;

    public IReadOnlyList<DiamondItem> DiamondList => diamond_item_list_;

    public void ClosePanel()
    {
        Feedback.Click();
        UICamera.instance.CloseUI();
        Close();
    }

    /// <summary>
    /// Needs OnCreate to have run, because free_diamonds_ is null until then.
    /// </summary>
    public void SetADPanel() => free_diamonds_.SetADPanel();

    public void OnAdLoaded() => SetADPanel();

    protected override void OnCreate()
    {
        root_ = Child("Panel/ScrollView/Viewport/Content");
        ui_obj_.OnTap("Mask", ClosePanel);
        ui_obj_.OnTap("Panel/CloseBtn/btn", ClosePanel);

        gold_item_ = root_.HiddenChild("GoldPanel/Details/Grid/goldItem");
        skill_point_item_.Create(root_.Child("GoldPanel/Details/Grid/spItem"));
        free_diamonds_ = new FreeDiamondBlock(root_.Child("ADPanel/Details"));
        diamond_item_ = root_.HiddenChild("DiamondPanel/Details/Grid/diamondItem");

        root_.OnTap("GoSubscribe/Details/bg", GoToSubscribe);
        subscribe_num_ = root_.Child<Label>("GoSubscribe/Details/num");
        UIEffect.instance.Show(root_.Child("GoSubscribe/Effect"), "eff_ui_sd01", 0);

        events_.Subscribe(EventID.REF_SHOPUI, FillStore);
        CreateBuyDiamond();
        PaymentSystem.instance.ShopOpen = true;
    }

    protected override void OnOpen()
    {
        SetBuyGold();
        skill_point_item_.SetData();
        SetADPanel();
        FillStore();
        subscribe_num_.Text = $"{GlobalConfig.SUBSCRIPTION_DAY_DIAMOND}";
        SetPanelPos();
        UICamera.instance.OpenUI();
    }

    protected override void OnTick() => free_diamonds_.Tick();

    protected override void OnRelease()
    {
        events_.Clear();
        gold_item_list_.Clear();
        diamond_item_list_.Clear();
        is_fill_ = false;
    }

    private static void GoToSubscribe() => UISystem.messageui.subscribePanel.Open();

    /// <summary>
    /// IAPProduct takes its data from PaymentSystem and not from the store, so the tiles can be
    /// made before the store has answered.
    /// </summary>
    private void CreateBuyDiamond()
    {
        foreach (var id in PaymentSystem.instance.DiamondAll)
        {
            var item = new DiamondItem();
            item.Create(diamond_item_.Stamp(diamond_item_.Parent!, id));
            item.SetData(new IAPProduct(id));
            diamond_item_list_.Add(item);
        }
    }

    /// <summary>
    /// Treats isAdd as a request for one opening: it is cleared after use, so the next opening
    /// starts at the top unless it is set again.
    /// </summary>
    private void SetPanelPos()
    {
        var content = root_.AsRect;
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, UISystem.assetsui.isAdd ? AddButtonScroll : 0);
        UISystem.assetsui.isAdd = false;
    }

    private void SetBuyGold()
    {
        for (var i = 0; i < gold_type_.Length; i++)
        {
            // Makes a tile only on the first opening. Then i and Count are both 0; on the next
            // opening Count is 1, so the tile is reused and only its amount and price are
            // refreshed.
            if (i == gold_item_list_.Count)
            {
                var item = new GoldItem();
                item.Create(gold_item_.Stamp(gold_item_.Parent!, $"Gold_{i}"));
                gold_item_list_.Add(item);
            }

            gold_item_list_[i].SetData(gold_type_[i]);
        }
    }

    private void FillStore()
    {
        // Returns without setting is_fill_ while the store is not ready, so the next opening or
        // REF_SHOPUI can try again.
        if (is_fill_ || PaymentSystem.instance.Purchaser is not { } purchaser || !purchaser.IsInitialized())
        {
            return;
        }

        is_fill_ = true;
        foreach (var item in diamond_item_list_)
        {
            // A pack the store does not list keeps NoPrice and gets no callback, so tapping it
            // does nothing.
            if (purchaser.GetProductByID(item.ProductID) is { } product)
            {
                item.SetProduct(product, purchaser.BuyProductID);
            }
        }
    }
}

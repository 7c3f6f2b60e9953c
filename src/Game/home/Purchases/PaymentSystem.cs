/*
 * Maps product ids to diamond amounts, icon names and analytics ids, and carries out the grant
 * when a purchase is delivered. Create builds the node that holds the Purchaser, whose OnStart
 * makes the first attempt to connect; Tick repeats the attempt while isInit is false. Purchaser
 * sets isInit when the store answers, and calls OnGetDiamond or OnGetVip for a delivery it
 * recognises.
 */
namespace sarkol;

/// <summary>Knows what the store's products are worth, and grants them when they are delivered.</summary>
public class PaymentSystem : Singleton<PaymentSystem>
{
    private const float RetrySeconds = 60;

    /// <summary>
    /// The order matters: a pack's position plus one becomes the number in its icon name and
    /// analytics id, so Diamond_3 at index 2 gives Icon_diamond_3.
    /// </summary>
    private readonly string[] all_diamond_ =
    [
        ProductID.Diamond_1, ProductID.Diamond_2, ProductID.Diamond_3,
        ProductID.Diamond_4, ProductID.Diamond_5, ProductID.Diamond_6,
    ];

    private readonly string[] all_vip_ = [ProductID.Vip_1, ProductID.Vip_2, ProductID.Vip_3, ProductID.Vip_4, ProductID.Vip_5];

    /// <summary>
    /// Starts full, so the first retry comes a whole minute after ticking begins, not on top of the
    /// Purchaser's own first attempt.
    /// </summary>
    private float cd_time_ = RetrySeconds;

    /// <summary>The store listener; none before <see cref="Init"/>.</summary>
    public Purchaser? Purchaser { get; private set; }

    public bool isInit { get; set; }

    public bool ShopOpen { get; set; }

    public IReadOnlyList<string> DiamondAll => all_diamond_;

    public IReadOnlyList<string> VipAll => all_vip_;

    public void Init() => Create();

    public void Create()
    {
        var node = new Node("Purchaser");
        node.KeepAcrossScenes();
        Purchaser = node.Add<Purchaser>();
    }

    public void Tick() => CheckPurchaserInit();

    /// <summary>The product as the store sells it, or none while the store is away or does not sell it.</summary>
    public StoreProduct? FindProduct(string? productID) => productID == null ? null : Purchaser?.GetProductByID(productID);

    public void OnGetDiamond(string productID)
    {
        var num = GetDiamondNum(productID);
        var archive = Archive.Instance;
        archive.ModDiamond(num, false);
        UISystem.messageui.getPanel.GetDiamond(num);
        archive.Save();
        AnalyseSDK.EventForLevel(GetAnalyzeID(productID), archive.timeZone);
    }

    /// <summary>
    /// Changes no balance itself: it publishes an event without a product id, so what the purchase
    /// brings depends on the subscribers.
    /// </summary>
    public void OnGetVip(string productID) => SEventSystem.Instance.Publish(EventID.BUY_VIP_COMPLETE);

    /// <summary>
    /// Counts from 1: vipID 1 gives Vip_1 and 5 gives Vip_5, while 0 or 6 falls outside the array
    /// and gives null.
    /// </summary>
    public string? GetVipProductID(int vipID) => all_vip_.ElementAtOrDefault(vipID - 1);

    public int GetDiamondNum(string productID) => productID switch
    {
        ProductID.Diamond_1 => GlobalConfig.BUY_DIAMOND_1,
        ProductID.Diamond_2 => GlobalConfig.BUY_DIAMOND_2,
        ProductID.Diamond_3 => GlobalConfig.BUY_DIAMOND_3,
        ProductID.Diamond_4 => GlobalConfig.BUY_DIAMOND_4,
        ProductID.Diamond_5 => GlobalConfig.BUY_DIAMOND_5,
        ProductID.Diamond_6 => GlobalConfig.BUY_DIAMOND_6,
        _ => 0,
    };

    public string GetDiamondIcon(string productID) => WithPackNumber("Icon_diamond_", productID);

    public string GetAnalyzeID(string productID) => WithPackNumber("shop_bugDiamond_NO", productID);

    private string WithPackNumber(string prefix, string productID)
    {
        // IndexOf gives -1 for an id that is not a diamond pack, and the caller then gets an empty
        // string.
        var index = Array.IndexOf(all_diamond_, productID);
        return index < 0 ? "" : $"{prefix}{index + 1}";
    }

    private void CheckPurchaserInit()
    {
        if (isInit || Purchaser == null)
        {
            return;
        }

        cd_time_ -= Clock.Delta;
        if (cd_time_ <= 0)
        {
            Log.Info("trying to initialise the products again");
            Purchaser.OnInit();
            cd_time_ = RetrySeconds;
        }
    }
}

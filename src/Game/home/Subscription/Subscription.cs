/*
 * Connects the subscription's buy button to the store and grants its rewards. Create binds the
 * button and shows no price; SetProduct later supplies the id, the callback and the price. Success
 * and TodayRewards change the archive and save it without checking the subscription, so the caller
 * decides when each is due.
 */
namespace sarkol;

/// <summary>The purchase side of the subscription offer, and what a subscriber is granted.</summary>
public class Subscription : Singleton<Subscription>
{
    private string m_product_id_ = "";
    private Action<string>? m_purchase_callback_;
    private Label price_text_ = null!;

    public bool FirstSubscription { get; set; }

    public void Create(Node panel)
    {
        price_text_ = panel.OnTap("SubBtn/GetSub", PurchaseButtonClick).Node.Child<Label>("Price");
        price_text_.Text = DiamondItem.NoPrice;
    }

    /// <summary>
    /// Create must have run first, because it finds the label that is written here.
    /// </summary>
    public void SetProduct(StoreProduct product, Action<string> purchaseCallback)
    {
        m_product_id_ = product.Id;
        m_purchase_callback_ = purchaseCallback;
        price_text_.Text = $"{product.Price}/{Texts.Get("M")}";
    }

    /// <summary>
    /// Does nothing until SetProduct has supplied a callback.
    /// </summary>
    public void PurchaseButtonClick() => m_purchase_callback_?.Invoke(m_product_id_);

    /// <summary>Grants the gift for subscribing.</summary>
    public void Success()
    {
        var archive = Archive.Instance;
        AnalyseSDK.EventForLevel(AnalyzeID.SHOP_SUBSCRIPTION_FIRSTTIME, archive.timeZone);
        archive.ModDiamond(GlobalConfig.SUBSCRIPTION_FIRST_DIAMOND, false);
        archive.Save();
    }

    public void TodayRewards()
    {
        var items = GlobalConfig.SUBSCRIPTION_DAY_BOOM;
        var payout = new Payout(Diamond: GlobalConfig.SUBSCRIPTION_DAY_DIAMOND, Grenade: items, BloodInjector: items);
        // Cleared ahead of the Save at the end, so the spent claim is stored along with the
        // rewards.
        Archive.Instance.canGetSubRewards = false;
        payout.Pay();
        payout.Show();
        Archive.Instance.Save();
    }
}

/*
 * Shows one diamond pack and passes a tap on its price to a purchase callback. SetData fills the
 * tile from the game's own data and leaves the price at NoPrice; SetProduct later adds the store's
 * price and the callback. Release empties both the id and the callback, after which a tap does
 * nothing.
 */
namespace sarkol;

/// <summary>A pack of diamonds sold by the store. Until the store has named its price it cannot be bought.</summary>
public class DiamondItem : ShopTile
{
    public const string NoPrice = "-/-";

    private Action<string>? m_purchase_callback_;

    public string ProductID { get; private set; } = "";

    public void SetData(IAPProduct product)
    {
        ProductID = product.ProductID;
        icon_.SetSpriteAtNativeSize(StoreUI.Atlas, product.DiamondIcon);
        description_.Text = $"{product.DiamondNum}";
        price_.Text = NoPrice;
    }

    public void SetProduct(StoreProduct product, Action<string> purchaseCallback)
    {
        price_.Text = product.Price;
        m_purchase_callback_ = purchaseCallback;
    }

    public override void OnClickBuyBtn() => PurchaseButtonClick();

    public void PurchaseButtonClick()
    {
        if (m_purchase_callback_ != null && ProductID != "")
        {
            m_purchase_callback_(ProductID);
            // Counts the attempt, not a sale: the callback may have refused, and a delivery is
            // logged by PaymentSystem.OnGetDiamond.
            AnalyseSDK.EventForLevel(AnalyzeID.READY_BUY_DIAMOND, ProductID);
        }
    }

    public void Release()
    {
        ProductID = "";
        m_purchase_callback_ = null;
    }
}

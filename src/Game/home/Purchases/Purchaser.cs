/*
 * Connects to the store and holds the session through which products are looked up and bought.
 * OnStart runs OnInit, which registers the products and hands over four callbacks; OnInitialized
 * then keeps the session, marks PaymentSystem as initialised and publishes REF_SHOPUI so that the
 * shop can fill in its prices. BuyProductID only starts a purchase, and the goods are granted when
 * the store calls ProcessPurchase. Until there is a session, lookups give null and purchases are
 * refused.
 */
namespace sarkol;

/// <summary>Talks to the store: registers the products, starts purchases and routes what is delivered.</summary>
public class Purchaser : Component
{
    /// <summary>
    /// Static, so the instances share one session and it outlives the component; being non-null is
    /// what counts as initialised.
    /// </summary>
    private static IStoreSession? store_controller_;

    public void OnInit()
    {
        if (!IsInitialized())
        {
            Log.Info("initialising the products");
            InitializePurchasing();
        }
    }

    public void InitializePurchasing()
    {
        // A failed attempt leaves the session null, so PaymentSystem's retry gets past this check
        // and connects again.
        if (IsInitialized())
        {
            return;
        }

        var payments = PaymentSystem.instance;
        string[] stores = [App.Setting("androidStoreName"), App.Setting("iosStoreName")];
        // VIP levels are listed as consumable just like the diamonds, and each listing carries
        // both store names, so one list serves Android and iOS.
        var listings = payments.VipAll.Concat(payments.DiamondAll).Select(id => new StoreListing(id, IsConsumable: true, stores));
        var callbacks = new StoreCallbacks(OnInitialized, OnInitializeFailed, ProcessPurchase, OnPurchaseFailed);
        OutsideServices.Store.Connect([.. listings], callbacks);
    }

    public bool IsInitialized() => store_controller_ != null;

    public StoreProduct? GetProductByID(string productID) => GetProductAll()?.FirstOrDefault(product => product.Id == productID);

    public IReadOnlyList<StoreProduct>? GetProductAll() => store_controller_?.Products;

    public void BuyProductID(string productId)
    {
        if (store_controller_ == null)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            return;
        }

        // The pattern fails for an unknown id, where the lookup gives null, as well as for a
        // product that is not available.
        if (GetProductByID(productId) is not { IsAvailable: true } product)
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }

        Log.Info($"Purchasing product asychronously: '{product.Id}'");
        store_controller_.Buy(product);
    }

    public void OnInitialized(IStoreSession controller)
    {
        Log.Info("OnInitialized: PASS");
        // Must be set before the event below: StoreUI.FillStore asks IsInitialized and would
        // return without filling in the prices.
        store_controller_ = controller;
        Log.Info("the products are initialised");
        PaymentSystem.instance.isInit = true;
        SEventSystem.Instance.Publish(EventID.REF_SHOPUI);
    }

    /// <summary>
    /// Only logs the reason. isInit stays false, so PaymentSystem's countdown goes on and tries
    /// again.
    /// </summary>
    public void OnInitializeFailed(StoreFault reason)
    {
        Log.Info("Billing failed to initialize!");
        switch (reason)
        {
            case StoreFault.Disabled:
                Log.Info("Billing disabled!");
                break;
            case StoreFault.NothingOnSale:
                Log.Info("No products available for purchase!");
                break;
            case StoreFault.UnknownApp:
                Log.Error("Is your App correctly uploaded on the relevant publisher console?");
                break;
        }
    }

    /// <summary>Grants a delivery. Always answers that it is consumed, so that none stays pending.</summary>
    public bool ProcessPurchase(StoreReceipt receipt)
    {
        var product = receipt.Product;
        foreach (var line in new[] { product.Price, product.Title, product.Description, product.StoreId, receipt.TransactionId })
        {
            Log.Info(line);
        }

        var payments = PaymentSystem.instance;
        if (payments.DiamondAll.Contains(product.Id))
        {
            Log.Info("bought diamonds: " + product.Id);
            payments.OnGetDiamond(product.Id);
        }
        else if (payments.VipAll.Contains(product.Id))
        {
            Log.Info("bought a VIP level: " + product.Id);
            payments.OnGetVip(product.Id);
        }
        else
        {
            Log.Info($"ProcessPurchase: FAIL. Unrecognized product: '{product.Id}'");
        }

        return true;
    }

    /// <summary>
    /// BuyProductID grants nothing in advance, so a failed purchase leaves nothing to take back.
    /// </summary>
    public void OnPurchaseFailed(StoreProduct product, PurchaseFault reason) =>
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.StoreId}', PurchaseFailureReason: {reason}");

    protected override void OnStart() => OnInit();
}

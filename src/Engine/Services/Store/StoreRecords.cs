namespace Grelmoth.Engine.Services;

/// <summary>A product that the program wants sold, under the same id in each of the named stores.</summary>
public sealed record StoreListing(string Id, bool IsConsumable, IReadOnlyList<string> Stores);

/// <summary>A product as the store sells it; the price is ready to show.</summary>
public sealed record StoreProduct(string Id, string StoreId, string Title, string Description, string Price, bool IsAvailable);

/// <summary>The proof of one purchase.</summary>
public sealed record StoreReceipt(StoreProduct Product, string TransactionId);

/// <summary>How the store answers. <paramref name="Delivered"/> returns whether the purchase was consumed.</summary>
public sealed record StoreCallbacks(
    Action<IStoreSession> Connected,
    Action<StoreFault> ConnectFailed,
    Func<StoreReceipt, bool> Delivered,
    Action<StoreProduct, PurchaseFault> PurchaseFailed);

/// <summary>Why there is no connection to the store.</summary>
public enum StoreFault
{
    Disabled,
    NothingOnSale,
    UnknownApp,
}

/// <summary>Why a purchase came to nothing.</summary>
public enum PurchaseFault
{
    Cancelled,
    Declined,
    AnotherUnderWay,
}

namespace Grelmoth.Engine.Services;

/// <summary>A store that sells products for money. It answers in a later frame, on the main thread.</summary>
public interface IStore
{
    /// <summary>Asks the store to sell these products.</summary>
    void Connect(IReadOnlyList<StoreListing> listings, StoreCallbacks callbacks);
}

/// <summary>An open connection to the store.</summary>
public interface IStoreSession
{
    /// <summary>The listed products that the store knows.</summary>
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Starts a purchase, which ends in a delivery or a failure.</summary>
    void Buy(StoreProduct product);
}

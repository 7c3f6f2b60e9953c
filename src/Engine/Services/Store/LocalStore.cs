/*
 * Plays a store from a local catalogue, answering through the callbacks handed to Connect. Connect
 * must come first, since it fills Products and keeps the callbacks. Buy then opens a sheet and
 * holds the purchase until Deliver or Fail ends it through Finish. Answers go out by way of Later,
 * not straight from the call that caused them.
 */
namespace Grelmoth.Engine.Services;

/// <summary>Stands in for a store: a sheet with the product and its price, on which nothing is charged.</summary>
public sealed class LocalStore : IStore, IStoreSession
{
    private StoreCallbacks? callbacks;
    private (StoreProduct Product, Sheet Sheet)? purchase;
    /// <summary>
    /// Goes up as a receipt is made, so a new instance starts again at "local-1".
    /// </summary>
    private int transactions;

    /// <inheritdoc/>
    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    /// <inheritdoc/>
    public void Connect(IReadOnlyList<StoreListing> listings, StoreCallbacks callbacks)
    {
        this.callbacks = callbacks;
        List<StoreOffer> offers = AssetLibrary.Load<StoreCatalogue>("UI/Services/StoreCatalogue")?.Offers ?? [];
        // Keeps the order of the listings and drops those without an offer: listings a, b, c with
        // offers c, a give a, c.
        Products = [.. listings.Join(offers, listing => listing.Id, offer => offer.Id, (_, offer) => ProductOf(offer))];
        Later(Products.Count > 0 ? () => callbacks.Connected(this) : () => callbacks.ConnectFailed(StoreFault.NothingOnSale));
    }

    /// <inheritdoc/>
    public void Buy(StoreProduct product)
    {
        if (purchase is not null)
        {
            Later(() => callbacks?.PurchaseFailed(product, PurchaseFault.AnotherUnderWay));
            return;
        }

        var sheet = new Sheet("StoreSheet");
        foreach (Node picture in sheet["Products"].Children)
        {
            // Picture nodes must be named after product ids, or none is shown.
            picture.SetActive(picture.Name == product.Id);
        }

        sheet["Price"].Require<Label>().Text = product.Price;
        sheet.OnClick("Buy", Deliver);
        sheet.OnClick("Cancel", () => Fail(PurchaseFault.Cancelled));
        purchase = (product, sheet);
    }

    /// <summary>Ends the purchase under way with a delivery.</summary>
    public void Deliver() => Finish(product => callbacks?.Delivered(new StoreReceipt(product, $"local-{++transactions}")));

    /// <summary>Ends the purchase under way with a failure.</summary>
    public void Fail(PurchaseFault reason) => Finish(product => callbacks?.PurchaseFailed(product, reason));

    private static StoreProduct ProductOf(StoreOffer offer) =>
        new(offer.Id, StoreId: offer.Id, offer.Title, Description: offer.Title, offer.Price, IsAvailable: true);

    private static void Later(Action answer) => Timers.After(0, answer, realTime: true);

    private void Finish(Action<StoreProduct> answer)
    {
        // With no purchase under way this does nothing, so a second click cannot answer twice.
        // Clearing the field before the answer lets the callback call Buy again.
        if (purchase is var (product, sheet))
        {
            purchase = null;
            sheet.Close();
            Later(() => answer(product));
        }
    }
}

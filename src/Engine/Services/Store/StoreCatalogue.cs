namespace Grelmoth.Engine.Services;

/// <summary>What the local store sells, and for how much.</summary>
public sealed class StoreCatalogue : Asset
{
    /// <summary>The products on sale.</summary>
    public List<StoreOffer> Offers { get; set; } = [];
}

/// <summary>One product of the local store.</summary>
[Authored]
public sealed class StoreOffer
{
    /// <summary>The id under which the program lists it.</summary>
    public string Id { get; set; } = "";

    /// <summary>Its name in the store's records.</summary>
    public string Title { get; set; } = "";

    /// <summary>Its price, ready to show.</summary>
    public string Price { get; set; } = "";
}

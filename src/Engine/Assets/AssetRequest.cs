namespace Grelmoth.Engine.Assets;

/// <summary>The load of an asset in a later frame.</summary>
public sealed class AssetRequest : Operation
{
    internal AssetRequest(string path) => Path = path;

    /// <summary>The asset once the request is done; null when there is none of that name.</summary>
    public Asset? Asset { get; internal set; }

    internal string Path { get; }
}

namespace dravik;

/// <summary>Resolves a folder and a name to an asset.</summary>
public interface IResourceLoader
{
    T? LoadAsset<T>(string abname, string name)
        where T : Asset;

    AssetRequest LoadAssetAsync(string abname, string name);

    void UnloadUnusedAsset();
}

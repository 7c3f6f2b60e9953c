/*
 * Passes each call straight to AssetLibrary and keeps no state of its own; ResourceManager uses it
 * until Init supplies another loader.
 */
namespace dravik;

/// <summary>Loads from the engine's asset library.</summary>
public sealed class ResourceLoader : IResourceLoader
{
    public T? LoadAsset<T>(string abname, string name)
        where T : Asset => AssetLibrary.Load<T>(abname, name);

    public AssetRequest LoadAssetAsync(string abname, string name) => AssetLibrary.LoadAsync(abname, name);

    public void UnloadUnusedAsset() => AssetLibrary.UnloadUnused();
}

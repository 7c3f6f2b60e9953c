/*
 * Times synchronous loads with the shared StopWatch.global and hands each call on to an inner
 * ResourceLoader. It takes effect once passed to ResourceManager.Init.
 */
namespace dravik;

/// <summary>A <see cref="ResourceLoader"/> that logs slow loads.</summary>
public sealed class ResourceLoaderWrapper : IResourceLoader
{
    private const double SlowLoadMs = 20;

    private readonly ResourceLoader loader_ = new();

    public T? LoadAsset<T>(string abname, string name)
        where T : Asset
    {
        StopWatch.global.Start();
        T? asset = loader_.LoadAsset<T>(abname, name);
        double took = StopWatch.global.TotalMs();
        // Loads that return null are timed as well, and one of exactly 20 ms is already logged.
        if (took >= SlowLoadMs)
        {
            Log.Info($"==============tmp: load asset {abname}/{name} use time {took:f0}ms");
        }

        return asset;
    }

    public AssetRequest LoadAssetAsync(string abname, string name) => loader_.LoadAssetAsync(abname, name);

    public void UnloadUnusedAsset() => loader_.UnloadUnusedAsset();
}

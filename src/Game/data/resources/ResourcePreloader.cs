namespace dravik;

/// <summary>Loads a list of assets in the background, one at a time, and keeps them from being unloaded.</summary>
public sealed class ResourcePreloader(IResourceLoader loader)
{
    private readonly List<Asset> references_ = [];
    private readonly Stack<ABAsset> waiting_ = [];
    private AssetRequest? request_;
    private Action? on_complete_;

    public bool isDone { get; private set; } = true;

    public float progress { get; private set; }

    public int loadedCount { get; private set; }

    public int totalCount { get; private set; }

    public void Preload(IEnumerable<ABAsset> assets, Action? onComplete = null)
    {
        foreach (ABAsset asset in assets)
        {
            waiting_.Push(asset);
        }

        isDone = false;
        progress = 0;
        loadedCount = 0;
        totalCount = waiting_.Count;
        on_complete_ = onComplete;
        LoadNext();
    }

    public void Tick()
    {
        if (isDone || request_ == null)
        {
            return;
        }

        progress = (request_.Progress + loadedCount) / totalCount;
        if (!request_.IsDone)
        {
            return;
        }

        if (request_.Asset != null)
        {
            references_.Add(request_.Asset);
        }

        loadedCount++;
        LoadNext();
    }

    /// <summary>Lets go of the loaded assets.</summary>
    public void Clear() => references_.Clear();

    private void LoadNext()
    {
        if (waiting_.TryPop(out ABAsset? next))
        {
            request_ = loader.LoadAssetAsync(next.ab, next.prefab);
            return;
        }

        request_ = null;
        isDone = true;
        on_complete_?.Invoke();
    }
}

namespace dravik;

/// <summary>Loads a list of assets in the background, one at a time, and keeps them from being unloaded.</summary>
public sealed class ResourcePreloader(IResourceLoader loader)
{
    /// <summary>
    /// The longest it waits for the models' meshes; past that, a model is waited for when first drawn. A large monster
    /// can take seconds to mesh on a slow processor, so this only keeps the loading screen from waiting for ever.
    /// </summary>
    private const float MostMeshingSeconds = 15f;

    private readonly List<Asset> references_ = [];
    private readonly Stack<ABAsset> waiting_ = [];
    private AssetRequest? request_;
    private Action? on_complete_;
    private float meshing_deadline_;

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
        if (isDone)
        {
            return;
        }

        if (request_ == null)
        {
            FinishWhenDrawable();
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
        meshing_deadline_ = Clock.RealTime + MostMeshingSeconds;
        FinishWhenDrawable();
    }

    // The loaded models are meshed in the background. Waiting for that here, behind the loading screen, keeps the
    // battle's first frames, and the first sight of each monster, from stopping to wait for a mesh.
    private void FinishWhenDrawable()
    {
        if (MeshLibrary.IsBusy && Clock.RealTime < meshing_deadline_)
        {
            return;
        }

        isDone = true;
        on_complete_?.Invoke();
    }
}

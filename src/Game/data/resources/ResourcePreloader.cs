namespace dravik;

/// <summary>
/// Loads a list of asset bundles in the background, one bundle a frame, and keeps them from being unloaded. The frames
/// that a load takes are counted in bundles, not in assets.
/// </summary>
public sealed class ResourcePreloader(IResourceLoader loader)
{
    /// <summary>
    /// The longest it waits for the models' meshes; past that, a model is waited for when first drawn. A large monster
    /// can take seconds to mesh on a slow processor, so this only keeps the loading screen from waiting for ever.
    /// </summary>
    private const float MostMeshingSeconds = 15f;

    private readonly List<Asset> references_ = [];
    private readonly Stack<IReadOnlyList<ABAsset>> waiting_ = [];
    private readonly List<AssetRequest> requests_ = [];
    private Action? on_complete_;
    private float meshing_deadline_;

    public bool isDone { get; private set; } = true;

    public float progress { get; private set; }

    public int loadedCount { get; private set; }

    public int totalCount { get; private set; }

    /// <summary>Loads the assets one a frame.</summary>
    public void Preload(IEnumerable<ABAsset> assets, Action? onComplete = null) =>
        Preload(assets.Select(asset => (IReadOnlyList<ABAsset>)[asset]), onComplete);

    /// <summary>Loads the bundles one a frame, all the assets of a bundle together.</summary>
    public void Preload(IEnumerable<IReadOnlyList<ABAsset>> bundles, Action? onComplete = null)
    {
        foreach (IReadOnlyList<ABAsset> bundle in bundles.Where(bundle => bundle.Count > 0))
        {
            waiting_.Push(bundle);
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

        if (requests_.Count == 0)
        {
            FinishWhenDrawable();
            return;
        }

        progress = (requests_.Average(request => request.Progress) + loadedCount) / totalCount;
        if (!requests_.TrueForAll(request => request.IsDone))
        {
            return;
        }

        references_.AddRange(requests_.Select(request => request.Asset).OfType<Asset>());
        loadedCount++;
        LoadNext();
    }

    /// <summary>Lets go of the loaded assets.</summary>
    public void Clear() => references_.Clear();

    private void LoadNext()
    {
        requests_.Clear();
        if (waiting_.TryPop(out IReadOnlyList<ABAsset>? bundle))
        {
            requests_.AddRange(bundle.Select(asset => loader.LoadAssetAsync(asset.ab, asset.prefab)));
            return;
        }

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

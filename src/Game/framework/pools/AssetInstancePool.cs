namespace dravik;

/// <summary>A pool of instances of one asset; idle ones wait, inactive, under a holder node.</summary>
public sealed class AssetInstancePool : Pool<Node>
{
    private readonly string abname_;
    private readonly string asset_;
    private readonly string key_;
    private readonly Node pool_root_;

    public AssetInstancePool(Node? parent, string abname, string asset, int cap)
        : base(cap)
    {
        abname_ = abname;
        asset_ = asset;
        key_ = GetKey(abname, asset);
        pool_root_ = new Node($"pools({key_})", parent);
        pool_root_.ResetLocalPose();
        AddObserver(pool_root_.Add<AssetInstancePoolView>());
    }

    /// <summary>Whether the holder node is gone, as it is after <see cref="Pool{T}.Clear"/>.</summary>
    public bool IsSpent => !pool_root_.Exists();

    public static string GetKey(string abname, string asset) => abname + "/" + asset;

    public void UpdatePoolView() => Notify(0);

    /// <summary>Gives null when the asset is missing, which the resource manager has logged.</summary>
    protected override Node OnCreate()
    {
        Node? instance = ResourceManager.instance.Instantiate(abname_, asset_, pool_root_);
        if (instance != null)
        {
            instance.Name = key_;
            UpdatePoolView();
        }

        return instance!;
    }

    protected override void OnGet(Node t) => t.SetActive(true);

    protected override void OnRecycle(Node t)
    {
        t.SetActive(false);
        t.SetParent(pool_root_);
        UpdatePoolView();
    }

    protected override void OnDestroy(Node t)
    {
        t.Destroy();
        UpdatePoolView();
    }

    protected override void OnClear()
    {
        UpdatePoolView();
        pool_root_.Destroy();
    }
}

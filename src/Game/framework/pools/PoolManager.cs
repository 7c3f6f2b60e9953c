namespace dravik;

/// <summary>The registry of asset pools. An instance finds its way back by its name, which is its pool's key.</summary>
public sealed class PoolManager
{
    private static readonly Dictionary<string, AssetInstancePool> pool_dict_ = [];

    // Spares joining a key for every shell and hit effect.
    private static readonly Dictionary<(string Folder, string Name), string> keys_ = [];

    public static PoolManager Instance { get; } = new();

    public static Node? pool_root { get; set; }

    public static AssetInstancePool GetOrCreatePool(string abname, string name)
    {
        if (!keys_.TryGetValue((abname, name), out string? key))
        {
            key = AssetInstancePool.GetKey(abname, name);
            keys_.Add((abname, name), key);
        }

        if (FindPool(key) is { } pool)
        {
            return pool;
        }

        if (!pool_root.Exists())
        {
            pool_root = new Node("PoolRoot");
        }

        return pool_dict_[key] = new AssetInstancePool(pool_root, abname, name, cap: 0);
    }

    public static Node? GetOrCreate(string abname, string name, Node? parent = null)
    {
        Node? instance = GetOrCreatePool(abname, name).GetOrCreate();
        if (instance != null && parent != null)
        {
            instance.SetParent(parent);
            instance.ResetLocalPose();
        }

        return instance;
    }

    public static Node? GetOrCreate(ABAsset asset) => GetOrCreate(asset.ab, asset.prefab);

    public static Node? GetOrCreate(string key)
    {
        if (FindPool(key) is { } pool)
        {
            return pool.GetOrCreate();
        }

        Log.Error("pool manager not find pool by key " + key);
        return null;
    }

    public static void Recycle(Node? obj)
    {
        if (!obj.Exists())
        {
            return;
        }

        if (FindPool(obj.Name) is { } pool)
        {
            pool.Recycle(obj);
        }
        else
        {
            obj.Destroy();
        }
    }

    /// <summary>Destroys every pool with its idle instances; instances handed out stay with whoever holds them.</summary>
    public void Clear()
    {
        foreach (AssetInstancePool pool in pool_dict_.Values)
        {
            pool.Clear();
        }

        pool_dict_.Clear();
    }

    /// <summary>Clears one pool; the next request for its asset makes it anew.</summary>
    public void Clear(string key) => FindPool(key)?.Clear();

    private static AssetInstancePool? FindPool(string key) =>
        pool_dict_.TryGetValue(key, out AssetInstancePool? pool) && !pool.IsSpent ? pool : null;
}

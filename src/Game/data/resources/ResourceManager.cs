/*
 * Gives access to assets through one replaceable loader, on which the helpers for prefabs,
 * sprites, sounds and animations build. LoadAsset and LoadTextAsset add no log entry of their own
 * on null, while Instantiate and the clip getters log an error. The two shorter LoadSprite
 * overloads split the folder into parent and atlas, and the longest joins them again for the load.
 */
namespace dravik;

/// <summary>Loads and instantiates assets by folder and name. What is missing is logged and gives null.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    public VersionInfo versions { get; } = new();

    public IResourceLoader loader { get; private set; } = new ResourceLoader();

    /// <summary>Resets the node's local position, rotation and scale.</summary>
    public static void Identify(Node obj) => obj.ResetLocalPose();

    /// <summary>
    /// Loads made before this call go through the default ResourceLoader, so a wrapper sees only
    /// what follows.
    /// </summary>
    public void Init(IResourceLoader loader) => this.loader = loader;

    public T? LoadAsset<T>(string abname, string name)
        where T : Asset => loader.LoadAsset<T>(abname, name);

    public T? LoadAsset<T>(ABAsset asset)
        where T : Asset => LoadAsset<T>(asset.ab, asset.prefab);

    public TextAsset? LoadTextAsset(string abname, string name) => LoadAsset<TextAsset>(abname, name);

    public Node? Instantiate(ABAsset asset, Node? parent = null) => Instantiate(asset.ab, asset.prefab, parent);

    public Node? Instantiate(string abname, string name, Node? parent = null)
    {
        if (LoadAsset<Prefab>(abname, name) is not { } prefab)
        {
            Log.Error($"not find asset abname={abname} prefab_name={name}");
            return null;
        }

        Node copy = prefab.Instantiate(parent);
        // The pose is reset on the finished copy, so a position, rotation or scale saved on the
        // prefab's root does not survive.
        Identify(copy);
        return copy;
    }

    /// <summary>A sprite of the atlas whose path is "folder/atlas".</summary>
    public Sprite? LoadSprite(string atlasPath, string spriteName) => LoadSprite(new ABAsset(atlasPath, spriteName));

    public Sprite? LoadSprite(ABAsset asset)
    {
        // This changes the caller's asset: "ui/icons*gun" is left with ab "ui" and atlasName
        // "icons". Passing the same asset again splits nothing further and loads from the same
        // atlas.
        asset.ChangeToAtlasSpriteAsset();
        return LoadSprite(asset.ab, asset.atlasName, asset.prefab);
    }

    public Sprite? LoadSprite(string abname, string atlasName, string spriteName)
    {
        string atlas = $"{abname}/{atlasName}";
        Sprite? sprite = LoadAsset<Sprite>(atlas, spriteName);
        // Only a missing atlas folder is logged here; a missing sprite in an existing atlas just
        // gives null.
        if (sprite == null && !AssetLibrary.HasFolder(atlas))
        {
            Log.Error($"not find atlas abname={abname} prefab_name={atlasName}");
        }

        return sprite;
    }

    public SoundClip? GetAudioClip(string abname, string name) =>
        LoadOrLog<SoundClip>(abname, name, "load audio clip failed by name ");

    public Clip? GetAnimationClip(string abname, string name) =>
        LoadOrLog<Clip>(abname, name, "load animation clip failed by name ");

    public void UnloadUnusedAsset()
    {
        Log.Info("==============tmp: on unload unused asset!");
        loader.UnloadUnusedAsset();
    }

    private T? LoadOrLog<T>(string abname, string name, string complaint)
        where T : Asset
    {
        T? asset = LoadAsset<T>(abname, name);
        if (asset == null)
        {
            Log.Error(complaint + name);
        }

        return asset;
    }
}

namespace Grelmoth.Engine.Scenes;

/// <summary>The scenes that are loaded, side by side.</summary>
public static class Stage
{
    private const string SceneFolder = "Scenes";

    private static readonly List<Scene> Loaded = [];

    // One queue for loads and unloads, so that those of one name take turns.
    private static readonly Queue<(Operation Operation, Action Work)> Pending = new();

    public static event Action<Scene>? SceneUnloaded;

    /// <summary>The scene that takes nodes made without a parent.</summary>
    public static Scene ActiveScene { get; set; } = null!;

    public static IReadOnlyList<Scene> Scenes => Loaded;

    /// <summary>The scene that is never unloaded.</summary>
    internal static Scene PersistentScene { get; private set; } = null!;

    /// <summary>The loaded scene of a name, or null.</summary>
    public static Scene? GetScene(string name) => Loaded.Find(scene => scene.Name == name);

    /// <summary>An active node by name or slash path, starting at any depth; roots are tried first.</summary>
    public static Node? Find(string path)
    {
        string[] steps = path.Split('/', 2);
        string rest = steps.Length > 1 ? steps[1] : "";
        var candidates = new Queue<Node>(Loaded.SelectMany(scene => scene.RootList));
        while (candidates.TryDequeue(out Node? node))
        {
            if (node.Name == steps[0] && node.Find(rest) is { ActiveInHierarchy: true } found)
            {
                return found;
            }

            for (int i = 0; node.Active && i < node.Children.Count; i++)
            {
                candidates.Enqueue(node.Children[i]);
            }
        }

        return null;
    }

    /// <summary>Loads content/Scenes/name.xml inside this call and makes it the active scene.</summary>
    public static Scene Load(string name) => Open(name, makeActive: true, read: null);

    /// <summary>Starts reading a scene's file on another thread, so that its next load takes less of its frame.</summary>
    public static void ReadAhead(string name) => AssetLibrary.ReadAhead(PathOf(name));

    /// <summary>Loads a scene in a later frame, beside the others or in place of them.</summary>
    public static Operation LoadAsync(string name, bool additive = true)
    {
        SceneAsset? read = ReadIfAhead(name);
        return Enqueue(() =>
        {
            if (!additive)
            {
                Loaded.FindAll(scene => scene != PersistentScene).ForEach(Close);
            }

            Open(name, makeActive: !additive, read);
        });
    }

    /// <summary>Destroys a scene's nodes in a later frame.</summary>
    public static Operation UnloadAsync(string name) => Enqueue(() =>
    {
        if (GetScene(name) is { } scene)
        {
            Close(scene);
        }
    });

    internal static void Reset()
    {
        Pending.Clear();
        Loaded.Clear();
        SceneUnloaded = null;
        ActiveScene = PersistentScene = new Scene("Persistent");
        Loaded.Add(PersistentScene);
    }

    internal static void FinishLoads()
    {
        if (Pending.TryDequeue(out (Operation Operation, Action Work) next))
        {
            Log.Guard(next.Work);
            next.Operation.Complete();
        }
    }

    private static Operation Enqueue(Action work)
    {
        var operation = new Operation();
        Pending.Enqueue((operation, work));
        return operation;
    }

    private static string PathOf(string name) => $"{SceneFolder}/{name}";

    /// <summary>
    /// A scene that was read ahead has its file read at once, leaving only the building to the frame of the load. The
    /// asset is kept here, because an unload in between forgets the files of scenes that are not loaded.
    /// </summary>
    private static SceneAsset? ReadIfAhead(string name) =>
        AssetLibrary.IsReadAhead(PathOf(name)) ? AssetLibrary.Load<SceneAsset>(PathOf(name)) : null;

    private static Scene Open(string name, bool makeActive, SceneAsset? read)
    {
        SceneAsset asset = read ?? AssetLibrary.Require<SceneAsset>(PathOf(name));
        var scene = new Scene(name);
        Loaded.Add(scene);
        if (makeActive)
        {
            ActiveScene = scene;
        }

        NodeCloner.Clone(asset.Template).PlaceChildrenIn(scene);
        return scene;
    }

    private static void Close(Scene scene)
    {
        Loaded.Remove(scene);
        if (ActiveScene == scene)
        {
            ActiveScene = Loaded.Find(other => other != PersistentScene) ?? PersistentScene;
        }

        while (scene.RootList.Count > 0)
        {
            scene.RootList[0].FinishDestroying();
        }

        SceneUnloaded?.Invoke(scene);
    }
}

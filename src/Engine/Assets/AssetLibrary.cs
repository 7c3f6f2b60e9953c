namespace Grelmoth.Engine.Assets;

/// <summary>Loads assets by folder and name. Only files found under the content folder at the start can be reached.</summary>
public static class AssetLibrary
{
    private const string XmlExtension = ".xml";

    private static readonly Dictionary<string, List<string>> FilesByPath = [];
    private static readonly Dictionary<string, Asset> Loaded = [];
    private static readonly HashSet<string> Loading = [];
    private static readonly Queue<AssetRequest> Requests = new();

    /// <summary>Raised with a file's name as it is read, so that a read at a bad moment, such as mid-battle, can be found.</summary>
    public static event Action<string>? FileRead;

    /// <summary>The content folder.</summary>
    public static string Directory { get; private set; } = "";

    /// <summary>Every content file, with its extension, in name order.</summary>
    public static IEnumerable<string> Files => FilesByPath.Values.SelectMany(files => files).Order(StringComparer.Ordinal);

    /// <summary>Whether some file has this folder and name.</summary>
    public static bool Exists(string path) => FilesByPath.ContainsKey(path);

    /// <summary>Whether some file lies in this folder or below it.</summary>
    public static bool HasFolder(string folder) =>
        FilesByPath.Keys.Any(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    /// <summary>The asset in a folder; null when there is none of that kind. A faulty file is logged.</summary>
    public static T? Load<T>(string folder, string name)
        where T : Asset => Load<T>(Join(folder, name));

    /// <summary>The asset at a path; null when there is none of that kind. A faulty file is logged.</summary>
    public static T? Load<T>(string path)
        where T : Asset
    {
        try
        {
            return (T?)Find(typeof(T), path);
        }
        catch (ContentException exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>The asset at a path; throws a <see cref="ContentException"/> when it is missing or faulty.</summary>
    public static T Require<T>(string path)
        where T : Asset =>
        (T?)Find(typeof(T), path) ?? throw new ContentException(path, 1, $"expected a file holding a {typeof(T).Name}");

    /// <summary>
    /// Starts working out an XML file's includes and repeats on another thread, for the next time it is read, so that
    /// the read takes less of its frame. Nothing else about the read changes.
    /// </summary>
    public static void ReadAhead(string path)
    {
        string fileName = path + XmlExtension;

        // Colours are looked up while expanding, so they are loaded here and only read there.
        if (HasFile(fileName) && Palette.Prepare())
        {
            ExpandedAhead.Start(fileName);
        }
    }

    /// <summary>Whether an XML file's reading ahead has been started and its result not yet taken.</summary>
    public static bool IsReadAhead(string path) => ExpandedAhead.Has(path + XmlExtension);

    /// <summary>Loads an asset of any kind in a later frame.</summary>
    public static AssetRequest LoadAsync(string folder, string name)
    {
        var request = new AssetRequest(Join(folder, name));
        Requests.Enqueue(request);
        return request;
    }

    /// <summary>The asset in a file, or null for a file that holds none, such as a template. Throws when it is faulty.</summary>
    public static Asset? LoadFile(string fileName)
    {
        if (Loaded.TryGetValue(fileName, out Asset? asset))
        {
            return asset;
        }

        if (!Loading.Add(fileName))
        {
            throw new ContentException(fileName, 1, "expected no chain of references that leads back to this file");
        }

        try
        {
            FileRead?.Invoke(fileName);
            return Read(new AssetFile(fileName));
        }
        finally
        {
            Loading.Remove(fileName);
        }
    }

    /// <summary>Forgets the files of scenes that are not loaded. All other assets are small, and reading them again would hitch.</summary>
    public static void UnloadUnused()
    {
        foreach ((string fileName, Asset asset) in Loaded)
        {
            if (asset is SceneAsset && Stage.GetScene(asset.Name) is null)
            {
                Loaded.Remove(fileName);
            }
        }
    }

    internal static void Reset(string directory)
    {
        // First, because expansions ahead still read the folder and its list of files.
        ExpandedAhead.Reset();
        Directory = directory;
        FilesByPath.Clear();
        Loaded.Clear();
        Requests.Clear();
        XmlFiles.Reset();
        Palette.Forget();
        if (!System.IO.Directory.Exists(directory))
        {
            return;
        }

        foreach (string file in System.IO.Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories))
        {
            string fileName = Path.GetRelativePath(directory, file).Replace('\\', '/');
            string path = Path.ChangeExtension(fileName, null);
            FilesByPath[path] = [.. FilesByPath.GetValueOrDefault(path, []), fileName];
        }
    }

    internal static bool HasFile(string fileName) =>
        FilesByPath.TryGetValue(Path.ChangeExtension(fileName, null), out List<string>? files) && files.Contains(fileName);

    internal static Asset? Find(Type kind, string path)
    {
        if (!FilesByPath.TryGetValue(path, out List<string>? files))
        {
            return null;
        }

        foreach (string fileName in files)
        {
            if (LoadFile(fileName) is { } asset && kind.IsInstanceOfType(asset))
            {
                return asset;
            }
        }

        return null;
    }

    internal static void FinishLoads()
    {
        for (int left = Requests.Count; left > 0; left--)
        {
            AssetRequest request = Requests.Dequeue();
            request.Asset = Load<Asset>(request.Path);
            request.Complete();
        }
    }

    private static string Join(string folder, string name) => folder.Length == 0 ? name : $"{folder.TrimEnd('/')}/{name}";

    private static Asset? Read(AssetFile file)
    {
        if (KindOf(file) is not { } kind)
        {
            return null;
        }

        var asset = (Asset)Activator.CreateInstance(kind, nonPublic: true)!;
        asset.Path = Path.ChangeExtension(file.Name, null);
        asset.Name = Path.GetFileName(asset.Path);
        BindingScope.Run(() => asset.Load(file));
        return Loaded[file.Name] = asset;
    }

    private static Type? KindOf(AssetFile file)
    {
        string extension = Path.GetExtension(file.Name);
        if (extension != XmlExtension)
        {
            return ContentTypes.ForExtension(extension);
        }

        if (TemplateExpander.IsTemplate(file.Name))
        {
            return null;
        }

        return NodeReader.IsNode(file.Xml)
            ? typeof(Prefab)
            : ContentTypes.Find(file.Xml.Name, typeof(Asset))
                ?? throw file.Xml.Error($"expected Node, Rect, Scene, Template or a kind of asset, not <{file.Xml.Name}>");
    }
}

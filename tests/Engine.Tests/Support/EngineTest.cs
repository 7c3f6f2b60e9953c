[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Grelmoth.Engine.Tests;

/// <summary>A freshly started engine on an empty content folder. An error that is logged and not taken fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float Frame = 1f / 60f;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelmoth-test-");
    private readonly List<string> errors = [];

    protected EngineTest()
    {
        ContentDirectory = folder.CreateSubdirectory("content").FullName;
        DataDirectory = folder.CreateSubdirectory("data").FullName;
        Restart();
    }

    protected string ContentDirectory { get; set; }

    protected string DataDirectory { get; }

    public void Dispose()
    {
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(Frame);
        }
    }

    protected static void RunFor(float seconds) => Step(Scalar.RoundToInt(seconds / Frame));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but was {actual}.");

    /// <summary>Starts the engine again, with a cache of meshes if one is given; the files stay.</summary>
    protected void Restart(int seed = 1, string? cacheDirectory = null) => Runtime.Start(new RuntimeOptions
    {
        ContentDirectory = ContentDirectory,
        DataDirectory = DataDirectory,
        CacheDirectory = cacheDirectory,
        Assemblies = [typeof(EngineTest).Assembly],
        Seed = seed,
        LogListener = KeepErrors,
    });

    /// <summary>Starts the engine again on the game's own content.</summary>
    protected void UseRealContent()
    {
        ContentDirectory = ContentFolder.Find()!;
        Restart();
    }

    /// <summary>Adds a file to the content, such as "UI/Panel.xml".</summary>
    protected void WriteContent(string fileName, string text)
    {
        string path = Path.Combine(folder.FullName, "content", fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        AssetLibrary.Reset(ContentDirectory);
    }

    /// <summary>Instantiates a prefab written in place.</summary>
    protected Node Build(string xml, Node? parent = null)
    {
        WriteContent("Fixture.xml", xml);
        return AssetLibrary.Require<Prefab>("Fixture").Instantiate(parent);
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        List<string> taken = [.. errors];
        errors.Clear();
        return taken;
    }

    private void KeepErrors(Severity severity, string text)
    {
        if (severity == Severity.Error)
        {
            errors.Add(text);
        }
    }
}

using dravik;
using Grelmoth.Desktop;
using Grelmoth.Workbench.Sessions;

namespace Grelmoth.Game.Tests;

/// <summary>A scratch content folder for a scenario: the shipped tables and settings, and whatever the test writes.</summary>
public sealed class TestContent
{
    private readonly Session session;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelmoth-content-");

    public TestContent(Session session)
    {
        this.session = session;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Delete(recursive: true);
        string shipped = GameSetup.Options().ContentDirectory;
        foreach (string file in Directory.GetFiles(shipped).Concat(Directory.GetFiles(Path.Combine(shipped, "Config"))))
        {
            With(Path.GetRelativePath(shipped, file), File.ReadAllText(file));
        }
    }

    public RuntimeOptions Options => GameSetup.Options() with { ContentDirectory = folder.FullName };

    public string PathOf(string file) => Path.Combine(folder.FullName, file);

    public TestContent With(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), text);
        return this;
    }

    /// <summary>Starts the engine anew on this content, still on the session's clock and list of errors.</summary>
    public void Start(string systemLanguage = "English")
    {
        LogSystem.logger = new EngineLogger();
        Runtime.Start(
            Options with { WallClock = session.WallClock, Seed = 1, SystemLanguage = systemLanguage, LogListener = Hear });
    }

    /// <summary>Starts the engine and makes one instance of a tree of nodes.</summary>
    public Node Build(string xml)
    {
        With("Test/Tree.xml", xml).Start();
        return AssetLibrary.Require<Prefab>("Test/Tree").Instantiate();
    }

    private void Hear(Severity severity, string text)
    {
        if (severity == Severity.Error)
        {
            session.Errors.Add(text);
        }
    }
}

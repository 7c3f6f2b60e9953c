using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Grelmoth.Desktop;
using Grelmoth.Workbench.Sessions;

namespace Grelmoth.Game.Tests;

/// <summary>
/// Runs a test's steps on the real content in a child process, since the game keeps its state in statics.
/// Any error that is logged and not claimed with <see cref="ExpectError"/> fails the test.
/// Set GRELMOTH_IN_PROCESS=1 to debug a single scenario of one run in this process.
/// </summary>
public sealed class Scenario : IDisposable
{
    private const string ClockFile = "wall-clock.txt";

    private static readonly TimeSpan TimeLimit = TimeSpan.FromMinutes(8);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("grelmoth-scenario-");

    /// <summary>Within the steps: the text that the test passed along, such as a theory's case.</summary>
    public static string Argument { get; private set; } = "";

    /// <summary>The data folder that all runs of this scenario share.</summary>
    public string DataDirectory => folder.FullName;

    /// <summary>Within the steps: the data folder, where a run leaves notes for the runs after it.</summary>
    private static string ChildDataDirectory { get; set; } = "";

    public bool IsDebug { get; init; }

    /// <summary>Runs the steps. Each further set of steps is a restart on the same files and wall clock.</summary>
    public static void Run(params Action<Session>[] runs) => Run("", runs);

    /// <summary>The same, with a text that the steps read from <see cref="Argument"/>.</summary>
    public static void Run(string argument, params Action<Session>[] runs)
    {
        using var scenario = new Scenario();
        foreach (Action<Session> steps in runs)
        {
            scenario.Launch(steps, argument);
        }
    }

    /// <summary>Keeps a text for the later runs of this scenario, which are processes of their own.</summary>
    public static void Note(string name, string text) => File.WriteAllText(NotePath(name), text);

    /// <summary>A text that an earlier run kept.</summary>
    public static string Recall(string name) => File.ReadAllText(NotePath(name));

    /// <summary>Claims the errors that contain a text, of which there must be one at least.</summary>
    public static void ExpectError(Session session, string text) =>
        Assert.True(session.Errors.RemoveAll(error => error.Contains(text)) > 0, $"No error contains '{text}'.");

    /// <summary>One run, on an empty stage. The steps must be a static lambda or method: captured values cannot travel.</summary>
    public void Launch(Action<Session> steps, string argument = "")
    {
        if (steps.Target is { } target && target.GetType().Name != "<>c")
        {
            throw new ArgumentException("A scenario's steps must be static.", nameof(steps));
        }

        string[] arguments = [$"{steps.Method.MetadataToken}", DataDirectory, $"{IsDebug}", argument];
        if (Environment.GetEnvironmentVariable("GRELMOTH_IN_PROCESS") == "1")
        {
            Assert.Equal(0, RunAsChild(arguments));
            return;
        }

        using Process child = Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Scenario).Assembly.Location, .. arguments]) { RedirectStandardError = true })!;
        Task<string> failure = child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(TimeLimit))
        {
            child.Kill();
            Assert.Fail($"The scenario ran for more than {TimeLimit}.");
        }

        Assert.True(child.ExitCode == 0, failure.Result);
    }

    public void Dispose() => folder.Delete(recursive: true);

    private static string NotePath(string name) => Path.Combine(ChildDataDirectory, $"note-{name}.txt");

    internal static int RunAsChild(string[] arguments)
    {
        MethodBase steps = typeof(Scenario).Module.ResolveMethod(int.Parse(arguments[0], CultureInfo.InvariantCulture))!;
        string clockPath = Path.Combine(arguments[1], ClockFile);
        Argument = arguments[3];
        ChildDataDirectory = arguments[1];
        var session = new Session(
            GameSetup.Options() with { DataDirectory = arguments[1], IsDebug = bool.Parse(arguments[2]) },
            File.Exists(clockPath) ? DateTimeOffset.Parse(File.ReadAllText(clockPath), CultureInfo.InvariantCulture) : null);

        object? target = steps.IsStatic ? null : Activator.CreateInstance(steps.DeclaringType!, nonPublic: true);
        Log.Guard(() => steps.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [session], null));
        File.WriteAllText(clockPath, session.WallClock.GetUtcNow().ToString("o", CultureInfo.InvariantCulture));

        Console.Error.WriteLine(string.Join("\n\n", session.Errors.Distinct()));
        return session.Errors.Count == 0 ? 0 : 1;
    }
}

namespace Grelmoth.Engine.Assets;

/// <summary>
/// Files whose includes and repeats are worked out on another thread before they are asked for. Expanding depends on
/// nothing but the files, so the result is the same as on the main thread; only the wait for it is shorter.
/// </summary>
internal static class ExpandedAhead
{
    private static readonly Dictionary<string, Task<ContentElement>> Started = [];

    /// <summary>Starts expanding a file, unless it is already under way.</summary>
    public static void Start(string fileName)
    {
        if (!Started.ContainsKey(fileName))
        {
            Started[fileName] = Task.Run(() => TemplateExpander.Expand(fileName));
        }
    }

    public static bool Has(string fileName) => Started.ContainsKey(fileName);

    /// <summary>The expanded file, waiting for it if need be, or null when it was never started. Its faults are thrown here.</summary>
    public static ContentElement? Take(string fileName) =>
        Started.Remove(fileName, out Task<ContentElement>? expanding) ? expanding.GetAwaiter().GetResult() : null;

    /// <summary>Waits for every expansion, so that none of them reads files of a content folder that has gone.</summary>
    public static void Reset()
    {
        foreach (Task<ContentElement> expanding in Started.Values)
        {
            // A fault here belongs to a read that will never be asked for.
            expanding.ContinueWith(static _ => { }, TaskScheduler.Default).Wait();
        }

        Started.Clear();
    }
}

namespace Grelmoth.Engine.Assets;

/// <summary>
/// Files whose includes and repeats are worked out on another thread before they are asked for. Expanding depends on
/// nothing but the files, so the result is the same as on the main thread; only the wait for it is shorter.
/// </summary>
internal static class ExpandedAhead
{
    // One expansion a file, by whichever thread comes first: a file asked for before its thread has begun is expanded by
    // the one asking, and one asked for halfway is waited for.
    private static readonly Dictionary<string, Lazy<ContentElement>> Started = [];

    /// <summary>Starts expanding a file, unless it is already under way.</summary>
    public static void Start(string fileName)
    {
        if (!Started.ContainsKey(fileName))
        {
            var expansion = new Lazy<ContentElement>(() => TemplateExpander.Expand(fileName));
            Started[fileName] = expansion;
            Task.Run(() => expansion.Value);
        }
    }

    public static bool Has(string fileName) => Started.ContainsKey(fileName);

    /// <summary>The expanded file, or null when it was never started. Its faults are thrown here.</summary>
    public static ContentElement? Take(string fileName) =>
        Started.Remove(fileName, out Lazy<ContentElement>? expansion) ? expansion.Value : null;

    /// <summary>Waits for every expansion, so that none of them reads files of a content folder that has gone.</summary>
    public static void Reset()
    {
        foreach (Lazy<ContentElement> expansion in Started.Values)
        {
            try
            {
                _ = expansion.Value;
            }
            catch (Exception)
            {
                // A fault here belongs to a read that will never be asked for.
            }
        }

        Started.Clear();
    }
}

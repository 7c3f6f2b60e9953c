namespace Grelmoth.Workbench.Checks;

/// <summary>The assets that loaded, and the problems found, each as "file:line: problem".</summary>
public sealed class CheckReport
{
    public List<Asset> Assets { get; } = [];

    public List<string> Problems { get; } = [];

    public void Add(string file, int line, string problem) => Add($"{file}:{line}: {problem}");

    /// <summary>Runs a step of the check; a fault in the content that it meets becomes a problem.</summary>
    public void Try(Action step)
    {
        try
        {
            step();
        }
        catch (ContentException exception)
        {
            Add(exception.Message);
        }
    }

    internal void AddAsset(Asset? asset)
    {
        if (asset is not null)
        {
            Assets.Add(asset);
        }
    }

    internal void KeepErrors(Severity severity, string text)
    {
        if (severity == Severity.Error)
        {
            Add(text);
        }
    }

    // A faulty file is met again by every file that refers to it.
    private void Add(string problem)
    {
        if (!Problems.Contains(problem))
        {
            Problems.Add(problem);
        }
    }
}

namespace Grelmoth.Engine.Timing;

/// <summary>Work that finishes in a later frame, such as a load.</summary>
public class Operation
{
    /// <summary>Raised once, when it is done.</summary>
    public event Action? Completed;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Log.Guard(Completed);
        Completed = null;
    }
}

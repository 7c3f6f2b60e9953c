/*
 * Stores the figures of an IProgress; MarkDone sets isDone before it calls onComplete, so the
 * callback already sees the progress as finished.
 */
namespace dravik;

/// <summary>A progress whose figures anyone may write.</summary>
public class Progress : IProgress
{
    public string desc { get; set; } = "";

    public virtual float value { get; set; }

    public bool isDone { get; set; }

    public Action? onDescChange { get; set; }

    public Action? onComplete { get; set; }

    protected void MarkDone()
    {
        isDone = true;
        onComplete?.Invoke();
    }
}

namespace Grelmoth.Engine.Timing;

/// <summary>A method that runs over several frames. It ends when its component's node goes inactive.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private int lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    /// <summary>Whether it has ended, thrown or been stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }

    internal bool IsDue => !IsDone && Clock.Frame > lastFrame && steps.Current.IsOver;

    /// <summary>Ends it at its current wait.</summary>
    public void Stop() => IsDone = true;

    internal void RunToNextWait()
    {
        lastFrame = Clock.Frame;
        try
        {
            if (!steps.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}

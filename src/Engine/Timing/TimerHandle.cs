namespace Grelmoth.Engine.Timing;

/// <summary>A pending call from <see cref="Timers"/>.</summary>
public sealed class TimerHandle
{
    private readonly float seconds;
    private readonly Action? action;
    private readonly bool looped;
    private readonly bool realTime;
    private float due;

    internal TimerHandle(float seconds, Action? action, bool looped, bool realTime)
    {
        this.seconds = seconds;
        this.action = action;
        this.looped = looped;
        this.realTime = realTime;
        due = Now + seconds;
    }

    /// <summary>Whether it has fired for the last time or was cancelled.</summary>
    public bool IsDone { get; private set; }

    private float Now => realTime ? Clock.RealTime : Clock.Time;

    /// <summary>Makes sure that it does not fire again.</summary>
    public void Cancel() => IsDone = true;

    internal void FireIfDue()
    {
        if (IsDone || Now < due)
        {
            return;
        }

        IsDone = !looped;
        due = MathF.Max(due + seconds, Now);
        Log.Guard(action);
    }
}

namespace Grelmoth.Engine.Timelines;

/// <summary>A span of a track. It is entered and left once a play, even when one long frame steps over it.</summary>
[Authored]
public class TimelineClip
{
    private bool hasEntered;

    /// <summary>The name by which the game finds the clip.</summary>
    public string Name { get; set; } = "";

    /// <summary>When it begins, in seconds.</summary>
    public float Start { get; set; }

    /// <summary>How long it lasts, in seconds.</summary>
    public float Duration { get; set; }

    /// <summary>When it ends, in seconds.</summary>
    public float End => Start + Duration;

    /// <summary>Whether it has been entered and not yet left.</summary>
    public bool IsUnderWay { get; private set; }

    internal void Show(float time, object? bound)
    {
        if (!hasEntered && time >= Start)
        {
            hasEntered = IsUnderWay = true;
            Log.Guard((Clip: this, Bound: bound), static call => call.Clip.OnEnter(call.Bound));
        }

        if (IsUnderWay)
        {
            float localTime = MathF.Min(time - Start, Duration);
            Log.Guard((Clip: this, Bound: bound, Time: localTime), static call => call.Clip.OnFrame(call.Bound, call.Time));
        }

        if (time >= End)
        {
            Leave(bound);
        }
    }

    internal void Rewind(object? bound)
    {
        hasEntered = false;
        Leave(bound);
    }

    /// <summary>Called as the timeline reaches the clip, with the object bound to its track.</summary>
    protected virtual void OnEnter(object? bound)
    {
    }

    /// <summary>Called on each frame of the clip, with the seconds since its start; last with its whole duration.</summary>
    protected virtual void OnFrame(object? bound, float localTime)
    {
    }

    /// <summary>Called at the clip's end, or when the timeline stops during it.</summary>
    protected virtual void OnExit(object? bound)
    {
    }

    private void Leave(object? bound)
    {
        if (IsUnderWay)
        {
            IsUnderWay = false;
            Log.Guard((Clip: this, Bound: bound), static call => call.Clip.OnExit(call.Bound));
        }
    }
}

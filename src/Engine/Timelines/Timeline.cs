namespace Grelmoth.Engine.Timelines;

/// <summary>Plays tracks of clips side by side, on game time: a cut-scene.</summary>
public sealed class Timeline : Component
{
    private readonly Dictionary<TimelineTrack, object?> bindings = [];
    private bool hasStarted;

    // Counts stops, which is how a frame notices that one of its clips ended the timeline.
    private int run;

    /// <summary>Raised by <see cref="Pause"/>.</summary>
    public event Action<Timeline>? Paused;

    /// <summary>Raised at the natural end and by <see cref="Stop"/>.</summary>
    public event Action<Timeline>? Stopped;

    /// <summary>The tracks, which act in this order.</summary>
    public List<TimelineTrack> Tracks { get; set; } = [];

    /// <summary>Whether it starts whenever it is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Seconds played so far.</summary>
    [Transient]
    public float Time { get; set; }

    /// <summary>Seconds in all: to the end of the last clip, unless set to more.</summary>
    public float Duration
    {
        get
        {
            float end = field;
            foreach (TimelineTrack track in Tracks)
            {
                end = MathF.Max(end, track.End);
            }

            return end;
        }
        set;
    }

    /// <summary>Whether time is running: neither paused nor stopped.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Gives a track the object that it drives, in place of the target that its file names.</summary>
    public void Bind(TimelineTrack track, object? target) => bindings[track] = target;

    /// <summary>The object that a track drives, or null.</summary>
    public object? BindingOf(TimelineTrack track) => bindings.TryGetValue(track, out object? bound) ? bound : track.Target;

    /// <summary>Starts, or goes on after a pause; the first frame is shown in the next animation phase.</summary>
    public void Play() => IsPlaying = hasStarted = true;

    /// <summary>Halts time and holds everything as it is.</summary>
    public void Pause()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Paused?.Invoke(this);
        }
    }

    /// <summary>Ends the clips under way and rewinds; does nothing unless it is playing or paused.</summary>
    public void Stop()
    {
        if (End())
        {
            Stopped?.Invoke(this);
        }
    }

    internal void Tick()
    {
        if (!hasStarted)
        {
            return;
        }

        // A paused timeline goes on showing its frame, or an animator on the same body would take the pose back.
        int ownRun = run;
        float duration = Duration;
        Time = MathF.Min(Time + (IsPlaying ? Clock.Delta : 0), duration);
        for (int i = 0; i < Tracks.Count && run == ownRun; i++)
        {
            Tracks[i].Show(Time, BindingOf(Tracks[i]));
        }

        if (IsPlaying && run == ownRun && Time >= duration)
        {
            Stop();
        }
    }

    protected override void OnEnabled()
    {
        CutScenes.Timelines.Add(this);
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        CutScenes.Timelines.Remove(this);
        End();
    }

    private bool End()
    {
        if (!hasStarted)
        {
            return false;
        }

        IsPlaying = hasStarted = false;
        Time = 0;
        run++;
        foreach (TimelineTrack track in Tracks)
        {
            track.Finish(BindingOf(track));
        }

        return true;
    }
}

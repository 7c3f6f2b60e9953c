namespace Grelmoth.Engine.Timelines;

/// <summary>A row of clips that drive one object; derive from it, and from <see cref="TimelineClip"/>, for a new kind.</summary>
[Authored]
public class TimelineTrack
{
    private bool hasBegun;

    /// <summary>The name by which the game finds the track to bind it.</summary>
    public string Name { get; set; } = "";

    /// <summary>The node that it drives unless the timeline binds something else.</summary>
    public Node? Target { get; set; }

    /// <summary>The clips, in order of their starts.</summary>
    public List<TimelineClip> Clips { get; set; } = [];

    internal float End
    {
        get
        {
            float end = 0;
            foreach (TimelineClip clip in Clips)
            {
                end = MathF.Max(end, clip.End);
            }

            return end;
        }
    }

    internal void Show(float time, object? bound)
    {
        hasBegun = true;
        for (int i = 0; i < Clips.Count && hasBegun; i++)
        {
            Clips[i].Show(time, bound);
        }

        if (hasBegun)
        {
            OnFrame(bound, time);
        }
    }

    internal void Finish(object? bound)
    {
        if (!hasBegun)
        {
            return;
        }

        hasBegun = false;
        foreach (TimelineClip clip in Clips)
        {
            clip.Rewind(bound);
        }

        OnFinish(bound);
    }

    /// <summary>The live node that a bound node or component stands for, or null.</summary>
    protected static Node? NodeOf(object? bound) =>
        (bound as Node ?? (bound as Component)?.Node) is { } node && node.Exists() ? node : null;

    /// <summary>The last clip of a kind to have started by a time, or null.</summary>
    protected T? LatestClip<T>(float time)
        where T : TimelineClip
    {
        T? latest = null;
        foreach (TimelineClip clip in Clips)
        {
            if (clip is T candidate && clip.Start <= time && (latest is null || clip.Start >= latest.Start))
            {
                latest = candidate;
            }
        }

        return latest;
    }

    /// <summary>Called on every frame of the timeline, after the track's clips.</summary>
    protected virtual void OnFrame(object? bound, float time)
    {
    }

    /// <summary>Called when the timeline stops.</summary>
    protected virtual void OnFinish(object? bound)
    {
    }
}

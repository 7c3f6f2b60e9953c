namespace Grelmoth.Engine.Animation;

/// <summary>A position in a clip that fires each event it passes, in order and once a pass.</summary>
internal sealed class Playhead
{
    private int nextEvent;

    // Counts starts and stops, which is how a move notices that an event's handler interrupted it.
    private int run;

    public Clip? Clip { get; private set; }

    public float Time { get; private set; }

    public bool AtEnd => Clip is not null && Time >= Clip.Length;

    public void Start(Clip clip)
    {
        Clip = clip;
        run++;
        Rewind();
    }

    public void Stop()
    {
        Clip = null;
        run++;
    }

    public void Rewind()
    {
        Time = 0;
        nextEvent = 0;
    }

    /// <summary>Moves on within this pass; false when a handler stopped or replaced the clip.</summary>
    public bool MoveTo(float time, Node receiver)
    {
        int ownRun = run;
        IReadOnlyList<ClipEvent> events = Clip!.Events;
        Time = MathF.Min(time, Clip.Length);
        while (nextEvent < events.Count && (AtEnd || events[nextEvent].Time <= Time))
        {
            events[nextEvent++].SendTo(receiver);
            if (run != ownRun || !receiver.Exists())
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Like <see cref="MoveTo"/>, but a time past the end of a loop goes round as often as it takes.</summary>
    public bool PlayThrough(float time, Node receiver)
    {
        while (MoveTo(time, receiver))
        {
            if (!Clip!.Loop || time <= Clip.Length)
            {
                return true;
            }

            time -= Clip.Length;
            Rewind();
        }

        return false;
    }
}

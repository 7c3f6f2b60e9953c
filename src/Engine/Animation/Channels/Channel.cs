namespace Grelmoth.Engine.Animation;

/// <summary>One property of one live node, which collects the tracks of a pose and writes the result.</summary>
internal abstract class Channel(Node node)
{
    public Vector4 Value { get; protected set; }

    public Vector4 FadeFrom { get; set; }

    /// <summary>Whether the present pose has anything to say about the property.</summary>
    public bool IsDriven { get; private set; }

    /// <summary>Whether the pose last written had.</summary>
    public bool WasDriven { get; private set; }

    protected Node Node => node;

    /// <summary>The value when no track drives the property.</summary>
    protected Vector4 Rest
    {
        get;
        init => field = Value = FadeFrom = value;
    }

    public virtual void Clear()
    {
        Value = Rest;
        IsDriven = false;
    }

    public void Add(Track track, float time)
    {
        IsDriven = true;
        Combine(track, track.Evaluate(time));
    }

    public void Fade(float weight)
    {
        IsDriven |= WasDriven;
        Value = Vector4.Lerp(NearestFadeStart(), Value, weight);
    }

    public void Write()
    {
        WasDriven = IsDriven;
        if (node.Exists())
        {
            Apply();
        }
    }

    protected virtual void Combine(Track track, Vector4 value) => Value += value;

    protected virtual Vector4 NearestFadeStart() => FadeFrom;

    protected abstract void Apply();
}

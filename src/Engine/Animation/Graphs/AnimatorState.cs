namespace Grelmoth.Engine.Animation;

/// <summary>A state of a graph: a clip, how fast it plays, and the ways out.</summary>
internal sealed class AnimatorState(int index, string name, Clip clip, float rate, Parameter? speed)
{
    public int Index => index;

    public string Name => name;

    public Clip Clip => clip;

    public List<Transition> Transitions { get; } = [];

    public float SpeedFor(ParameterValues values) => speed is null ? rate : rate * values[speed];

    /// <summary>The first exit time after <paramref name="time"/>, or else the end, in a clip of that length.</summary>
    public float NextExitTime(float time, float length)
    {
        float next = length;
        foreach (Transition transition in Transitions)
        {
            if (transition.Exit is { } exit && exit * length > time)
            {
                next = MathF.Min(next, exit * length);
            }
        }

        return next;
    }
}

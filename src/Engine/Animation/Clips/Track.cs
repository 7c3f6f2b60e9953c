namespace Grelmoth.Engine.Animation;

/// <summary>One property of one node over time: a constant, keys and a sine wave, summed.</summary>
internal sealed record Track(string NodeName, TrackProperty Property, float Length, bool Loop)
{
    public const string OwnNode = ".";

    public Vector4 Constant { get; init; }

    public Curve? Keys { get; init; }

    public Vector4 Wave { get; init; }

    /// <summary>Turns of the wave in one pass of the clip.</summary>
    public float Cycles { get; init; } = 1;

    /// <summary>Where in its turn the wave starts, from 0 to 1.</summary>
    public float Phase { get; init; }

    /// <summary>Seconds by which the whole track runs late.</summary>
    public float Delay { get; init; }

    /// <summary>Multiplies the result; a mirrored track flips some of its axes with it.</summary>
    public Vector4 Factor { get; init; } = Vector4.One;

    /// <summary>Whether offsets are multiples of the node's rest height instead of metres.</summary>
    public bool ByHeight { get; init; }

    /// <summary>The values of a property that cannot blend; the keys then hold indexes into it.</summary>
    public object?[] Choices { get; init; } = [];

    public Vector4 Evaluate(float time)
    {
        time -= Delay;
        if (Loop && (time < 0 || time > Length))
        {
            time = Scalar.Repeat(time, Length);
        }

        Vector4 value = Constant;
        if (Keys is not null)
        {
            value += Keys.Evaluate(time);
        }

        if (Wave != Vector4.Zero)
        {
            value += Wave * MathF.Sin(MathF.Tau * (time / Length * Cycles + Phase));
        }

        return value * Factor;
    }
}

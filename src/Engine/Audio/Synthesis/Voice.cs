namespace Grelmoth.Engine.Audio;

/// <summary>The shape of a voice's oscillation.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>One layer of a sound: an oscillator or noise, through filters and an envelope. Pairs glide from first to second.</summary>
public sealed class Voice : IContentReader
{
    private const float LongestSeconds = 10f;

    public Wave Wave { get; set; }

    /// <summary>Hertz; in a tune, a multiple of the note.</summary>
    public Vector2 Pitch { get; set; } = Vector2.One;

    /// <summary>Seconds that a glide takes; 0 for the voice's whole length.</summary>
    public float Glide { get; set; }

    /// <summary>Seconds before it begins.</summary>
    public float At { get; set; }

    public float Attack { get; set; } = 0.002f;

    public float Hold { get; set; }

    public float Decay { get; set; } = 0.2f;

    /// <summary>In a tune: the share of each note's length that is added to the hold.</summary>
    public float Sustain { get; set; }

    public float Gain { get; set; } = 1f;

    /// <summary>The cut-off in hertz above which it is damped; 0 for none.</summary>
    public Vector2 LowPass { get; set; }

    /// <summary>The cut-off in hertz below which it is damped; 0 for none.</summary>
    public Vector2 HighPass { get; set; }

    /// <summary>How much the low-pass filter rings at its cut-off.</summary>
    public float Resonance { get; set; } = 0.7f;

    /// <summary>Overdrive, from 0 for none.</summary>
    public float Drive { get; set; }

    /// <summary>A wobble of the pitch: hertz, and depth as a fraction.</summary>
    public Vector2 Vibrato { get; set; }

    /// <summary>A wobble of the loudness: hertz, and depth from 0 to 1.</summary>
    public Vector2 Tremolo { get; set; }

    internal float End => At + Attack + Hold + Decay;

    void IContentReader.Finish(ContentElement element)
    {
        if (Attack <= 0f || Decay <= 0f || Hold < 0f || At < 0f || Sustain < 0f || End > LongestSeconds)
        {
            throw element.Error($"expected an attack and a decay above 0, no negative time, and an end within {LongestSeconds} seconds");
        }

        if (MathF.Min(Pitch.X, Pitch.Y) <= 0f || Resonance <= 0f || !IsCutOff(LowPass) || !IsCutOff(HighPass))
        {
            throw element.Error("expected pitches, cut-offs and a resonance above 0");
        }
    }

    internal float[] Render(float pitchFactor, float extraHold, int seed)
    {
        float[] samples = new float[SampleCount(extraHold)];
        Render(samples, pitchFactor, extraHold, seed);
        return samples;
    }

    /// <summary>How many samples <see cref="Render(Span{float}, float, float, int)"/> fills.</summary>
    internal int SampleCount(float extraHold) => (int)(Length(extraHold) * SoundClip.SampleRate);

    internal void Render(Span<float> samples, float pitchFactor, float extraHold, int seed)
    {
        float length = Length(extraHold);
        var oscillator = new Oscillator(Wave, seed);
        Filter low = default, high = default;
        for (int i = 0; i < samples.Length; i++)
        {
            float time = i / (float)SoundClip.SampleRate;
            float glided = MathF.Min(time / (Glide > 0f ? Glide : length), 1f);
            float value = oscillator.Next(Along(Pitch, glided) * pitchFactor * (1f + Vibrato.Y * Wobble(Vibrato.X, time)));
            value = LowPass.X > 0f ? low.Next(value, Along(LowPass, glided), Resonance).Low : value;
            value = HighPass.X > 0f ? high.Next(value, Along(HighPass, glided), 0.7f).High : value;
            value *= Envelope(time, length) * (1f - Tremolo.Y * (0.5f + 0.5f * Wobble(Tremolo.X, time)));
            samples[i] = Gain * (Drive > 0f ? MathF.Tanh(value * (1f + Drive)) : value);
        }
    }

    private float Length(float extraHold) => Attack + Hold + extraHold + Decay;

    private static bool IsCutOff(Vector2 pair) => pair == Vector2.Zero || (pair.X > 0f && pair.Y > 0f);

    private static float Wobble(float hertz, float time) => hertz == 0f ? 0f : MathF.Sin(MathF.Tau * hertz * time);

    // The ear hears ratios, so a glide multiplies rather than adds.
    private static float Along(Vector2 pair, float t) => pair.X == pair.Y ? pair.X : pair.X * MathF.Pow(pair.Y / pair.X, t);

    private float Envelope(float time, float length)
    {
        float left = MathF.Min((length - time) / Decay, 1f);
        return MathF.Min(time / Attack, 1f) * left * left * left;
    }
}

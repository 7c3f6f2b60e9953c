namespace Grelmoth.Engine.Audio;

/// <summary>
/// The samples of a clip being made. It is a ring: what runs past the end is heard at the start, so loops are seamless.
/// Dispose of it to give its samples back.
/// </summary>
internal sealed class Tape : IDisposable
{
    public const int Echoes = 3;

    private readonly int length;
    private readonly Scratch samples;

    public Tape(float seconds)
    {
        length = (int)MathF.Ceiling(seconds * SoundClip.SampleRate) + 1;
        samples = new Scratch(length);
    }

    private Span<float> Samples => samples.Samples;

    public void Add(ReadOnlySpan<float> sound, float at, float gain)
    {
        Span<float> own = Samples;
        int position = (int)(at * SoundClip.SampleRate) % length;
        foreach (float sample in sound)
        {
            own[position] += sample * gain;
            position = position + 1 == length ? 0 : position + 1;
        }
    }

    /// <summary>Adds the echoes and scales the loudest sample to a level. The result is the tape's own, until disposed of.</summary>
    public ReadOnlySpan<float> Finish(float level, float echoSeconds, float echoLevel)
    {
        if (echoSeconds > 0f)
        {
            AddEchoes(echoSeconds, echoLevel);
        }

        Span<float> own = Samples;
        float loudest = 0f;
        foreach (float sample in own)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        float scale = level / MathF.Max(loudest, 1e-6f);
        for (int i = 0; i < own.Length; i++)
        {
            own[i] *= scale;
        }

        return own;
    }

    public void Dispose() => samples.Dispose();

    private void AddEchoes(float echoSeconds, float echoLevel)
    {
        using var dry = new Scratch(length);
        Samples.CopyTo(dry.Samples);
        for (int echo = 1; echo <= Echoes; echo++)
        {
            Add(dry.Samples, echo * echoSeconds, MathF.Pow(echoLevel, echo));
        }
    }
}

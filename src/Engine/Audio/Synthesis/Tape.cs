using System.Buffers;

namespace Grelmoth.Engine.Audio;

/// <summary>
/// The samples of a clip being made. It is a ring: what runs past the end is heard at the start, so loops are seamless.
/// Its samples are lent by <see cref="Scratch"/>; dispose of it to give them back.
/// </summary>
internal sealed class Tape : IDisposable
{
    public const int Echoes = 3;

    /// <summary>
    /// Sounds are made in the middle of a battle too, and a fresh large array for each would soon ask the collector for
    /// a full collection. The pool keeps few arrays, and none longer than a sound, so that it holds little memory.
    /// </summary>
    public static readonly ArrayPool<float> Scratch = ArrayPool<float>.Create(maxArrayLength: 1 << 19, maxArraysPerBucket: 2);

    private readonly int length;
    private readonly float[] samples;

    public Tape(float seconds)
    {
        length = (int)MathF.Ceiling(seconds * SoundClip.SampleRate) + 1;
        samples = Scratch.Rent(length);
        Samples.Clear();
    }

    private Span<float> Samples => samples.AsSpan(0, length);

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

    public void Dispose() => Scratch.Return(samples);

    private void AddEchoes(float echoSeconds, float echoLevel)
    {
        float[] dry = Scratch.Rent(length);
        try
        {
            Samples.CopyTo(dry);
            for (int echo = 1; echo <= Echoes; echo++)
            {
                Add(dry.AsSpan(0, length), echo * echoSeconds, MathF.Pow(echoLevel, echo));
            }
        }
        finally
        {
            Scratch.Return(dry);
        }
    }
}

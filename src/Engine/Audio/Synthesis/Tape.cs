namespace Grelmoth.Engine.Audio;

/// <summary>The samples of a clip being made. It is a ring: what runs past the end is heard at the start, so loops are seamless.</summary>
internal sealed class Tape(float seconds)
{
    public const int Echoes = 3;

    private readonly float[] samples = new float[(int)MathF.Ceiling(seconds * SoundClip.SampleRate) + 1];

    public void Add(float[] sound, float at, float gain)
    {
        int position = (int)(at * SoundClip.SampleRate) % samples.Length;
        foreach (float sample in sound)
        {
            samples[position] += sample * gain;
            position = position + 1 == samples.Length ? 0 : position + 1;
        }
    }

    /// <summary>Adds the echoes and scales the loudest sample to a level.</summary>
    public float[] Finish(float level, float echoSeconds, float echoLevel)
    {
        float[] dry = echoSeconds > 0f ? [.. samples] : [];
        for (int echo = 1; echo <= Echoes; echo++)
        {
            Add(dry, echo * echoSeconds, MathF.Pow(echoLevel, echo));
        }

        float scale = level / MathF.Max(samples.Max(MathF.Abs), 1e-6f);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= scale;
        }

        return samples;
    }
}

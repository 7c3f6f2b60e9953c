namespace Grelmoth.Engine.Audio;

/// <summary>One playing of a clip in the mixer. Every change of loudness is a short ramp, since a step would click.</summary>
internal sealed class Playback(SoundClip clip, float startSeconds, float rate)
{
    private const float EffectRamp = 1f / (0.008f * SoundClip.SampleRate);
    private const float TuneRamp = 1f / (0.35f * SoundClip.SampleRate);

    private double position = (double)startSeconds * SoundClip.SampleRate;
    private float? gain;

    public bool IsTune => clip is Tune;

    public float Volume { get; set; }

    public bool Loop { get; set; }

    /// <summary>It fades out and is then over.</summary>
    public bool IsStopping { get; set; }

    /// <summary>Adds its next samples to the mix; false when it is over.</summary>
    public bool MixInto(Span<float> mix, bool isHeard)
    {
        if (clip.Samples is not { } samples)
        {
            return !IsStopping;
        }

        float target = isHeard && !IsStopping ? Volume : 0f;
        float level = gain ?? (position == 0 && !Loop ? target : 0f);
        for (int i = 0; i < mix.Length; i++, position += rate)
        {
            if (position >= samples.Length && !Loop)
            {
                return false;
            }

            position %= samples.Length;
            int index = (int)position;
            level = Scalar.MoveTowards(level, target, IsTune ? TuneRamp : EffectRamp);
            float here = samples[index];
            float next = samples[(index + 1) % samples.Length];
            mix[i] += level * float.Lerp(here, next, (float)(position - index));
        }

        gain = level;
        return !IsStopping || level > 0f;
    }
}

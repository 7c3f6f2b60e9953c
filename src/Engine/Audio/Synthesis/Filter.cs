/*
 * Splits a signal into low and high parts sample by sample, carrying state between calls, so every
 * signal needs its own instance.
 */
namespace Grelmoth.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cut-off moves.</summary>
internal struct Filter
{
    private float bandState;
    private float lowState;

    public (float Low, float High) Next(float input, float cutOff, float resonance)
    {
        // Capped at 0.45 (19,845 Hz), since the tangent grows without bound towards 0.5.
        float gain = MathF.Tan(MathF.PI * MathF.Min(cutOff / SoundClip.SampleRate, 0.45f));
        float damping = 1f / resonance;
        // Solved in closed form, because band and low depend on high within the same sample.
        float high = (input - (damping + gain) * bandState - lowState) / (1f + gain * (damping + gain));
        float band = gain * high + bandState;
        float low = gain * band + lowState;
        bandState = band + gain * high;
        lowState = low + gain * band;
        return (low, high);
    }
}

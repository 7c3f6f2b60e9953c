namespace Grelmoth.Engine.Audio;

/// <summary>Gives a wave's samples one by one, at a pitch that may change with each.</summary>
internal sealed class Oscillator(Wave wave, int seed)
{
    private readonly Random noise = new(seed);
    private float phase;

    public float Next(float hertz)
    {
        float step = Math.Clamp(hertz / SoundClip.SampleRate, 0f, 0.45f);
        phase = (phase + step) % 1f;
        return wave switch
        {
            Wave.Sine => MathF.Sin(phase * MathF.Tau),
            Wave.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
            Wave.Square => Saw((phase + 0.5f) % 1f, step) - Saw(phase, step),
            Wave.Saw => Saw(phase, step),
            _ => noise.NextSingle() * 2f - 1f,
        };
    }

    // The jump is rounded off over two samples; a sharp one would alias into a harsh whistle.
    private static float Saw(float phase, float step)
    {
        float value = 2f * phase - 1f;
        if (phase < step)
        {
            float sinceJump = 1f - phase / step;
            return value + sinceJump * sinceJump;
        }

        float untilJump = MathF.Max(1f - (1f - phase) / step, 0f);
        return value - untilJump * untilJump;
    }
}

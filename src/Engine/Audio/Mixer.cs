namespace Grelmoth.Engine.Audio;

/// <summary>Sums what is playing and keeps the sum from clipping. The sound device pulls from it on a thread of its own.</summary>
public static class Mixer
{
    private const float Ceiling = 0.92f;
    private const float LimiterRelease = 1f - 1f / (0.2f * SoundClip.SampleRate);

    private static readonly Lock Gate = new();
    private static readonly List<Playback> Playing = [];
    private static float recentPeak;

    /// <summary>Whether a device is pulling samples. Without one, sources only keep time.</summary>
    public static bool IsConnected { get; set; }

    /// <summary>Gives the next mono samples.</summary>
    public static void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (Gate)
        {
            bool hasTune = false;
            for (int i = Playing.Count - 1; i >= 0; i--)
            {
                Playback playback = Playing[i];
                bool isHeard = !(playback.IsTune && hasTune);
                hasTune |= playback.IsTune && !playback.IsStopping;
                if (!playback.MixInto(samples, isHeard))
                {
                    Playing.RemoveAt(i);
                }
            }
        }

        foreach (ref float sample in samples)
        {
            recentPeak = MathF.Max(MathF.Abs(sample), recentPeak * LimiterRelease);
            sample *= Ceiling / MathF.Max(recentPeak, Ceiling);
        }
    }

    internal static void Reset()
    {
        IsConnected = false;
        lock (Gate)
        {
            Playing.Clear();
        }
    }

    internal static void Add(Playback playback)
    {
        lock (Gate)
        {
            Playing.Add(playback);
        }
    }
}

namespace Grelmoth.Engine.Audio;

/// <summary>A sound effect: voices laid over one another.</summary>
public sealed class Sound : SoundClip, IContentReader
{
    private const float LongestSeconds = 20f;

    public List<Voice> Voices { get; } = [];

    /// <summary>For a sound that is played in a loop: its period. What rings on past it is heard at the start.</summary>
    public float Period { get; set; }

    public override float Length => Period > 0f ? Period : LastVoiceEnd() + Echo * Tape.Echoes;

    void IContentReader.Finish(ContentElement element)
    {
        if (Voices.Count == 0 || Length is < 0.005f or > LongestSeconds)
        {
            throw element.Error($"expected at least one Voice, and a length from 0.005 to {LongestSeconds} seconds");
        }
    }

    // A loop rather than a query: the length is asked for each time the sound is played.
    private float LastVoiceEnd()
    {
        float end = Voices[0].End;
        for (int i = 1; i < Voices.Count; i++)
        {
            end = MathF.Max(end, Voices[i].End);
        }

        return end;
    }

    private protected override void Record(Tape tape)
    {
        for (int i = 0; i < Voices.Count; i++)
        {
            using var samples = new Scratch(Voices[i].SampleCount(extraHold: 0f));
            Voices[i].Render(samples.Samples, pitchFactor: 1f, extraHold: 0f, seed: i);
            tape.Add(samples.Samples, Voices[i].At, 1f);
        }
    }
}

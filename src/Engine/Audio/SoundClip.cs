namespace Grelmoth.Engine.Audio;

/// <summary>A sound or a tune, synthesised from its recipe off the main thread. A run without a window only knows its length.</summary>
public abstract class SoundClip : Asset
{
    public const int SampleRate = 44_100;

    private volatile Recording? samples;

    /// <summary>How long it lasts, in seconds.</summary>
    public abstract float Length { get; }

    /// <summary>The height of its loudest sample, 0 to 1.</summary>
    public float Level { get; set; } = 0.5f;

    /// <summary>Seconds between echoes; 0 for none.</summary>
    public float Echo { get; set; }

    /// <summary>How much of the sound each echo keeps.</summary>
    public float EchoLevel { get; set; } = 0.25f;

    /// <summary>The most by which one playing may be faster or slower than the recipe, as a fraction.</summary>
    public float Vary { get; set; }

    /// <summary>Null until they are ready.</summary>
    internal Recording? Samples => samples;

    /// <summary>Synthesises it, in mono, inside this call.</summary>
    public float[] Render()
    {
        using var tape = new Tape(Length);
        return Synthesise(tape).ToArray();
    }

    /// <summary>Makes the samples ready for the mixer.</summary>
    internal void Prepare()
    {
        using var tape = new Tape(Length);
        samples = new Recording(Synthesise(tape));
    }

    protected internal override void Load(AssetFile file)
    {
        base.Load(file);
        if (Level is <= 0f or > 1f || Echo < 0f || Vary is < 0f or > 0.5f)
        {
            throw file.Xml.Error("expected a level above 0 and at most 1, an echo of 0 or more, and vary from 0 to 0.5");
        }

        if (!App.IsHeadless)
        {
            Task.Run(() => Log.Guard(Prepare));
        }
    }

    private protected abstract void Record(Tape tape);

    private ReadOnlySpan<float> Synthesise(Tape tape)
    {
        Record(tape);
        return tape.Finish(Level, Echo, EchoLevel);
    }
}

namespace Grelmoth.Engine.Audio;

/// <summary>A piece of music in bars of four beats, made to be looped. Of several that play, only the newest is heard.</summary>
public sealed class Tune : SoundClip, IContentReader
{
    private const int BeatsInABar = 4;

    /// <summary>Beats a minute.</summary>
    public float Tempo { get; set; } = 120f;

    public int Bars { get; set; } = 16;

    public List<Stave> Staves { get; } = [];

    public override float Length => Bars * BarSeconds;

    private float BarSeconds => BeatsInABar * 60f / Tempo;

    void IContentReader.Finish(ContentElement element)
    {
        if (Staves.Count == 0 || Tempo is < 30f or > 300f || Bars is < 1 or > 64)
        {
            throw element.Error("expected at least one Stave, a tempo from 30 to 300, and 1 to 64 bars");
        }
    }

    private protected override void Record(Tape tape) => Staves.ForEach(stave => stave.Record(tape, Bars, BarSeconds));
}

namespace Grelmoth.Engine.Audio;

/// <summary>
/// The samples of a clip, ready for the mixer, in pieces that stay off the large-object heap. Sounds are made in the middle
/// of a battle, and large arrays are only ever reclaimed by a full collection, which their arrival would soon bring on.
/// </summary>
internal sealed class Recording
{
    /// <summary>Pieces of 32,768 samples, 64 KB, where the large-object heap begins at 85,000 bytes.</summary>
    private const int PieceShift = 15;

    private const int PieceMask = (1 << PieceShift) - 1;

    /// <summary>Sixteen bits a sample are as much as anyone hears, and half the memory of floats.</summary>
    private const float FullScale = short.MaxValue;

    private readonly short[][] pieces;

    /// <summary>Keeps the heights of a wave, -1 to 1; louder ones are clipped.</summary>
    public Recording(ReadOnlySpan<float> levels)
    {
        Length = levels.Length;
        pieces = new short[(Length + PieceMask) >> PieceShift][];
        for (int piece = 0; piece < pieces.Length; piece++)
        {
            ReadOnlySpan<float> source = levels[(piece << PieceShift)..][..Math.Min(PieceMask + 1, Length - (piece << PieceShift))];
            short[] kept = pieces[piece] = new short[source.Length];
            for (int i = 0; i < source.Length; i++)
            {
                kept[i] = (short)MathF.Round(Math.Clamp(source[i], -1f, 1f) * FullScale);
            }
        }
    }

    public int Length { get; }

    /// <summary>A sample as the height of a wave, -1 to 1.</summary>
    public float this[int index] => pieces[index >> PieceShift][index & PieceMask] / FullScale;
}

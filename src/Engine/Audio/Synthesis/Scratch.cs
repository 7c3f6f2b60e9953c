using System.Runtime.InteropServices;

namespace Grelmoth.Engine.Audio;

/// <summary>
/// Samples to work on while a clip is made, zeroed, outside the managed heap. Sounds are made in the middle of a battle
/// too, and the large arrays they would otherwise need are only ever reclaimed by a full collection, which they would
/// soon bring on. Dispose of it to give the memory back.
/// </summary>
internal sealed unsafe class Scratch : IDisposable
{
    private float* samples;

    public Scratch(int length)
    {
        Length = length;
        samples = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));
    }

    public int Length { get; }

    public Span<float> Samples => samples is null ? throw new ObjectDisposedException(nameof(Scratch)) : new(samples, Length);

    public void Dispose()
    {
        NativeMemory.Free(samples);
        samples = null;
    }
}

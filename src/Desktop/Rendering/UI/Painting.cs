using System.Runtime.InteropServices;

namespace Grelmoth.Desktop.Rendering.UI;

/// <summary>A picture rasterised at one level of the atlas, kept in native memory until it is uploaded.</summary>
internal sealed unsafe class Painting
{
    private readonly byte* pixels;

    public Painting(IPicture picture, int level, int width, int height)
    {
        (Picture, Level, Width, Height) = (picture, level, width, height);
        pixels = (byte*)NativeMemory.Alloc((nuint)(width * height * 4));
    }

    public IPicture Picture { get; }

    public int Level { get; }

    public int Width { get; }

    public int Height { get; }

    public Span<byte> Pixels => new(pixels, Width * Height * 4);

    /// <summary>Why the picture could not be painted, to be reported on the main thread.</summary>
    public Exception? Fault { get; set; }

    public void Free() => NativeMemory.Free(pixels);
}

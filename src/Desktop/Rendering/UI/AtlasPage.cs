using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.UI;

/// <summary>One texture of the atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    /// <summary>How much taller than a picture a shelf may be and still take it.</summary>
    private const float ShelfSlack = 1.35f;

    private readonly GL gl;
    private readonly List<(int Y, int Height, int Used)> shelves = [];
    private int nextShelf;

    public unsafe AtlasPage(GL gl)
    {
        this.gl = gl;
        Texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Side, Side, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        White = TryAdd([255, 255, 255, 255], 1, 1)!.Value;
    }

    public uint Texture { get; }

    /// <summary>Every page has a white texel, so that plain colour never interrupts a batch.</summary>
    public AtlasEntry White { get; }

    public AtlasEntry? TryAdd(byte[] pixels, int width, int height)
    {
        if (Reserve(width + 2, height + 2) is not (int x, int y))
        {
            return null;
        }

        gl.BindTexture(TextureTarget.Texture2D, Texture);
        gl.TexSubImage2D<uint>(
            TextureTarget.Texture2D, 0, x, y, (uint)width + 2, (uint)height + 2,
            PixelFormat.Rgba, PixelType.UnsignedByte, WithEdgesRepeated(pixels, width, height));
        return new AtlasEntry(this, new Vector2(x + 1, y + 1 + height) / Side, new Vector2(width, -height) / Side);
    }

    public void Dispose() => gl.DeleteTexture(Texture);

    /// <summary>Filtering reads one texel beyond a picture, where it must not find a neighbour.</summary>
    private static ReadOnlySpan<uint> WithEdgesRepeated(byte[] pixels, int width, int height)
    {
        ReadOnlySpan<uint> source = MemoryMarshal.Cast<byte, uint>(pixels);
        var padded = new uint[(width + 2) * (height + 2)];
        for (int y = 0; y < height + 2; y++)
        {
            ReadOnlySpan<uint> from = source.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width);
            Span<uint> row = padded.AsSpan(y * (width + 2), width + 2);
            from.CopyTo(row[1..]);
            (row[0], row[^1]) = (from[0], from[^1]);
        }

        return padded;
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        int index = shelves.FindIndex(s => s.Height >= height && s.Height <= height * ShelfSlack && s.Used + width <= Side);
        if (index < 0)
        {
            if (nextShelf + height > Side)
            {
                return null;
            }

            index = shelves.Count;
            shelves.Add((nextShelf, height, 0));
            nextShelf += height;
        }

        (int y, int shelfHeight, int used) = shelves[index];
        shelves[index] = (y, shelfHeight, used + width);
        return (used, y);
    }
}

/// <summary>Where a picture lies on a page.</summary>
internal readonly record struct AtlasEntry(AtlasPage Page, Vector2 Origin, Vector2 Extent)
{
    public Vector2 Locate(Vector2 uv) => Origin + (Extent * uv);
}

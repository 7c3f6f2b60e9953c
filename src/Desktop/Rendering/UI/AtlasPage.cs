using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.UI;

/// <summary>One texture of the atlas.</summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    private readonly GL gl;
    private readonly SkylinePacker packer = new(Side);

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
        White = AddWhite();
    }

    public uint Texture { get; }

    /// <summary>Every page has a white texel, so that plain colour never interrupts a batch.</summary>
    public AtlasEntry White { get; private set; }

    public AtlasEntry? TryAdd(ReadOnlySpan<byte> pixels, int width, int height)
    {
        if (packer.Reserve(width + 2, height + 2) is not (int x, int y))
        {
            return null;
        }

        gl.BindTexture(TextureTarget.Texture2D, Texture);
        Upload(MemoryMarshal.Cast<byte, uint>(pixels), width, height, x + 1, y + 1);
        return new AtlasEntry(this, new Vector2(x + 1, y + 1 + height) / Side, new Vector2(width, -height) / Side);
    }

    /// <summary>Empties the page for other pictures, keeping its texture, whose making is the dear part.</summary>
    public void Reset()
    {
        packer.Clear();
        White = AddWhite();
    }

    public void Dispose() => gl.DeleteTexture(Texture);

    private AtlasEntry AddWhite() => TryAdd([255, 255, 255, 255], 1, 1)!.Value;

    /// <summary>
    /// Places a picture with its edges repeated one texel beyond it all round, since filtering reads there and must not
    /// find a neighbour. The pixels go straight from the caller's memory, with no padded copy of a large picture.
    /// </summary>
    private void Upload(ReadOnlySpan<uint> pixels, int width, int height, int x, int y)
    {
        Put(pixels, x, y, width, height);
        // A reserved place is never wider than the page, so a row with its edge texels fits on the stack.
        Span<uint> row = stackalloc uint[width + 2];
        PutEdgeRow(row, pixels[..width], x, y - 1);
        PutEdgeRow(row, pixels.Slice((height - 1) * width, width), x, y + height);

        // The columns take one texel from each row of the picture.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, width);
        Put(pixels, x - 1, y, 1, height);
        Put(pixels[(width - 1)..], x + width, y, 1, height);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    private void PutEdgeRow(Span<uint> row, ReadOnlySpan<uint> from, int x, int y)
    {
        from.CopyTo(row[1..]);
        (row[0], row[^1]) = (from[0], from[^1]);
        Put(row, x - 1, y, row.Length, 1);
    }

    private void Put(ReadOnlySpan<uint> texels, int x, int y, int width, int height) =>
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, texels);
}

/// <summary>Where a picture lies on a page.</summary>
internal readonly record struct AtlasEntry(AtlasPage Page, Vector2 Origin, Vector2 Extent)
{
    public Vector2 Locate(Vector2 uv) => Origin + (Extent * uv);
}

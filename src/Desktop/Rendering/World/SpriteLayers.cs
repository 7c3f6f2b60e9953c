/*
 * Paints each sprite into the array layer that matches its index in the list, at several sizes.
 * Bind compares the list with the capacity and the count already painted, allocates when it has
 * outgrown the texture, then paints the remaining tail. Painted layers are not compared with the
 * list again, so a sprite must keep its index.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>The sprites of the world's effects as the layers of one texture, so that all effects take one draw call.</summary>
internal sealed class SpriteLayers(GL gl) : IDisposable
{
    private const int Size = 256;
    private const int MipLevels = 6;
    private const int LayersAtATime = 32;
    private const TextureTarget Target = TextureTarget.Texture2DArray;

    private readonly uint texture = gl.GenTexture();
    private int capacity;
    private int painted;

    /// <summary>Binds the texture, first painting those of the sprites that are new. The list may only grow.</summary>
    public void Bind(IReadOnlyList<Sprite> sprites)
    {
        gl.BindTexture(Target, texture);
        if (sprites.Count > capacity)
        {
            // Spare layers put off the next reallocation: a first list of 40 gets 72 layers, and
            // the 73rd sprite forces 105.
            Allocate(sprites.Count + LayersAtATime);
        }

        // The counter is a field, so painting resumes where the last call stopped, or at zero
        // after an allocation.
        for (; painted < sprites.Count; painted++)
        {
            for (int level = 0; level < MipLevels; level++)
            {
                Paint(sprites[painted], painted, level);
            }
        }
    }

    public void Dispose() => gl.DeleteTexture(texture);

    /// <summary>
    /// Expects the texture to be bound. New storage drops the old layers, so the painted count
    /// returns to zero and Bind repaints them all.
    /// </summary>
    private unsafe void Allocate(int layers)
    {
        (capacity, painted) = (layers, 0);
        for (int level = 0; level < MipLevels; level++)
        {
            uint size = (uint)Size >> level;
            gl.TexImage3D(
                Target, level, InternalFormat.Rgba8, size, size, (uint)layers, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        }

        // The levels run from 256 down to 8 pixels. Without this limit GL would expect a chain
        // down to 1 and treat the texture as incomplete.
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, MipLevels - 1);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    private void Paint(Sprite sprite, int layer, int level)
    {
        int size = Size >> level;
        using var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Stretches the sprite over the whole square: one of 64 by 32 is scaled by 4 and 8 at
        // level 0, so its proportions are not kept in the layer.
        canvas.Scale(size / sprite.Size.X, size / sprite.Size.Y);
        sprite.Paint(canvas);
        // Uploads premultiplied colours, which blending has to allow for.
        gl.TexSubImage3D<byte>(
            Target, level, 0, 0, layer, (uint)size, (uint)size, 1, GLEnum.Rgba, GLEnum.UnsignedByte, bitmap.GetPixelSpan());
    }
}

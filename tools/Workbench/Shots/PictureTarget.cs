/*
 * Wraps an OpenGL framebuffer with a colour and a depth buffer of a fixed size. The constructor
 * creates and attaches them, a caller draws into Framebuffer, Read copies the colours into a
 * bitmap, and Dispose deletes it all, so the same GL context has to be current throughout.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Grelmoth.Workbench.Shots;

/// <summary>A framebuffer that stands in for the window's and can be read back.</summary>
internal sealed class PictureTarget : IDisposable
{
    private readonly GL gl;
    private readonly int width;
    private readonly int height;
    private readonly uint[] buffers;

    public PictureTarget(GL gl, int width, int height)
    {
        this.gl = gl;
        this.width = width;
        this.height = height;
        Framebuffer = gl.GenFramebuffer();
        // Has to be bound before the calls to Attach, which attach to whichever framebuffer is
        // bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        buffers =
        [
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
            Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment),
        ];
    }

    public uint Framebuffer { get; }

    public SKBitmap Read()
    {
        // Four bytes a pixel, matching the RGBA that is read below, with the fourth ignored so
        // that the picture is opaque.
        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        for (int row = 0; row < height; row++)
        {
            // OpenGL counts rows from the bottom.
            Span<byte> pixels = picture.GetPixelSpan().Slice((height - 1 - row) * picture.RowBytes, picture.RowBytes);
            gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        return picture;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffers(buffers);
    }

    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>A texture with a depth buffer, to draw into and then to draw with.</summary>
internal sealed class Picture(GL gl) : IDisposable
{
    private readonly uint texture = gl.GenTexture();
    private readonly uint depth = gl.GenRenderbuffer();

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The size of a pixel in texture coordinates.</summary>
    public Vector2 Stride => new(1f / Width, 1f / Height);

    /// <summary>Directs drawing here, at this size; what it held is lost when the size changes.</summary>
    public void Begin(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (width != Width || height != Height)
        {
            (Width, Height) = (width, height);
            Allocate();
        }

        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Makes it the texture that shaders read.</summary>
    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    /// <summary>Binds it and chooses whether reads blend its pixels; a software rasteriser pays dearly for that.</summary>
    public void Bind(bool blended)
    {
        Bind();
        int filter = (int)(blended ? GLEnum.Linear : GLEnum.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, filter);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(texture);
    }

    private unsafe void Allocate()
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        Bind(blended: true);
        gl.TexImage2D(Flat, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, Flat, texture, 0);

        gl.BindRenderbuffer(GLEnum.Renderbuffer, depth);
        gl.RenderbufferStorage(GLEnum.Renderbuffer, GLEnum.DepthComponent24, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Renderbuffer, depth);
    }
}

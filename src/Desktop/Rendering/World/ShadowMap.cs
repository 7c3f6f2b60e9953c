using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>What the sun sees of a ball of space, as a depth texture.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const int FullSize = 2048;

    /// <summary>How far towards the sun, beyond the ball, things still cast shadows into it.</summary>
    private const float CasterReach = 40;

    private const float SlopeBias = 1.5f;
    private const float ConstantBias = 64;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly GL gl;
    private readonly int size;
    private readonly uint texture;
    private readonly uint framebuffer;

    /// <summary>Makes a map that stays bound to a texture unit.</summary>
    public unsafe ShadowMap(GL gl, int unit, int size = FullSize)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        this.gl = gl;
        this.size = size;
        Unit = unit;
        texture = gl.GenTexture();
        gl.BindTexture(Flat, texture);
        gl.TexImage2D(Flat, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, Flat, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public int Unit { get; }

    /// <summary>
    /// A map of one texel in which nothing is shaded, to stand in a texture unit that the shaders read but that is never
    /// drawn into: a full map would take 16 MB for nothing.
    /// </summary>
    public static ShadowMap Sunlit(GL gl, int unit)
    {
        var map = new ShadowMap(gl, unit, size: 1);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        return map;
    }

    /// <summary>From the world to the map and its depths.</summary>
    public Matrix4x4 WorldToTexture { get; private set; }

    /// <summary>The width of a texel in the world.</summary>
    public float Texel { get; private set; }

    /// <summary>Clears the map and directs drawing into it; returns the matrix to draw with.</summary>
    public Matrix4x4 Begin(Vector3 center, float radius, Vector3 toSun)
    {
        Texel = 2 * radius / size;
        Matrix4x4 toSunView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(-toSun)));

        // Moving by whole texels keeps the edges of shadows from crawling.
        Vector3 middle = Vector3.Round(Vector3.Transform(center, toSunView) / Texel) * Texel;
        Matrix4x4 worldToClip = toSunView * Matrix4x4.CreateTranslation(-middle)
            * Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (radius + CasterReach));
        WorldToTexture = worldToClip * ClipToTexture;

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        // The outermost texels stay clear, so all that lies beyond the map is in the sun.
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(1, 1, (uint)size - 2, (uint)size - 2);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, ConstantBias);
        return worldToClip;
    }

    public void End()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }
}

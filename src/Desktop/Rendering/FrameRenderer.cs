using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering;

/// <summary>Draws one frame: the world, then the canvases and the cameras that lie among them.</summary>
public sealed class FrameRenderer(GL gl) : IDisposable
{
    private static readonly Color Bars = Color.FromHex("#0E0B1F");

    /// <summary>Draws into a framebuffer, with bars wherever the viewport does not reach.</summary>
    public void Draw(uint framebuffer, Viewport viewport)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(Bars.R, Bars.G, Bars.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Dispose()
    {
    }
}

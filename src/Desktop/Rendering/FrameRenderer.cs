using Grelmoth.Desktop.Rendering.UI;
using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering;

/// <summary>Draws one frame: the world, then the canvases and the cameras that lie among them.</summary>
public sealed class FrameRenderer(GL gl) : IDisposable
{
    private static readonly Color Bars = Color.FromHex("#0E0B1F");

    private readonly UiRenderer ui = new(gl);

    /// <summary>Draws into a framebuffer, with bars wherever the viewport does not reach.</summary>
    public void Draw(uint framebuffer, Viewport viewport)
    {
        ui.Prepare(viewport.Scale);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.ClearColor(Bars.R, Bars.G, Bars.B, 1f);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        ui.Draw(viewport);
    }

    public void Dispose() => ui.Dispose();
}

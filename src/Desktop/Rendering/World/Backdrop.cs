using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>The blurred picture of a menu's sky and scenery, drawn again only when the view changes.</summary>
internal sealed class Backdrop(GL gl, MeshPainter meshes, ScreenPasses passes) : IDisposable
{
    /// <summary>A fixed height, so that the blur is equally strong in every window.</summary>
    private const int Height = 640;

    private readonly Picture picture = new(gl);
    private readonly Picture halfBlurred = new(gl);
    private (Perspective Point, int Scenery) shown;

    public void Prepare(View view)
    {
        if (shown == (view.Point, view.SceneryKey))
        {
            return;
        }

        shown = (view.Point, view.SceneryKey);
        int width = (int)(Height * view.Point.Aspect);
        picture.Begin(width, Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (Scenery scenery in view.Scenery)
        {
            if (scenery.Backdrop)
            {
                meshes.Draw(scenery, view, detail: 0.5f);
            }
        }

        passes.DrawSky(view);
        gl.Disable(EnableCap.DepthTest);
        halfBlurred.Begin(width, Height);
        passes.Blur(picture, Vector2.UnitX);
        picture.Begin(width, Height);
        passes.Blur(halfBlurred, Vector2.UnitY);
        gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>Fills what nothing else has been drawn on.</summary>
    public void Draw() => passes.Copy(picture, opaque: true);

    public void Dispose()
    {
        picture.Dispose();
        halfBlurred.Dispose();
    }
}

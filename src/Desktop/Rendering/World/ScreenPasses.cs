/*
 * Draws full-target passes as a single triangle without vertex buffers. Each pass selects its
 * program, sets uniforms, binds the texture to read and ends in Draw, which writes to whichever
 * framebuffer and viewport the caller has set. Copying, smoothing and blurring share one fragment
 * shader, compiled with different switches. The clouds are painted once, at construction, and the
 * sky pass only reads them.
 */
using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>The passes that cover the whole target: the sky, and copies of a picture, plain, smoothed or blurred.</summary>
internal sealed class ScreenPasses : IDisposable
{
    private const string Cover = "world-screen.vert";
    private const string Resolve = "world-resolve.frag";
    private const int CloudsWidth = 1536;
    private const int CloudsHeight = 256;

    private readonly GL gl;
    private readonly uint noVertices;
    private readonly Picture clouds;
    private readonly WorldProgram sky;
    private readonly WorldProgram copy;
    private readonly WorldProgram smooth;
    private readonly WorldProgram blur;

    public ScreenPasses(GL gl)
    {
        this.gl = gl;
        noVertices = gl.GenVertexArray();
        clouds = new Picture(gl);
        sky = new WorldProgram(gl, Cover, "world-sky.frag");
        copy = new WorldProgram(gl, Cover, Resolve);
        smooth = new WorldProgram(gl, Cover, Resolve, "SMOOTH");
        blur = new WorldProgram(gl, Cover, Resolve, "BLUR");
        // Needs the vertex array and the clouds picture made above. It leaves the clouds'
        // framebuffer and viewport set and blending off, so callers must set their own target
        // before drawing.
        PaintClouds();
    }

    /// <summary>Fills what nothing else has been drawn on.</summary>
    public void DrawSky(View view)
    {
        Atmosphere air = view.Atmosphere;
        Vector3 corner = view.Point.StepThrough(Vector2.Zero);
        sky.Use();
        sky.Set("corner", corner);
        // Edges are sent relative to the corner: corner plus across gives back the step through
        // (1, 0), and corner plus up the one through (0, 1).
        sky.Set("across", view.Point.StepThrough(Vector2.UnitX) - corner);
        sky.Set("up", view.Point.StepThrough(Vector2.UnitY) - corner);
        sky.Set("horizon", air.Horizon.ToVector3());
        sky.Set("sky", air.Sky.ToVector3());
        sky.Set("zenith", air.Zenith.ToVector3());
        sky.Set("cloudColor", air.Clouds.ToVector4());
        sky.Set("stars", air.Stars);
        clouds.Bind();
        Draw();
    }

    public void Copy(Picture picture, bool opaque)
    {
        Read(copy, picture, picture.Stride);
        copy.Set("leastAlpha", opaque ? 1f : 0f);
        Draw();
    }

    /// <summary>Copies a picture while smoothing its edges and inking round the marked models.</summary>
    public void Smooth(Picture picture)
    {
        Read(smooth, picture, picture.Stride);
        Draw();
    }

    public void Blur(Picture picture, Vector2 direction)
    {
        // The direction picks the axis and reach: (1, 0) on a picture 200 wide gives a stride of
        // (0.005, 0).
        Read(blur, picture, picture.Stride * direction);
        Draw();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        clouds.Dispose();
        sky.Dispose();
        copy.Dispose();
        smooth.Dispose();
        blur.Dispose();
    }

    private void Read(WorldProgram program, Picture picture, Vector2 stride)
    {
        program.Use();
        program.Set("stride", stride);
        // Filtering belongs to the texture, not the program, so it is chosen again at each read;
        // only smoothing takes unblended pixels.
        picture.Bind(blended: program != smooth);
    }

    private void PaintClouds()
    {
        using var program = new WorldProgram(gl, Cover, "world-clouds.frag");
        clouds.Begin(CloudsWidth, CloudsHeight);
        // Must follow Begin, whose first call allocates, leaves this texture bound and sets its
        // wrapping to clamp.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.Repeat);
        // The new texture's contents are undefined, so the shader's output must replace them
        // rather than mix with them.
        gl.Disable(EnableCap.Blend);
        program.Use();
        Draw();
    }

    private void Draw()
    {
        // Winding is shared GL state, so it is set here rather than inherited from earlier
        // drawing.
        gl.FrontFace(FrontFaceDirection.Ccw);
        // A core profile needs a vertex array bound even when no attributes are read.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}

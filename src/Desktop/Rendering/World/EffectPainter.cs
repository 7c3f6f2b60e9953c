/*
 * Collects the quads of all given sources into one batch, uploads them and draws them with a
 * single call. The constructor records the vertex layout once, and each Draw refills the batch and
 * replaces the buffer's contents. Because everything goes in one call, the order in which sources
 * are collected is the order in which they blend.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>Draws the quads of particles, trails and contact shadows in one call.</summary>
internal sealed class EffectPainter : IDisposable
{
    private readonly GL gl;
    private readonly WorldProgram program;
    private readonly SpriteLayers sprites;
    private readonly uint array;
    private readonly uint buffer;
    private readonly QuadBatch batch = new();

    public EffectPainter(GL gl)
    {
        this.gl = gl;
        program = new WorldProgram(gl, "world-effects.vert", "world-effects.frag");
        sprites = new SpriteLayers(gl);
        array = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        uint stride = (uint)Unsafe.SizeOf<QuadVertex>();
        gl.EnableVertexAttribArray(0);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, 0);
        gl.EnableVertexAttribArray(1);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, Unsafe.SizeOf<Vector3>());
        gl.EnableVertexAttribArray(2);
        // Two vectors of 12 bytes come first, so these four floats start at byte 24; the order
        // must match QuadVertex.
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, 2 * Unsafe.SizeOf<Vector3>());
    }

    /// <summary>Where alpha holds ink marks, dense effects wipe them, so that no line shows through smoke.</summary>
    public void Draw(List<QuadSource> sources, in Perspective view, bool wipesMarks)
    {
        batch.Begin(view);
        Collect(sources, shadows: true);
        Collect(sources, shadows: false);
        if (batch.Vertices.IsEmpty)
        {
            return;
        }

        program.Use();
        program.Set("wipesMarks", wipesMarks ? 1 : 0);
        // The shader's second output says how much of the background to hide, which leaves the
        // first output's alpha free for the marks.
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrc1Alpha);
        // Min ignores the blend factors and keeps the smaller alpha: over a stored 0.8, a
        // fragment's 0.3 leaves 0.3, while 1 leaves 0.8. The equation stays set after the call.
        gl.BlendEquationSeparate(GLEnum.FuncAdd, wipesMarks ? GLEnum.Min : GLEnum.FuncAdd);
        sprites.Bind(batch.Sprites);
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, batch.Vertices, BufferUsageARB.StreamDraw);
        gl.Disable(EnableCap.CullFace);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)batch.Vertices.Length);
        // Culling is turned on whatever it was before.
        gl.Enable(EnableCap.CullFace);
    }

    public void Dispose()
    {
        program.Dispose();
        sprites.Dispose();
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }

    // Shadows go first, or they would darken the fire that stands over them.
    private void Collect(List<QuadSource> sources, bool shadows)
    {
        foreach (QuadSource source in sources)
        {
            // Compares the type test with the flag, so each source is drawn in just one of the two
            // passes, and sources within a pass keep their order in the list.
            if (source is ContactShadow == shadows)
            {
                source.Draw(batch);
            }
        }
    }
}

/*
 * Gathers a frame's canvases into one vertex buffer and draws them from it batch by batch. The
 * painter is built on the mesh, which turns quads into vertices and batches and looks their
 * pictures up in the atlas. Prepare must come before a frame's first Draw, since it refills the
 * mesh, uploads the vertices and rewinds the batch index. The Draw calls share that index, each
 * going on where the last one stopped.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.UI;

/// <summary>Draws the canvases. A frame is prepared once and drawn in steps, so that cameras can go between.</summary>
public sealed class UiRenderer : IDisposable
{
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly PictureAtlas atlas;
    private readonly UiMesh mesh;
    private readonly UiPainter painter;
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    /// <summary>
    /// The first batch not drawn yet. Only Prepare takes it back to 0, so no batch is drawn twice
    /// between two calls of it.
    /// </summary>
    private int nextBatch;

    public UiRenderer(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "ui.vert", "ui.frag");
        atlas = new PictureAtlas(gl);
        mesh = new UiMesh(atlas);
        painter = new UiPainter(mesh);
        vertexArray = gl.GenVertexArray();
        vertexBuffer = gl.GenBuffer();
        DescribeVertices();
    }

    /// <summary>Asked first for the pixels of every sprite, during <see cref="Prepare"/>.</summary>
    public ISpriteSource? Source
    {
        get => atlas.Source;
        set => atlas.Source = value;
    }

    /// <inheritdoc cref="PictureAtlas.PaintsInBackground"/>
    public bool PaintsInBackground
    {
        get => atlas.PaintsInBackground;
        set => atlas.PaintsInBackground = value;
    }

    /// <summary>Gathers this frame's UI, for a target with so many pixels to one of the game's screen.</summary>
    public void Prepare(float pixelsPerUnit)
    {
        atlas.BeginFrame();
        mesh.Begin(pixelsPerUnit);
        IReadOnlyList<Canvas> canvases = Canvas.Sorted;
        for (int i = 0; i < canvases.Count; i++)
        {
            // With the lowest possible order, a world canvas falls below any higher limit given to
            // Draw. Draw stops at the first batch that is not below its limit, so it counts on
            // batches coming in ascending order.
            mesh.Order = canvases[i].Mode == CanvasMode.World ? int.MinValue : canvases[i].Order;
            painter.Paint(canvases[i]);
        }

        nextBatch = 0;
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        ReadOnlySpan<UiVertex> vertices = CollectionsMarshal.AsSpan(mesh.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>Draws the canvases below an order that are not drawn yet, into an area of the bound framebuffer.</summary>
    public void Draw(Viewport viewport, int belowOrder = int.MaxValue)
    {
        var area = new Rect(viewport.X, viewport.Y, viewport.Width, viewport.Height);
        SetState(viewport);
        // The limit is exclusive: with batches of orders 0, 0 and 5, a Draw below 5 takes two, and
        // the next one starts at the third.
        for (; nextBatch < mesh.Batches.Count && mesh.Batches[nextBatch].Order < belowOrder; nextBatch++)
        {
            UiBatch batch = mesh.Batches[nextBatch];
            // Both corners are rounded, not the size, so that clips which share an edge still
            // meet: edges at 10.4 and 20.6 become 10 and 21, a width of 11.
            Vector2 min = Vector2.Round(area.PointAt(batch.Clip.Min / Screen.Size));
            Vector2 size = Vector2.Round(area.PointAt(batch.Clip.Max / Screen.Size)) - min;
            gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
            gl.BindTexture(TextureTarget.Texture2D, batch.Page.Texture);
            gl.DrawArrays(PrimitiveType.Triangles, batch.First, (uint)batch.Count);
        }

        // A scissor box left on would also limit later clears. Depth testing and face culling stay
        // off.
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        atlas.Dispose();
        program.Dispose();
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteVertexArray(vertexArray);
    }

    private void SetState(Viewport viewport)
    {
        gl.Viewport(viewport.X, viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        // Colours are premultiplied, so the source is added whole. An additive quad has alpha 0
        // and keeps all of what lies behind it, which lets it share a batch with ordinary quads.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(vertexArray);
        program.Use();
        program.Set("screenSize", Screen.Size);
    }

    private void DescribeVertices()
    {
        // The attribute pointers are recorded in the bound vertex array along with the bound
        // buffer, so both are bound first, and Draw needs only the vertex array.
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        Describe(0, 2, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 2, VertexAttribPointerType.Float, offset: 8);
        Describe(2, 4, VertexAttribPointerType.UnsignedByte, offset: 16);
        Describe(3, 1, VertexAttribPointerType.Float, offset: 20);
    }

    /// <summary>
    /// Offsets must follow the layout of UiVertex: two vectors of 8 bytes, then the colour at 16
    /// and the grey at 20. Normalising turns the colour's bytes into 0 to 1 and does nothing to
    /// floats.
    /// </summary>
    private unsafe void Describe(uint location, int count, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, normalized: true, (uint)sizeof(UiVertex), (void*)offset);
    }
}

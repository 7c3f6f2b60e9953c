using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Grelmoth.Engine.Shapes.Meshing;
using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>Uploads each mesh when it is first drawn, and frees those that have not been drawn for a long while.</summary>
internal sealed class MeshBuffers(GL gl) : IDisposable
{
    private const int IdleFrames = 3600;

    private readonly Dictionary<ShapeSet, Upload> uploads = [];

    /// <summary>Makes the shapes' mesh the one that is drawn from.</summary>
    public Mesh Bind(ShapeSet shapes)
    {
        ref Upload upload = ref CollectionsMarshal.GetValueRefOrAddDefault(uploads, shapes, out _);
        if (upload.Array == 0)
        {
            upload = Send(shapes.Mesh);
        }

        upload.LastFrame = Clock.Frame;
        gl.BindVertexArray(upload.Array);
        return shapes.Mesh;
    }

    /// <summary>Gives the bound mesh its own indices back after it was drawn with others.</summary>
    public void RestoreIndices(ShapeSet shapes) => gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, uploads[shapes].Indices);

    public unsafe void Draw(IndexRange range) =>
        gl.DrawElements(GLEnum.Triangles, (uint)range.Count, GLEnum.UnsignedInt, (void*)(range.First * sizeof(int)));

    public void FreeIdle()
    {
        foreach ((ShapeSet shapes, Upload upload) in uploads)
        {
            if (Math.Abs(Clock.Frame - upload.LastFrame) > IdleFrames)
            {
                Free(upload);
                uploads.Remove(shapes);
            }
        }
    }

    public void Dispose()
    {
        foreach (Upload upload in uploads.Values)
        {
            Free(upload);
        }
    }

    private Upload Send(Mesh mesh)
    {
        var upload = new Upload(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), 0);
        gl.BindVertexArray(upload.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        Describe(0, nameof(Vertex.Position), 3, VertexAttribPointerType.Float, normalized: false);
        Describe(1, nameof(Vertex.Normal), 4, VertexAttribPointerType.Byte, normalized: true);
        Describe(2, nameof(Vertex.Hull), 4, VertexAttribPointerType.Byte, normalized: true);
        Describe(3, nameof(Vertex.Color), 4, VertexAttribPointerType.UnsignedByte, normalized: true);
        Describe(4, nameof(Vertex.Finish), 4, VertexAttribPointerType.UnsignedByte, normalized: true);
        Describe(5, nameof(Vertex.Bones), 4, VertexAttribPointerType.UnsignedByte, normalized: false);
        return upload;
    }

    private void Describe(uint location, string field, int size, VertexAttribPointerType type, bool normalized)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, size, type, normalized, (uint)Unsafe.SizeOf<Vertex>(), Marshal.OffsetOf<Vertex>(field));
    }

    private void Free(Upload upload)
    {
        gl.DeleteVertexArray(upload.Array);
        gl.DeleteBuffer(upload.Vertices);
        gl.DeleteBuffer(upload.Indices);
    }

    private record struct Upload(uint Array, uint Vertices, uint Indices, long LastFrame);
}

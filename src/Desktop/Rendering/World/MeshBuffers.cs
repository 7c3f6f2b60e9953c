using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Grelmoth.Engine.Shapes.Meshing;
using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>
/// Uploads each mesh when it is first drawn, and frees those that have not been drawn for a long while, unless scenery
/// that still stands holds them, and those of shapes that the game has let go of, such as the scenery of a scene that
/// was unloaded. Once uploaded, a mesh's triangles live only here; one that is drawn again after it was freed is read
/// from the cache straight into its buffers.
/// </summary>
internal sealed class MeshBuffers(GL gl) : IDisposable
{
    private const int IdleFrames = 3600;

    /// <summary>The uploads by their shapes, which they do not keep alive.</summary>
    private readonly ConditionalWeakTable<ShapeSet, Held> uploads = [];

    /// <summary>The same uploads, to be gone through for freeing, with those whose shapes are gone.</summary>
    private readonly List<Held> all = [];

    /// <summary>What reads an uploaded mesh's triangles.</summary>
    public delegate void TriangleReader(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices);

    /// <summary>
    /// Makes the shapes' mesh the one that is drawn from, and gives its chunks. A holder keeps the mesh for as long as it
    /// stands: a menu's backdrop goes undrawn for minutes while its scene is hidden behind a battle, and reading its mesh
    /// again would hold up the first frame back at the menu.
    /// </summary>
    public MeshChunk[] Bind(ShapeSet shapes, Node? holder = null)
    {
        if (!uploads.TryGetValue(shapes, out Held? held))
        {
            held = new Held(shapes, shapes.IsLetGo && SendFromCache(shapes) is { } sent ? sent : Send(shapes.Mesh));
            shapes.LetGoOfTriangles();
            uploads.Add(shapes, held);
            all.Add(held);
        }

        held.LastFrame = Clock.Frame;
        held.Holder = holder;
        gl.BindVertexArray(held.Upload.Array);
        return shapes.Chunks;
    }

    /// <summary>Lends the triangles of a mesh that has been bound, straight from its buffers.</summary>
    public unsafe void Read(ShapeSet shapes, TriangleReader read)
    {
        Upload upload = Find(shapes);

        // Targets that no vertex array keeps, so that reading disturbs none.
        const BufferTargetARB VertexTarget = BufferTargetARB.CopyReadBuffer;
        const BufferTargetARB IndexTarget = BufferTargetARB.CopyWriteBuffer;
        gl.BindBuffer(VertexTarget, upload.Vertices);
        gl.BindBuffer(IndexTarget, upload.Indices);
        void* vertices = gl.MapBuffer(VertexTarget, BufferAccessARB.ReadOnly);
        void* indices = gl.MapBuffer(IndexTarget, BufferAccessARB.ReadOnly);
        try
        {
            read(new ReadOnlySpan<Vertex>(vertices, upload.VertexCount), new ReadOnlySpan<int>(indices, upload.IndexCount));
        }
        finally
        {
            gl.UnmapBuffer(VertexTarget);
            gl.UnmapBuffer(IndexTarget);
        }
    }

    /// <summary>Gives the bound mesh its own indices back after it was drawn with others.</summary>
    public void RestoreIndices(ShapeSet shapes) => gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, Find(shapes).Indices);

    public unsafe void Draw(IndexRange range) =>
        gl.DrawElements(GLEnum.Triangles, (uint)range.Count, GLEnum.UnsignedInt, (void*)(range.First * sizeof(int)));

    /// <summary>Frees the buffers of meshes not drawn for a long while, and of shapes that have since been collected.</summary>
    public void FreeIdle()
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            Held held = all[i];

            // A holder that is gone would otherwise keep its shapes alive.
            held.Holder = held.Holder.Exists() ? held.Holder : null;
            bool isAlive = held.Shapes.TryGetTarget(out ShapeSet? shapes);
            if (!isAlive || (Math.Abs(Clock.Frame - held.LastFrame) > IdleFrames && held.Holder is null))
            {
                Free(held.Upload);
                if (isAlive)
                {
                    uploads.Remove(shapes!);
                }

                all[i] = all[^1];
                all.RemoveAt(all.Count - 1);
            }
        }
    }

    public void Dispose() => all.ForEach(held => Free(held.Upload));

    private Upload Find(ShapeSet shapes) => uploads.TryGetValue(shapes, out Held? held)
        ? held.Upload
        : throw new InvalidOperationException("The mesh has not been bound.");

    private Upload Send(Mesh mesh)
    {
        Upload upload = Create() with { VertexCount = mesh.Vertices.Length, IndexCount = mesh.Indices.Length };
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        return upload;
    }

    /// <summary>Reads the triangles of a mesh that was let go from the cache straight into new buffers; null when it is not there.</summary>
    private unsafe Upload? SendFromCache(ShapeSet shapes)
    {
        Upload upload = Create();
        var mapped = new List<BufferTargetARB>(2);
        (int vertexBytes, int indexBytes) = (0, 0);
        bool isRead = MeshLibrary.ReadTriangles(shapes, (isIndices, bytes) =>
        {
            BufferTargetARB target = isIndices ? BufferTargetARB.ElementArrayBuffer : BufferTargetARB.ArrayBuffer;
            gl.BufferData(target, (nuint)bytes, null, BufferUsageARB.StaticDraw);
            mapped.Add(target);
            (vertexBytes, indexBytes) = isIndices ? (vertexBytes, bytes) : (bytes, indexBytes);
            return new Span<byte>(gl.MapBuffer(target, BufferAccessARB.WriteOnly), bytes);
        });
        foreach (BufferTargetARB target in mapped)
        {
            isRead &= gl.UnmapBuffer(target);
        }

        if (!isRead)
        {
            Free(upload);
            return null;
        }

        return upload with { VertexCount = vertexBytes / sizeof(Vertex), IndexCount = indexBytes / sizeof(int) };
    }

    /// <summary>A vertex array and its two buffers, bound and described, with nothing in them yet.</summary>
    private Upload Create()
    {
        var upload = new Upload(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), 0, 0);
        gl.BindVertexArray(upload.Array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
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

    private record struct Upload(uint Array, uint Vertices, uint Indices, int VertexCount, int IndexCount);

    private sealed class Held(ShapeSet shapes, Upload upload)
    {
        public WeakReference<ShapeSet> Shapes { get; } = new(shapes);

        public Upload Upload { get; } = upload;

        public long LastFrame { get; set; }

        public Node? Holder { get; set; }
    }
}

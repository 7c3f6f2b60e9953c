using System.Runtime.CompilerServices;
using Grelmoth.Engine.Shapes.Meshing;

namespace Grelmoth.Engine.Shapes;

/// <summary>Makes meshes off the main thread and keeps them on disk. A run without a window makes none.</summary>
public static class MeshLibrary
{
    /// <summary>Where meshes, and pictures made of them, are kept; null when nothing is.</summary>
    public static DiskCache? Cache => App.CacheDirectory is { } folder ? new DiskCache(Path.Combine(folder, "models")) : null;

    private static int unfinished;

    /// <summary>Whether meshes are still being made, which a loading screen may wait for.</summary>
    public static bool IsBusy => Volatile.Read(ref unfinished) > 0;

    /// <summary>Gives room for so many bytes of a mesh's vertices, or of its indices, which are read into it next.</summary>
    public delegate Span<byte> TriangleRoom(bool isIndices, int bytes);

    /// <summary>
    /// Reads a cached mesh's vertices and then its indices straight into room that the caller gives, making no arrays of
    /// them: a large scenery read back in the middle of play would otherwise ask for a full collection. False when the
    /// cache does not hold the mesh.
    /// </summary>
    public static bool ReadTriangles(ShapeSet shapes, TriangleRoom room) => ReadTriangles(shapes, room, Cache);

    internal static bool ReadTriangles(ShapeSet shapes, TriangleRoom room, DiskCache? cache) =>
        cache?.Read(NameOf(shapes), stored =>
        {
            using var reader = new BinaryReader(stored, System.Text.Encoding.UTF8, leaveOpen: true);
            stored.ReadExactly(room(isIndices: false, reader.ReadInt32() * Unsafe.SizeOf<Vertex>()));
            stored.ReadExactly(room(isIndices: true, reader.ReadInt32() * sizeof(int)));
        }) == true;

    internal static Task<Mesh> Request(ShapeSet shapes)
    {
        DiskCache? cache = Cache;
        Interlocked.Increment(ref unfinished);
        return Task.Factory.StartNew(
            () =>
            {
                try
                {
                    return ObtainHollow(shapes, cache);
                }
                finally
                {
                    Interlocked.Decrement(ref unfinished);
                }
            },
            TaskCreationOptions.LongRunning);
    }

    internal static Mesh Obtain(ShapeSet shapes, DiskCache? cache) =>
        cache?.Read(NameOf(shapes), stored => Mesh.Read(new BinaryReader(stored))) ?? Make(shapes, cache, out _);

    /// <summary>
    /// A mesh that the disk holds comes without its triangles, which are read from there straight into the renderer's
    /// buffers when it is first drawn. Until then, which for a monster of a later wave or a gun in its case may be long,
    /// they would take room in memory.
    /// </summary>
    private static Mesh ObtainHollow(ShapeSet shapes, DiskCache? cache)
    {
        if (cache?.Read(NameOf(shapes), stored => Mesh.ReadHollow(new BinaryReader(stored))) is { } kept)
        {
            return kept;
        }

        Mesh mesh = Make(shapes, cache, out bool isStored);
        return isStored ? mesh.Hollow() : mesh;
    }

    /// <summary>Makes the mesh and stores it, if there is a cache and the disk allows.</summary>
    private static Mesh Make(ShapeSet shapes, DiskCache? cache, out bool isStored)
    {
        Mesh mesh = shapes.IsScenery ? SceneryMesher.Mesh(shapes) : ModelMesher.Mesh(shapes);
        isStored = cache?.Write(NameOf(shapes), file =>
        {
            using var writer = new BinaryWriter(file, System.Text.Encoding.UTF8, leaveOpen: true);
            mesh.Write(writer);
        }) == true;
        return mesh;
    }

    private static string NameOf(ShapeSet shapes) => shapes.Fingerprint() + ".mesh";
}

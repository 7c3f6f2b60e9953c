using System.Security.Cryptography;
using Grelmoth.Engine.Shapes.Meshing;

namespace Grelmoth.Engine.Shapes;

/// <summary>The shapes of a model or of merged scenery. It never changes, so all instances of a prefab share one.</summary>
public sealed class ShapeSet
{
    /// <summary>Raise this with any change to the meshers, so that cached meshes are built anew.</summary>
    private const int MesherVersion = 6;

    private Task<Mesh>? mesh;

    /// <summary>The mesh's chunks, kept when its triangles are let go.</summary>
    private MeshChunk[]? chunks;

    private string? fingerprint;

    internal ShapeSet(IReadOnlyList<Shape> shapes, bool isScenery = false)
    {
        Shapes = shapes;
        IsScenery = isScenery;
        Bounds = shapes.Where(shape => shape.Style.Role is ShapeRole.Rigid or ShapeRole.Flesh)
            .Aggregate(Bounds.Empty, (all, shape) => all.With(shape.Bounds));
    }

    /// <summary>Holds all of it, in the bind pose.</summary>
    public Bounds Bounds { get; }

    /// <summary>
    /// The mesh. Waits for it if need be: a short pause is better than a monster that nobody can see. Once its triangles
    /// have been let go, or when they were left on disk, each call reads them again from the cache, or makes them again,
    /// and keeps nothing.
    /// </summary>
    public Mesh Mesh => Made() is { IsHollow: false } made ? made : MeshLibrary.Obtain(this, MeshLibrary.Cache);

    /// <summary>The mesh's chunks and their levels of detail, which stay at hand when the triangles are let go.</summary>
    public MeshChunk[] Chunks => chunks ?? Made()!.Chunks;

    /// <summary>Whether its triangles were let go or left on disk, so that <see cref="Mesh"/> would read or make them again.</summary>
    public bool IsLetGo => chunks != null || mesh is { IsCompletedSuccessfully: true, Result.IsHollow: true };

    /// <summary>Whether the mesh is made, so that <see cref="Chunks"/> does not wait. Starts making it if need be.</summary>
    public bool IsMeshed => chunks != null || StartMeshing().IsCompleted;

    internal IReadOnlyList<Shape> Shapes { get; }

    internal bool IsScenery { get; }

    /// <summary>A name that changes whenever the mesh would.</summary>
    public string Fingerprint() => fingerprint ??= Hash();

    /// <summary>
    /// Hashes the shapes as they are described, never holding the whole description: that of a scenery runs to a megabyte,
    /// and it is asked for in the middle of play when a mesh is read back from the cache.
    /// </summary>
    private string Hash()
    {
        using var hash = SHA256.Create();
        using (var writer = new BinaryWriter(new CryptoStream(Stream.Null, hash, CryptoStreamMode.Write)))
        {
            writer.Write(MesherVersion);
            writer.Write(IsScenery);
            foreach (Shape shape in Shapes)
            {
                shape.Describe(writer);
            }
        }

        return Convert.ToHexStringLower(hash.Hash!, 0, 16);
    }

    /// <summary>
    /// Lets go of the mesh's triangles once a renderer holds a copy of its own, since a large mesh would otherwise be
    /// kept twice for as long as it is drawn. The chunks stay.
    /// </summary>
    public void LetGoOfTriangles()
    {
        chunks ??= Made()!.Chunks;
        mesh = null;
    }

    /// <summary>Has the mesh made in the background, if there is anything to draw it with.</summary>
    public void Warm()
    {
        if (!App.IsHeadless && !Bounds.IsEmpty && chunks == null)
        {
            StartMeshing();
        }
    }

    /// <summary>One boneless set of the models' shapes as they now stand, in the space of a node.</summary>
    internal static ShapeSet Merge(IEnumerable<Model> models, Node space, bool isScenery)
    {
        var shapes = new List<Shape>();
        int firstBody = 0;
        foreach (Model model in models)
        {
            Matrix4x4 placement = Poses.Relative(model.Node, space);
            shapes.AddRange(model.Shapes.Shapes.Select(shape => shape.MergedInto(placement, firstBody)));
            firstBody += 1 + model.Shapes.Shapes.Select(shape => shape.Style.Body).DefaultIfEmpty().Max();
        }

        return new ShapeSet(shapes, isScenery);
    }

    private Task<Mesh> StartMeshing() => mesh ??= MeshLibrary.Request(this);

    /// <summary>The mesh as it was made or read, waited for; null once its triangles were let go.</summary>
    private Mesh? Made() => chunks == null ? StartMeshing().GetAwaiter().GetResult() : null;
}

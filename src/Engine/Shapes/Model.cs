namespace Grelmoth.Engine.Shapes;

/// <summary>Draws shapes, written as its child elements in its node's space. They may follow bones, which are nodes.</summary>
public sealed class Model : Drawable, IContentReader
{
    /// <summary>How many bones a model may have, its own node included.</summary>
    public const int MostBones = 32;

    private const int FramingLevel = 2;

    private static readonly ShapeSet NoShapes = new([]);

    /// <summary>The model's own node, then its bones; empty when it has no bones.</summary>
    [Authored]
    private Node[] bones = [];

    /// <summary>For each bone, from the model's space to the bone's in the authored pose.</summary>
    [Authored]
    private Matrix4x4[] bindPoses = [];

    [Authored]
    public ShapeSet Shapes { get; private set; } = NoShapes;

    /// <summary>Its look; none is plainly lit.</summary>
    public Material? Material { get; set; }

    /// <summary>A second look laid over the first, such as ice.</summary>
    public Material? Overlay { get; set; }

    /// <summary>Multiplies its colours; an alpha below 1 fades it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How far it is turned white, 0 to 1.</summary>
    public float Flash { get; set; }

    /// <summary>Whether an ink line is drawn round it.</summary>
    public bool Outline { get; set; } = true;

    public bool CastsShadow { get; set; } = true;

    /// <summary>Keeps it out of the <see cref="Scenery"/> above it, so that it can move, hide and change.</summary>
    public bool Moving { get; set; }

    /// <summary>Whether the scenery above it draws it.</summary>
    [Authored]
    public bool IsMerged { get; private set; }

    /// <summary>Whether any of its shapes follows a bone.</summary>
    public bool IsSkinned => bones.Length > 0;

    /// <summary>Whether what is behind it shows through.</summary>
    public bool IsBlended => Tint.A < 1 || Material is { IsBlended: true };

    /// <summary>The name that <see cref="Merge"/> gave its shapes.</summary>
    [Transient]
    public string MeshName { get; private set; } = "";

    /// <summary>Replaces its shapes with those of other models, where they now stand.</summary>
    public void Merge(string name, IEnumerable<Model> models)
    {
        Shapes = ShapeSet.Merge(models, Node, isScenery: false);
        (MeshName, bones, bindPoses) = (name, [], []);
        Shapes.Warm();
    }

    /// <summary>Writes, for each bone, the matrix that takes its shapes into the world, and returns how many there are.</summary>
    public int GetPose(Span<Matrix4x4> pose)
    {
        pose[0] = Node.WorldMatrix;
        for (int i = 1; i < bones.Length; i++)
        {
            // The shapes of a bone that is switched off shrink to nothing at its joint.
            pose[i] = IsShown(bones[i])
                ? bindPoses[i] * bones[i].WorldMatrix
                : Matrix4x4.CreateScale(0) * Matrix4x4.CreateTranslation(bones[i].Position);
        }

        return Math.Max(bones.Length, 1);
    }

    /// <summary>A ball that roughly holds it. It follows the first bone, which a ragdoll may carry far from the node.</summary>
    public (Vector3 Center, float Radius) WorldBall()
    {
        Matrix4x4 own = Node.WorldMatrix;
        Vector3 scale = Shape.ScaleOf(own);
        float radius = Shapes.Bounds.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return (Vector3.Transform(Shapes.Bounds.Center, IsSkinned ? bindPoses[1] * bones[1].WorldMatrix : own), radius);
    }

    /// <summary>Points on its surface as it is posed now, for framing a picture. Needs the mesh.</summary>
    public IEnumerable<Vector3> Outermost()
    {
        if (Shapes.Bounds.IsEmpty)
        {
            return [];
        }

        var pose = new Matrix4x4[MostBones];
        GetPose(pose);
        Meshing.Mesh mesh = Shapes.Mesh;
        return mesh.Chunks.Select(chunk => chunk.Levels[FramingLevel])
            .SelectMany(range => mesh.Indices.Skip(range.First).Take(range.Count).Distinct())
            .Select(index => Vector3.Transform(mesh.Vertices[index].Position, pose[mesh.Vertices[index].Bones.X]));
    }

    bool IContentReader.ReadAttribute(ContentElement element, string name) => ShapeReader.StyleAttributes.Contains(name);

    bool IContentReader.ReadChild(ContentElement child) => IsShape(child);

    void IContentReader.Finish(ContentElement element)
    {
        var reader = new ShapeReader(Node);
        reader.Read(element, element.Children.Where(IsShape));
        Shapes = new ShapeSet(reader.Shapes);
        if (reader.Bones.Count > 1)
        {
            bones = [.. reader.Bones];
            bindPoses = [.. bones.Select(bone => Poses.Inverse(Poses.Relative(bone, Node)))];
        }

        IsMerged = Enabled && !Moving && !IsSkinned && Material == null && IsPlainlyInScenery(Node);
        if (!IsMerged)
        {
            Shapes.Warm();
        }
    }

    protected override void OnEnabled()
    {
        if (!IsMerged)
        {
            base.OnEnabled();
        }
    }

    private static bool IsShape(ContentElement child) => child.Name != nameof(Material);

    private static bool IsPlainlyInScenery(Node? node) =>
        node != null && (node.Get<Scenery>() != null || (node.Active && IsPlainlyInScenery(node.Parent)));

    private bool IsShown(Node? bone) => bone == null || bone == Node || (bone.Active && IsShown(bone.Parent));
}

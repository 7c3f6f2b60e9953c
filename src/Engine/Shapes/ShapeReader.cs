/*
 * Turns a tree of content elements into a flat list of shapes in the model's own space, plus the
 * bones they refer to. Read starts a frame (placement, style, mirroring) and walks the children.
 * Each element derives a new frame from the outer one in Enter, groups pass theirs down, and any
 * other element ends as a Shape in ReadShape. Document order matters, because Land casts only
 * against the flesh already in Shapes, and body numbers are handed out as elements are met.
 */
using Grelmoth.Engine.Shapes.Meshing;

namespace Grelmoth.Engine.Shapes;

/// <summary>Reads the groups and shapes inside a model's element (docs/formats/models.md).</summary>
internal sealed class ShapeReader(Node owner)
{
    /// <summary>The attributes that a shape inherits from its groups and from the model itself.</summary>
    public static readonly string[] StyleAttributes =
        ["color", "tip", "gloss", "glow", "bone", "blend", "carve", "paint", "cell", "facet", "keep"];

    private const float DefaultBlend = 0.06f;
    /// <summary>
    /// Floor for a finished shape's softness, so that a blend of 0 still leaves a width above zero.
    /// </summary>
    private const float LeastSoftness = 0.001f;

    private static readonly string[] CommonAttributes = ["at", "rot", "scale", "on", "align", .. StyleAttributes];
    private static readonly Matrix4x4 FlipX = Matrix4x4.CreateScale(-1, 1, 1);

    /// <summary>
    /// Number of the newest body. The first Flesh element gets 1, and 0 is left to shapes outside
    /// any Flesh.
    /// </summary>
    private int lastBody;

    public List<Shape> Shapes { get; } = [];

    /// <summary>The model's own node, then each bone that a shape names.</summary>
    public List<Node> Bones { get; } = [owner];

    /// <summary>
    /// The model's own attributes become the outermost style. Its placement stays the identity, so
    /// shapes come out relative to the model's node.
    /// </summary>
    public void Read(ContentElement model, IEnumerable<ContentElement> children)
    {
        var frame = new Frame(Matrix4x4.Identity, new ShapeStyle { Color = Vector4.One, Gloss = 0.15f }, IsMirrored: false);
        ReadAll(children, frame with { Style = ReadStyle(model, frame) });
    }

    /// <summary>
    /// Swaps only a final capital L or R: "ArmL" gives "ArmR", and "Head" stays as it is. The name
    /// must not be empty, which BoneIndex sees to.
    /// </summary>
    private static string OtherSide(string bone) => bone[^1] switch
    {
        'L' => bone[..^1] + 'R',
        'R' => bone[..^1] + 'L',
        _ => bone,
    };

    /// <summary>
    /// The first match wins: carve, then paint, then blend. An element with none of these takes
    /// both role and softness from its group, except that Flesh starts a blend of its own. A blend
    /// of 0 or less makes the shape rigid.
    /// </summary>
    private static (ShapeRole, float) ReadRole(ContentElement element, ShapeStyle inherited)
    {
        if (element.Attribute("carve") != null)
        {
            return (ShapeRole.Carve, element.Require<float>("carve"));
        }

        if (element.Attribute("paint") != null)
        {
            return (ShapeRole.Paint, element.Require<float>("paint"));
        }

        if (element.Attribute("blend") != null || element.Name == "Flesh")
        {
            float blend = element.Read("blend", DefaultBlend);
            return (blend > 0 ? ShapeRole.Flesh : ShapeRole.Rigid, blend);
        }

        return (inherited.Role, inherited.Softness);
    }

    private void ReadAll(IEnumerable<ContentElement> elements, Frame frame)
    {
        foreach (ContentElement element in elements)
        {
            if (element.Name is "Group" or "Flesh" or "Mirror")
            {
                ReadGroup(element, frame);
            }
            else
            {
                ReadShape(element, Enter(element, frame));
            }
        }
    }

    private void ReadGroup(ContentElement element, Frame frame)
    {
        element.AllowOnly(CommonAttributes);
        ReadAll(element.Children, Enter(element, frame));
        if (element.Name == "Mirror")
        {
            // The second pass reads the same children again, flipped across x = 0 of the outer
            // space. FlipX stands left of the outer placement, so it acts after the element's own
            // pose: with the mirror at x = 1, a child at x = 2 lands at 3 and then at -3. Negating
            // IsMirrored lets a mirror within a mirror restore the written bone names. Flesh
            // inside gets a new body number in each pass.
            ReadAll(element.Children, Enter(element, new Frame(FlipX * frame.Placement, frame.Style, !frame.IsMirrored)));
        }
    }

    private void ReadShape(ContentElement element, Frame frame)
    {
        var form = new FormReader(element, point => Land(element, frame, point).Point).Read(CommonAttributes);
        // Softness and cell are inherited as written and scaled only here, by the mean of the
        // three axis scales, so nested groups don't scale them twice. A blend of 0.06 under scales
        // 1, 2 and 3 becomes 0.12. A cell of 0 stays 0 and still means an automatic grid.
        Vector3 scale = Shape.ScaleOf(frame.Placement);
        float size = (scale.X + scale.Y + scale.Z) / 3;
        ShapeStyle style = frame.Style with
        {
            Softness = MathF.Max(frame.Style.Softness * size, LeastSoftness),
            Cell = frame.Style.Cell * size,
        };
        Shapes.Add(new Shape(form, frame.Placement, style));
    }

    private Frame Enter(ContentElement element, Frame outer)
    {
        var scale = element.Read("scale", Vector3.One);
        // A zero on any axis would leave a placement without an inverse, which Shape and Land both
        // need.
        if (scale.X * scale.Y * scale.Z == 0)
        {
            throw element.Error("expected a scale other than 0");
        }

        var position = element.Read("at", Vector3.Zero);
        var rotation = element.Read("rot", Quaternion.Identity);
        // The landing point is sought in the outer frame, as the element's own pose isn't known
        // yet. "at" then acts as an offset from that point, and "rot" turns the form before it is
        // made to face outwards. With align 0 it faces along z, and with 1 along the surface
        // normal.
        if (element.Attribute("on") != null)
        {
            (Vector3 point, Vector3 normal) = Land(element, outer, element.Require<Vector2>("on"));
            Vector3 facing = Vector3.Lerp(Vector3.UnitZ, normal, element.Read("align", 0f));
            position += point;
            rotation = Quaternion.Concatenate(rotation, Rotations.Look(facing));
        }

        return new Frame(Poses.Compose(position, rotation, scale) * outer.Placement, ReadStyle(element, outer), outer.IsMirrored);
    }

    /// <summary>
    /// Attributes that are absent come from the outer style. A colour without a tip drops the
    /// inherited tip, so that the form doesn't fade into a colour chosen for another.
    /// </summary>
    private ShapeStyle ReadStyle(ContentElement element, Frame outer)
    {
        ShapeStyle inherited = outer.Style;
        Vector4? color = element.Read<Color?>("color", null)?.ToVector4();
        (ShapeRole role, float softness) = ReadRole(element, inherited);
        return new ShapeStyle
        {
            Role = role,
            Softness = softness,
            Color = color ?? inherited.Color,
            Tip = element.Read<Color?>("tip", null)?.ToVector4() ?? (color == null ? inherited.Tip : null),
            Gloss = element.Read("gloss", inherited.Gloss),
            Glow = element.Read("glow", inherited.Glow),
            Bone = element.Attribute("bone") is { } bone ? BoneIndex(element, bone, outer.IsMirrored) : inherited.Bone,
            Body = element.Name == "Flesh" ? ++lastBody : inherited.Body,
            Cell = element.Read("cell", inherited.Cell),
            Faceted = element.Read("facet", inherited.Faceted),
            Keep = element.Read("keep", inherited.Keep),
        };
    }

    /// <summary>
    /// Gives the bone's place in Bones, adding it at first use so that shapes naming the same node
    /// share an index. An empty name returns to the model's own node, index 0.
    /// </summary>
    private int BoneIndex(ContentElement element, string name, bool isMirrored)
    {
        if (name.Length == 0)
        {
            return 0;
        }

        name = isMirrored ? OtherSide(name) : name;
        Node? bone = null;
        // Searches below the owner first, then below each ancestor in turn, so the nearest match
        // wins.
        for (Node? scope = owner; bone == null && scope != null; scope = scope.Parent)
        {
            bone = scope.FindDescendant(name);
        }

        if (!Bones.Contains(bone ?? throw element.Error($"expected a node named '{name}' to be the bone")))
        {
            Bones.Add(bone);
        }

        return Bones.Count <= Model.MostBones
            ? Bones.IndexOf(bone)
            : throw element.Error($"expected under {Model.MostBones} bones");
    }

    // Carvings are left out, so that teeth and lips land where the face was before the mouth was cut into it.
    private (Vector3 Point, Vector3 Normal) Land(ContentElement element, Frame frame, Vector2 place)
    {
        const float NormalSpan = 0.005f;
        // Gathered anew on each call, so it holds the flesh of all bodies read so far.
        var flesh = new FleshField(Shapes.FindAll(shape => shape.Style.Role == ShapeRole.Flesh));
        Vector3 through = Vector3.Transform(place.AsVector3(), frame.Placement);
        Vector3 inwards = Vector3.TransformNormal(-Vector3.UnitZ, frame.Placement).Normalized();
        Vector3 hit = flesh.Cast(through, inwards) ?? throw element.Error(
            FormattableString.Invariant($"expected flesh, written earlier, behind the point {place.X:0.###} {place.Y:0.###}"));
        // Normals go from model space to the frame's by the transposed placement, not by its
        // inverse, which would tilt them under uneven scales.
        Vector3 normal = Vector3.TransformNormal(flesh.Normal(hit, NormalSpan), Matrix4x4.Transpose(frame.Placement));
        return (Vector3.Transform(hit, Poses.Inverse(frame.Placement)), normal.Normalized());
    }

    /// <summary>
    /// Placement leads from the element's space to the model's. Vectors are rows, so an inner pose
    /// is multiplied on the left.
    /// </summary>
    private readonly record struct Frame(Matrix4x4 Placement, ShapeStyle Style, bool IsMirrored);
}

using Grelmoth.Engine.Shapes.Forms;

namespace Grelmoth.Engine.Shapes;

/// <summary>What a shape does to its model.</summary>
internal enum ShapeRole
{
    Rigid,
    Flesh,
    Carve,
    Paint,
}

/// <summary>What a shape inherits from the groups round it.</summary>
internal readonly record struct ShapeStyle
{
    public ShapeRole Role { get; init; }

    /// <summary>The width of the blend, or of the edge of a carving or a patch of paint.</summary>
    public float Softness { get; init; }

    public Vector4 Color { get; init; }

    /// <summary>The colour at the form's far end, when it differs.</summary>
    public Vector4? Tip { get; init; }

    public float Gloss { get; init; }

    public float Glow { get; init; }

    /// <summary>Index into the model's bones; 0 is the model's own node.</summary>
    public int Bone { get; init; }

    /// <summary>Flesh blends with, and is carved and painted by, only shapes of the same body.</summary>
    public int Body { get; init; }

    /// <summary>The meshing grid's spacing; 0 picks one from the body's size.</summary>
    public float Cell { get; init; }

    /// <summary>Whether each triangle is lit flat, as on a gem.</summary>
    public bool Faceted { get; init; }

    /// <summary>Whether the shape stays at every level of detail, however small.</summary>
    public bool Keep { get; init; }
}

/// <summary>A form placed in a model, with its style.</summary>
internal sealed class Shape
{
    private readonly Matrix4x4 toLocal;
    private readonly float leastScale;

    public Shape(Form form, Matrix4x4 placement, ShapeStyle style)
    {
        Form = form;
        Placement = placement;
        Style = style;
        Matrix4x4.Invert(placement, out toLocal);
        Vector3 scale = ScaleOf(placement);
        leastScale = MathF.Min(scale.X, MathF.Min(scale.Y, scale.Z));
        Scale = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        Bounds = form.Bounds.Transformed(placement);

        Vector3 size = form.Bounds.Size * scale;
        float longest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        float shortest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        Prominence = MathF.Sqrt(longest * (size.X + size.Y + size.Z - longest - shortest));
    }

    public Form Form { get; }

    public Matrix4x4 Placement { get; }

    public ShapeStyle Style { get; }

    public Bounds Bounds { get; }

    /// <summary>The most that the placement stretches the form.</summary>
    public float Scale { get; }

    /// <summary>The side of a square as large as the shape's broadest face.</summary>
    public float Prominence { get; }

    public static Vector3 ScaleOf(in Matrix4x4 matrix) =>
        new(matrix.X.AsVector3().Length(), matrix.Y.AsVector3().Length(), matrix.Z.AsVector3().Length());

    /// <summary>Signed distance to the surface; an underestimate where the placement stretches unevenly.</summary>
    public float Distance(Vector3 point) => Form.Distance(Vector3.Transform(point, toLocal)) * leastScale;

    public Vector4 ColorAt(Vector3 point) => Style.Tip is { } tip
        ? Vector4.Lerp(Style.Color, tip, Math.Clamp(Form.Along(Vector3.Transform(point, toLocal)), 0, 1))
        : Style.Color;

    public Vector3 PlaceNormal(Vector3 normal) => Vector3.TransformNormal(normal, Matrix4x4.Transpose(toLocal)).Normalized();

    /// <summary>The shape as part of a larger, boneless whole.</summary>
    public Shape MergedInto(in Matrix4x4 whole, int firstBody)
    {
        float scale = ScaleOf(whole).X;
        ShapeStyle style = Style with
        {
            Bone = 0,
            Body = firstBody + Style.Body,
            Softness = Style.Softness * scale,
            Cell = Style.Cell * scale,
        };
        return new Shape(Form, Placement * whole, style);
    }

    /// <summary>Writes all that decides the shape's mesh.</summary>
    public void Describe(BinaryWriter writer)
    {
        writer.Write(Form.GetType().Name);
        Form.Describe(writer);
        writer.WriteValues(Placement);
        writer.WriteValues(Style.Color, Style.Tip ?? Style.Color);
        writer.WriteValues(Style.Softness, Style.Gloss, Style.Glow, Style.Cell);
        writer.WriteValues((int)Style.Role, Style.Bone, Style.Body);
        writer.WriteValues(Style.Faceted, Style.Keep);
    }
}

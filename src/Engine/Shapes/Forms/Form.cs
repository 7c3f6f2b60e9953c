namespace Grelmoth.Engine.Shapes.Forms;

/// <summary>A solid in its own space, known both as a distance field and as triangles.</summary>
internal abstract class Form
{
    private const int MostSides = 48;

    public abstract Bounds Bounds { get; }

    /// <summary>Whether a triangle with its corners inside lies wholly inside.</summary>
    public virtual bool IsConvex => false;

    /// <summary>Signed distance to the surface, negative inside.</summary>
    public abstract float Distance(Vector3 point);

    /// <summary>Where a point lies between the form's two ends, 0 to 1.</summary>
    public virtual float Along(Vector3 point) => (point.Y - Bounds.Min.Y) / Bounds.Size.Y;

    public abstract void Tessellate(Patch patch, Fineness fineness);

    /// <summary>Writes the numbers that define the form.</summary>
    public abstract void Describe(BinaryWriter writer);

    /// <summary>The x, y or z axis, counting round and round.</summary>
    protected static Vector3 Axis(int index) => (index % 3) switch
    {
        0 => Vector3.UnitX,
        1 => Vector3.UnitY,
        _ => Vector3.UnitZ,
    };

    /// <summary>How many sides keep a polygon within the tolerance of a circle.</summary>
    protected static int SidesFor(float radius, float tolerance, int least)
    {
        float step = MathF.Acos(Math.Clamp(1 - (tolerance / MathF.Max(radius, 1e-6f)), -1, 0.9999f));
        return Math.Clamp((int)MathF.Ceiling(MathF.PI / step), least, MostSides);
    }
}

/// <summary>How far triangles may stray from a form, and how long their edges may be on flat faces.</summary>
internal readonly record struct Fineness(float Tolerance, float LongestEdge);

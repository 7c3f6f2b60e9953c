namespace Grelmoth.Engine.Shapes;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start of a union.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    /// <summary>Whether it holds nothing.</summary>
    public bool IsEmpty => Min.X > Max.X;

    /// <summary>The middle.</summary>
    public Vector3 Center => (Min + Max) / 2;

    /// <summary>The length of each side.</summary>
    public Vector3 Size => Max - Min;

    /// <summary>The length of the longest side.</summary>
    public float LongestSide => MathF.Max(Size.X, MathF.Max(Size.Y, Size.Z));

    /// <summary>The radius of the sphere through its corners.</summary>
    public float Radius => Size.Length() / 2;

    /// <summary>The box that reaches this far from the origin each way.</summary>
    public static Bounds Around(Vector3 reach) => new(-reach, reach);

    /// <summary>The box that also holds a point.</summary>
    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>The box that also holds another.</summary>
    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The box with a margin on every side.</summary>
    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>Whether the two share any point.</summary>
    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>How far a point lies outside; 0 inside.</summary>
    public float DistanceTo(Vector3 point) => Vector3.MaxNative(Vector3.MaxNative(Min - point, point - Max), default).Length();

    /// <summary>One of the eight corners.</summary>
    public Vector3 Corner(int index) =>
        new((index & 1) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 4) == 0 ? Min.Z : Max.Z);

    /// <summary>The box that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Bounds result = Empty;
        for (int i = 0; i < 8; i++)
        {
            result = result.With(Vector3.Transform(Corner(i), matrix));
        }

        return result;
    }
}

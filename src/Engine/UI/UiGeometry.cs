namespace Grelmoth.Engine.UI;

/// <summary>Rectangle arithmetic that the UI shares.</summary>
public static class UiGeometry
{
    /// <summary>The whole of a picture, in picture coordinates.</summary>
    public static readonly Rect Unit = new(0, 0, 1, 1);

    /// <summary>The rectangle between two corners.</summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>The upright box around a node's rectangle in world space, which on a screen canvas is the screen.</summary>
    public static Rect ScreenBounds(this RectNode node)
    {
        Rect bounds = node.Bounds;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 local = bounds.PointAt(new Vector2(corner % 2, corner / 2));
            Vector2 point = node.ToWorldPoint(new Vector3(local, 0)).ToVector2();
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }

        return Between(min, max);
    }

    /// <summary>A screen point in the node's own space; not a number when the node is scaled to nothing.</summary>
    public static Vector2 FromScreen(this RectNode node, Vector2 point)
    {
        Matrix3x2.Invert(Flatten(node.WorldMatrix), out Matrix3x2 inverse);
        return Vector2.Transform(point, inverse);
    }

    /// <summary>The part that two rectangles share, of no size when they are apart.</summary>
    public static Rect Intersect(this Rect a, Rect b)
    {
        Vector2 min = Vector2.Max(a.Min, b.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    /// <summary>The point at a fraction of the width and height.</summary>
    public static Vector2 PointAt(this Rect rect, Vector2 fraction) => rect.Min + (rect.Size * fraction);

    /// <summary>The fraction of the width and height at which a point lies.</summary>
    public static Vector2 FractionOf(this Rect rect, Vector2 point) => (point - rect.Min) / rect.Size;

    /// <summary>The place as a fraction of a box, from its bottom-left corner.</summary>
    public static Vector2 ToFraction(this Alignment alignment) => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}

namespace Grelmoth.Engine.UI;

/// <summary>Covers its rectangle with its colour, apart from a round hole. The hole takes pointers like the rest.</summary>
public sealed class HoleMask : Graphic
{
    private const int Segments = 64;
    private const float Feather = 14;

    /// <summary>The middle of the hole in the node's own space.</summary>
    public Vector2 Center { get; set; }

    /// <summary>The radius of the hole.</summary>
    public float Radius { get; set; }

    protected internal override void Draw(UiPainter painter)
    {
        Rect area = Rect.Bounds;
        float beyondCorners = Radius + Feather + area.Size.Length() + Vector2.Distance(Center, area.Center);
        painter.ClipTo(Rect.ScreenBounds());
        DrawRing(painter, Radius, Radius + Feather, Radius > 0 ? Color.WithAlpha(0) : Color);
        DrawRing(painter, Radius + Feather, beyondCorners, Color);
    }

    private void DrawRing(UiPainter painter, float inner, float outer, Color innerColor)
    {
        for (int i = 0; i < Segments; i++)
        {
            painter.Quad(
                null, 1, At(i, inner, innerColor), At(i, outer, Color), At(i + 1, outer, Color), At(i + 1, inner, innerColor));
        }
    }

    private UiCorner At(int segment, float radius, Color color)
    {
        (float sin, float cos) = MathF.SinCos(segment % Segments * MathF.Tau / Segments);
        return new UiCorner(Center + (new Vector2(cos, sin) * radius), Vector2.Zero, color);
    }
}

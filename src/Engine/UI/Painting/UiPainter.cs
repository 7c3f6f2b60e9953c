namespace Grelmoth.Engine.UI;

/// <summary>Turns canvases into screen quads. A graphic draws through it in its node's own space.</summary>
public sealed class UiPainter(IUiSurface surface)
{
    private const float Invisible = 1f / 255;

    private readonly List<PlacedGraphic> graphics = [];
    private UiState state;
    private Matrix3x2 toScreen;
    private float zoom;

    /// <summary>Whether the next quads add light instead of covering. Off at the start of each graphic.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether the next quads lose their colour. Inherited at the start of each graphic.</summary>
    public bool Grey { get; set; }

    /// <summary>Sends everything on a canvas to the surface, apart from the canvases nested in it.</summary>
    public void Paint(Canvas canvas)
    {
        UiTree.Collect(canvas, graphics);
        foreach ((Graphic graphic, UiState inherited) in graphics)
        {
            if (inherited.Alpha * graphic.Alpha < Invisible || !TryPlace(canvas, graphic.Node, out Matrix3x2 placement))
            {
                continue;
            }

            state = inherited;
            Additive = false;
            Grey = state.Grey;
            SetTransform(placement * state.Squeeze);
            graphic.Draw(this);
        }
    }

    /// <summary>Cuts the rest of this graphic to a part of the screen.</summary>
    public void ClipTo(Rect area) => state.Clip = state.Clip.Intersect(area);

    /// <summary>Draws a whole picture, or plain colour, turned anticlockwise about its centre.</summary>
    public void Stamp(IPicture? picture, Vector2 center, Vector2 size, float degrees, Color color)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Vector2 right = new Vector2(cos, sin) * size.X / 2;
        Vector2 up = new Vector2(-sin, cos) * size.Y / 2;

        // Stamps change size all the time, so they keep to whole doublings and the picture is rasterised only a few times.
        float stretch = picture is null ? 1 : MathF.Pow(2, MathF.Round(MathF.Log2(Math.Max(size.X / picture.Size.X, 0.25f))));
        Quad(
            picture,
            stretch,
            new UiCorner(center - right - up, Vector2.Zero, color),
            new UiCorner(center + right - up, Vector2.UnitX, color),
            new UiCorner(center + right + up, Vector2.One, color),
            new UiCorner(center - right + up, Vector2.UnitY, color));
    }

    /// <summary>Draws any quad. <paramref name="stretch"/> is the local units that one unit of the picture covers.</summary>
    public void Quad(IPicture? picture, float stretch, UiCorner a, UiCorner b, UiCorner c, UiCorner d)
    {
        var quad = new UiQuad
        {
            A = Place(a),
            B = Place(b),
            C = Place(c),
            D = Place(d),
            Picture = picture,
            Density = stretch * zoom,
            Clip = state.Clip,
            Grey = Grey,
            Additive = Additive,
        };
        Vector2 min = Vector2.Min(Vector2.Min(quad.A.Position, quad.B.Position), Vector2.Min(quad.C.Position, quad.D.Position));
        Vector2 max = Vector2.Max(Vector2.Max(quad.A.Position, quad.B.Position), Vector2.Max(quad.C.Position, quad.D.Position));
        if (UiGeometry.Between(min, max).Intersect(state.Clip) is { Width: > 0, Height: > 0 })
        {
            surface.Add(quad);
        }
    }

    private static bool TryPlace(Canvas canvas, Node node, out Matrix3x2 placement)
    {
        placement = UiGeometry.Flatten(node.WorldMatrix);
        return canvas.Mode == CanvasMode.Screen || Billboard.TryPlace(canvas.Node, node, out placement);
    }

    private void SetTransform(Matrix3x2 transform)
    {
        toScreen = transform;
        float scale = Math.Max(float.Hypot(transform.M11, transform.M12), float.Hypot(transform.M21, transform.M22));

        // Whole doublings only: a popup that springs open must not have its pictures rasterised anew in every frame.
        zoom = MathF.Pow(2, MathF.Round(MathF.Log2(Math.Max(scale, 1f / 256))));
    }

    private UiCorner Place(UiCorner corner) =>
        new(Vector2.Transform(corner.Position, toScreen), corner.Uv, corner.Color.WithAlpha(corner.Color.A * state.Alpha));
}

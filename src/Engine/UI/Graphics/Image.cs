/*
 * Turns a sprite or a plain colour into painter quads, cut to the filled share of the node's
 * rectangle. Draw picks one of three routes: a fan of triangles for a partial round fill, nine
 * patches for a sprite with a border, and repeated tiles for the rest. The last two take the
 * visible area from FilledPart and cut each patch to it in DrawPatch. Corners from all routes go
 * through Corner, which adds the gradient.
 */
namespace Grelmoth.Engine.UI;

/// <summary>Shows a sprite, sliced when the sprite has a border, or plain colour when there is none.</summary>
public class Image : Graphic
{
    private const int Octants = 8;

    /// <summary>The picture, or none for a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How much of it shows, 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    /// <summary>The way <see cref="Fill"/> grows.</summary>
    public FillMode FillMode { get; set; }

    /// <summary>The part of an unsliced sprite that shows; beyond 0 to 1 the sprite repeats.</summary>
    public Rect UvRect { get; set; } = UiGeometry.Unit;

    /// <summary>Fits an unsliced sprite inside the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Draws it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Gives the node the sprite's own size.</summary>
    public void UseNativeSize()
    {
        // Without a sprite the node keeps its anchors and size.
        if (Sprite is not null)
        {
            Rect.AnchorMax = Rect.AnchorMin;
            Rect.SizeDelta = Sprite.Size;
        }
    }

    protected internal override void Draw(UiPainter painter)
    {
        Rect area = Rect.Bounds;
        // Leaving early on an empty area also keeps zero sizes out of the divisions further down.
        if (Fill <= 0 || area.Width <= 0 || area.Height <= 0)
        {
            return;
        }

        // Or-ing keeps a painter that is already grey that way, while Additive is simply
        // overwritten.
        painter.Grey |= Grey;
        painter.Additive = Additive;
        Sprite? sprite = Sprite?.FitTo(area.Size);
        bool sliced = sprite is not null && sprite.Border != Vector4.Zero;
        if (KeepAspect && sprite is not null && !sliced)
        {
            // The smaller ratio wins: a 200 by 100 sprite in a 100 by 100 area is scaled by 0.5
            // and drawn 100 by 50 around the centre.
            Vector2 half = sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y) / 2;
            area = UiGeometry.Between(area.Center - half, area.Center + half);
        }

        // A full round fill skips the fan and is drawn whole, through the last arm of FilledPart.
        if (Fill < 1 && FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
        {
            DrawSector(painter, sprite, area);
        }
        else if (sliced)
        {
            DrawSlices(painter, sprite!, area);
        }
        else
        {
            DrawTiles(painter, sprite, area);
        }
    }

    private Rect FilledPart(Rect area, float fill) => FillMode switch
    {
        FillMode.Left => UiGeometry.Between(area.PointAt(new Vector2(1 - fill, 0)), area.Max),
        FillMode.Up => UiGeometry.Between(area.Min, area.PointAt(new Vector2(1, fill))),
        FillMode.Down => UiGeometry.Between(area.PointAt(new Vector2(0, 1 - fill)), area.Max),
        _ => UiGeometry.Between(area.Min, area.PointAt(new Vector2(fill, 1))),
    };

    private void DrawSlices(UiPainter painter, Sprite sprite, Rect area)
    {
        var low = new Vector2(sprite.Border.X, sprite.Border.Y);
        var high = new Vector2(sprite.Border.Z, sprite.Border.W);
        Vector2 room = area.Size / (low + high);
        // Borders shrink together, never grow, when the area is too small to hold both ends.
        float scale = Math.Min(1, Math.Min(room.X, room.Y));

        // A bar keeps its rounded end as it shortens, until only its two ends are left and it has to be cut.
        float shortest = scale / (FillMode is FillMode.Up or FillMode.Down ? room.Y : room.X);
        // With 20-unit borders in a bar 100 wide, shortest is 0.4. A fill of 0.7 gives a body of
        // 70 with intact ends; a fill of 0.2 keeps the body at 40 and shows only 20 of it.
        Rect body = FilledPart(area, Math.Max(Fill, shortest));
        Rect shown = FilledPart(area, Fill);

        ReadOnlySpan<Vector2> edges = [body.Min, body.Min + (low * scale), body.Max - (high * scale), body.Max];
        // Unscaled borders are used here, because these are fractions of the sprite and not of the
        // area.
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - (high / sprite.Size), Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                DrawPatch(painter, sprite, scale, Cell(edges, column, row), Cell(uvs, column, row), shown);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        UiGeometry.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private void DrawTiles(UiPainter painter, Sprite? sprite, Rect area)
    {
        Rect shown = FilledPart(area, Fill);
        Vector2 tile = area.Size / UvRect.Size;
        float stretch = Stretch(sprite, tile);
        // Starts at the whole tile at or before the UvRect's edge. For an X range of 0.5 to 1.5,
        // tiles 0 and 1 are laid, and DrawPatch cuts off the outer half of each.
        for (float y = MathF.Floor(UvRect.Y); y < UvRect.Max.Y; y++)
        {
            for (float x = MathF.Floor(UvRect.X); x < UvRect.Max.X; x++)
            {
                Vector2 corner = area.Min + ((new Vector2(x, y) - UvRect.Min) * tile);
                DrawPatch(painter, sprite, stretch, UiGeometry.Between(corner, corner + tile), UiGeometry.Unit, shown);
            }
        }
    }

    private void DrawPatch(UiPainter painter, Sprite? sprite, float stretch, Rect patch, Rect uv, Rect shown)
    {
        Rect part = patch.Intersect(shown);
        if (part.Width > 0 && part.Height > 0)
        {
            painter.Quad(sprite, stretch, At(0, 0), At(1, 0), At(1, 1), At(0, 1));
        }

        UiCorner At(float x, float y)
        {
            Vector2 point = part.PointAt(new Vector2(x, y));
            // Measuring against the uncut patch makes a partial fill crop the picture instead of
            // squeezing it.
            return Corner(point, uv.PointAt(patch.FractionOf(point)));
        }
    }

    private void DrawSector(UiPainter painter, Sprite? sprite, Rect area)
    {
        UiCorner hub = Corner(area.Center, new Vector2(0.5f));
        float end = Fill * Octants;
        // A fill of 0.3 gives an end of 2.4, so two full octants and 0.4 of a third. Rectangle
        // corners fall on octant bounds, so each piece has a straight outer side.
        for (int octant = 0; octant < end; octant++)
        {
            painter.Quad(sprite, Stretch(sprite, area.Size), hub, OnEdge(octant), OnEdge(Math.Min(octant + 1, end)), hub);
        }

        UiCorner OnEdge(float octants)
        {
            (float sin, float cos) = MathF.SinCos(octants / Octants * MathF.Tau);
            var direction = new Vector2(FillMode == FillMode.Clockwise ? sin : -sin, cos);
            // Dividing by the larger component pushes the direction out to the unit square's edge:
            // one octant clockwise lands on (1, 1), the top right.
            Vector2 uv = new Vector2(0.5f) + (direction / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos))));
            return Corner(area.PointAt(uv), uv);
        }
    }

    private static float Stretch(Sprite? sprite, Vector2 size) =>
        sprite is null ? 1 : Math.Max(size.X / sprite.Size.X, size.Y / sprite.Size.Y);

    /// <summary>
    /// The height is taken in the node's full bounds, so the gradient stays put as the fill
    /// changes.
    /// </summary>
    private UiCorner Corner(Vector2 point, Vector2 uv) => new(point, uv, Shade(Color, Rect.Bounds.FractionOf(point).Y));
}

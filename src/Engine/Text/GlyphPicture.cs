/*
 * Paints a glyph's path, optionally thickened and repeated lower down, into a canvas whose origin
 * is the picture's top left corner. The constructor fixes the bounds that Paint then relies on for
 * its offset.
 */
using SkiaSharp;

namespace Grelmoth.Engine.Text;

/// <summary>A glyph's fill or outline in white, for a label to tint.</summary>
internal sealed class GlyphPicture : IPicture
{
    private const float Margin = 2;

    private readonly SKPath shape;
    private readonly float spread;
    private readonly float drop;

    public GlyphPicture(SKPath shape, float spread, float drop)
    {
        this.shape = shape;
        this.spread = spread;
        this.drop = drop;
        SKRect box = SKRect.Inflate(shape.Bounds, spread + Margin, spread + Margin);
        // The path's y points down, so it is negated here. With top -50, bottom 12 and drop 4, Y
        // is -16 and the height 66.
        Bounds = new Rect(box.Left, -box.Bottom - drop, box.Width, box.Height + drop);
    }

    /// <summary>Where the picture lies from the pen, with y up.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    public void Paint(SKCanvas canvas)
    {
        // Half of a stroke falls inside the outline, hence twice the spread.
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = spread * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(-Bounds.X, Bounds.Max.Y);
        canvas.DrawPath(shape, paint);
        if (drop > 0)
        {
            canvas.Translate(0, drop);
            canvas.DrawPath(shape, paint);
        }
    }
}

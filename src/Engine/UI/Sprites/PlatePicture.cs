/*
 * Paints a plate as stacked rounded slabs, from the outline inwards through rim, lip and face to
 * the shine, and works out which borders must not stretch. PlateSprite.FitTo chooses the size and
 * radius and caches the result. The radius is fixed at construction, while Paint reads colours and
 * widths from the plate at each call.
 */
using SkiaSharp;

namespace Grelmoth.Engine.UI;

/// <summary>A <see cref="PlateSprite"/> at one height, with a narrow middle that stretches to any width.</summary>
internal sealed class PlatePicture : Sprite
{
    public const float StretchedWidth = 4;

    private readonly PlateSprite plate;
    private readonly float radius;

    public PlatePicture(PlateSprite plate, Vector2 size, float radius)
    {
        this.plate = plate;
        this.radius = radius;
        Size = size;
        // With radius 32, outline 6, no rim and no glint, each end is 32 + 2 = 34; FitTo's widest
        // picture is then 72, which leaves 4 to stretch. The second limit keeps at least one pixel
        // between the ends of a narrow plate.
        float end = Math.Min(EndWidth(plate, radius) + (StretchedWidth / 2), (size.X - 1) / 2);
        float cap = Math.Min(Math.Max(radius, plate.Outline + plate.Rim) + (plate.Lip * size.Y) + 2, (size.Y - 1) / 2);
        Border = new Vector4(end, cap, end, cap);
    }

    /// <summary>The width at either end in which the picture is more than a vertical gradient.</summary>
    public static float EndWidth(PlateSprite plate, float radius) =>
        Math.Max(radius * (plate.Glint ? 1.4f : 1), plate.Outline + plate.Rim);

    public override void Paint(SKCanvas canvas)
    {
        var whole = new SKRect(0, 0, Size.X, Size.Y);
        float edge = plate.Outline + plate.Rim;
        SKRect face = SKRect.Inflate(whole, -edge, -edge);
        // Taking the edge off the radius keeps the inner corners concentric with the outer ones:
        // 32 less 6 gives 26.
        float faceRadius = Math.Max(0, radius - edge);

        // Each layer replaces what is under it, so that a see-through face shows the screen and not the outline.
        if (plate.Outline > 0)
        {
            Slab(canvas, whole, radius, [plate.OutlineColor], SKBlendMode.Src);
        }

        if (plate.Rim > 0)
        {
            SKRect rim = SKRect.Inflate(whole, -plate.Outline, -plate.Outline);
            Slab(canvas, rim, Math.Max(0, radius - plate.Outline), plate.RimFill, SKBlendMode.Src);
        }

        if (plate.Lip > 0)
        {
            // The lip fills the whole face first; raising the bottom then lets the fill cover all
            // but a strip. At height 100 and a lip of 0.1 that strip is 10 high.
            Slab(canvas, face, faceRadius, [plate.LipColor], SKBlendMode.Src);
            face.Bottom -= plate.Lip * Size.Y;
        }

        Slab(canvas, face, faceRadius, plate.Fill, SKBlendMode.Src);
        PaintShine(canvas, face, faceRadius);
    }

    private void PaintShine(SKCanvas canvas, SKRect face, float faceRadius)
    {
        float margin = Math.Min(face.Height * 0.06f, 7);
        SKRect inner = SKRect.Inflate(face, -margin, -margin);
        if (plate.Gloss > 0)
        {
            using var shape = new SKRoundRect(inner, Math.Max(0, faceRadius - margin));
            canvas.Save();
            canvas.ClipRoundRect(shape, antialias: true);
            SKRect band = inner with { Bottom = face.MidY };
            Slab(canvas, band, faceRadius * 0.45f, [Color.White.WithAlpha(plate.Gloss)], SKBlendMode.SrcOver);
            canvas.Restore();
        }

        if (plate.Glint)
        {
            float length = Math.Min(faceRadius * 0.3f, 15);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(235) };
            canvas.Save();
            // Moving the origin first makes the oval, drawn at (0, 0), turn about its own centre.
            canvas.Translate(inner.Left + (faceRadius * 0.5f), inner.Top + (faceRadius * 0.42f));
            canvas.RotateDegrees(-38);
            canvas.DrawOval(0, 0, length, length * 0.55f, paint);
            canvas.Restore();
        }
    }

    private static void Slab(SKCanvas canvas, SKRect area, float corner, List<Color> colors, SKBlendMode blend)
    {
        // An empty colour list paints white, so the gradient has at least one stop.
        SKColor[] stops = [.. colors.DefaultIfEmpty(Color.White).Select(c => (SKColor)new SKColorF(c.R, c.G, c.B, c.A))];
        using var gradient = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient, BlendMode = blend };
        canvas.DrawRoundRect(area, corner, corner, paint);
    }
}

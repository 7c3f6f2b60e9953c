using SkiaSharp;

namespace Grelmoth.Desktop.Rendering.UI;

/// <summary>Turns pictures into pixels.</summary>
public static class Rasteriser
{
    /// <summary>Premultiplied RGBA with the top row first.</summary>
    public static byte[] Pixels(IPicture picture, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
        picture.Paint(canvas);
        return bitmap.Bytes;
    }
}

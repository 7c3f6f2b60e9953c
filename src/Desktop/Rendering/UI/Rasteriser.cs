using SkiaSharp;

namespace Grelmoth.Desktop.Rendering.UI;

/// <summary>Turns pictures into pixels.</summary>
public static class Rasteriser
{
    /// <summary>
    /// Paints a picture into a buffer of at least width x height x 4 bytes, as premultiplied RGBA with the top row first.
    /// The caller owns the buffer, so that a large picture need not leave a large array behind for the collector.
    /// </summary>
    public static unsafe void Paint(IPicture picture, int width, int height, Span<byte> pixels)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, info.BytesSize);
        fixed (byte* start = pixels)
        {
            using var bitmap = new SKBitmap();
            bitmap.InstallPixels(info, (nint)start, info.RowBytes);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(width / picture.Size.X, height / picture.Size.Y);
            picture.Paint(canvas);
            canvas.Flush();
        }
    }
}

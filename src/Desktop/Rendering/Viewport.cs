namespace Grelmoth.Desktop.Rendering;

/// <summary>The pixels of a framebuffer that show the game's screen, counted from the bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>Framebuffer pixels for each pixel of the game's screen.</summary>
    public float Scale => Height / (float)Screen.Height;

    /// <summary>The largest centred portrait screen that fits a framebuffer.</summary>
    public static Viewport Fit(int width, int height)
    {
        float scale = MathF.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        int fittedWidth = Math.Max(1, Scalar.RoundToInt(Screen.Width * scale));
        int fittedHeight = Math.Max(1, Scalar.RoundToInt(Screen.Height * scale));
        return new Viewport((width - fittedWidth) / 2, (height - fittedHeight) / 2, fittedWidth, fittedHeight);
    }
}

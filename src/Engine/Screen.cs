namespace Grelmoth.Engine;

/// <summary>The fixed portrait screen that the game sees, whatever the window's size. Its origin is bottom-left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that nothing covers: a window has no notch.</summary>
    public static Rect SafeArea => new(0f, 0f, Width, Height);
}

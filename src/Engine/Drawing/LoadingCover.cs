namespace Grelmoth.Engine.Drawing;

/// <summary>
/// Whether a loading screen hides what lies behind it. While it does, the renderer leaves out models whose meshes are
/// still being made, and pictures beyond a frame's share of rasterising, so that the loading bar keeps moving; the
/// loading screen stays up until a frame has left nothing out, so nothing is ever seen half-built.
/// </summary>
public static class LoadingCover
{
    /// <summary>Set while a loading screen covers the whole screen.</summary>
    public static bool IsUp { get; set; }

    /// <summary>Whether the last frame drawn left something out, which is then still to come.</summary>
    public static bool IsIncomplete { get; private set; }

    internal static void Reset() => IsUp = IsIncomplete = false;

    /// <summary>Called by the renderer as it starts a frame.</summary>
    public static void BeginFrame() => IsIncomplete = false;

    /// <summary>Called by the renderer for what it leaves out of this frame.</summary>
    public static void LeaveOut() => IsIncomplete = true;
}

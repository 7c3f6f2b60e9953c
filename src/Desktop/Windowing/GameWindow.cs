using Grelmoth.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Grelmoth.Desktop.Windowing;

/// <summary>The native window with its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.92f;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Basic Render", "Software"];

    private readonly SDL_GLContextState* context;

    /// <summary>Opens the window; without a size it fits the display. A hidden one needs no display where EGL is at hand.</summary>
    public GameWindow((int Width, int Height)? size, bool isHidden)
    {
        StartVideo(isHidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

        (int width, int height) = size ?? FitDisplay();
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Handle = SDL_CreateWindow("Grelmoth", width, height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            throw new LaunchException($"OpenGL 3.3 is not available: {SDL_GetError()}");
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        string renderer = Gl.GetStringS(StringName.Renderer);
        IsSoftwareRendered = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        SDL_GL_SetSwapInterval(isHidden || IsSoftwareRendered ? 0 : 1);
    }

    public GL Gl { get; }

    /// <summary>Whether the processor draws, for want of a GPU.</summary>
    public bool IsSoftwareRendered { get; }

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Where the game's screen lies among the window's pixels.</summary>
    public Viewport Viewport
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Viewport.Fit(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>The size in the units of mouse events, which on a dense display are larger than pixels.</summary>
    internal Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Waits more precisely than a thread's sleep, which would make the frame rate uneven.</summary>
    public static void Sleep(TimeSpan time)
    {
        if (time > TimeSpan.Zero)
        {
            SDL_DelayPrecise((ulong)time.TotalNanoseconds);
        }
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    private static void StartVideo(bool isHidden)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_MOUSE_RELATIVE_SYSTEM_SCALE, "1");
        // Windows and macOS have video drivers of their own, and no x11 among them.
        if (OperatingSystem.IsLinux() && !CanReachWayland())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        bool isStarted = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        if (!isStarted && isHidden)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
            isStarted = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        }

        if (!isStarted)
        {
            throw new LaunchException($"there is no display to open a window on: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// A Wayland desktop is found through the session's runtime folder, or through an absolute socket path. Without
    /// either there is none to reach, and trying would only have its library complain on standard error.
    /// </summary>
    private static bool CanReachWayland() =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"))
        || Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") ?? "");

    private static (int Width, int Height) FitDisplay()
    {
        SDL_Rect bounds;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &bounds))
        {
            return (Screen.Width / 2, Screen.Height / 2);
        }

        Viewport fitted = Viewport.Fit((int)(bounds.w * ShareOfDisplay), (int)(bounds.h * ShareOfDisplay));
        return (fitted.Width, fitted.Height);
    }
}

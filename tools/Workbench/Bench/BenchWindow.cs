using Grelmoth.Desktop.Rendering;
using Grelmoth.Desktop.Windowing;
using Grelmoth.Workbench.Sessions;
using Grelmoth.Workbench.Shots;
using Silk.NET.OpenGL;

namespace Grelmoth.Workbench.Bench;

/// <summary>
/// A session drawn at half the screen's size through the real renderer: shown in a window when there is a display, as
/// the program shows it, and drawn offscreen when there is none.
/// </summary>
internal sealed class BenchWindow : IDisposable
{
    public static readonly Viewport HalfScreen = Viewport.Fit(Screen.Width / 2, Screen.Height / 2);

    private readonly PictureTarget? target;

    /// <summary>Opens the window, then starts the session with a window and the bench's own mesh cache.</summary>
    public BenchWindow(RuntimeOptions options, bool paintsInBackground = false)
    {
        IsShown = Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 };
        Window = new GameWindow((HalfScreen.Width, HalfScreen.Height), isHidden: !IsShown);
        Session = new Session(options with
        {
            HasWindow = true,
            CacheDirectory = Path.Combine(Path.GetTempPath(), "grelmoth-workbench-cache"),
        });
        Renderer = new FrameRenderer(Window.Gl) { PaintsInBackground = paintsInBackground };
        target = IsShown ? null : new PictureTarget(Window.Gl, HalfScreen.Width, HalfScreen.Height);
    }

    public bool IsShown { get; }

    public GameWindow Window { get; }

    public Session Session { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>The graphics driver, and whether the frames are shown.</summary>
    public string Description => $"{Window.Gl.GetStringS(StringName.Renderer)}, {(IsShown ? "in a window" : "offscreen")}";

    /// <summary>Draws the stage and waits for the last pixel.</summary>
    public void Draw()
    {
        if (target is null)
        {
            Renderer.Draw(0, Window.Viewport);
            Window.Present();
        }
        else
        {
            Renderer.Draw(target.Framebuffer, HalfScreen);
        }

        Window.Gl.Finish();
    }

    public void Dispose()
    {
        target?.Dispose();
        Renderer.Dispose();
        Window.Dispose();
    }
}

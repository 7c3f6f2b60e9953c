/*
 * Sets the game up in a window, steps and draws it until it quits or a signal comes, then takes
 * its focus away. Run builds everything and RunFrames loops, while OnSignal reaches the loop only
 * through the shared isSignalled flag. The using declarations are disposed in reverse order, so
 * sound and renderer go before the window, and the data folder is let go last.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Grelmoth.Desktop.Rendering;
using Grelmoth.Desktop.Windowing;

namespace Grelmoth.Desktop;

/// <summary>Opens the window and runs the game in it until it is told to stop.</summary>
internal static class GameLoop
{
    /// <summary>
    /// Volatile because the signal's thread writes it while the loop reads it on each pass.
    /// </summary>
    private static volatile bool isSignalled;

    public static void Run(LaunchOptions launch)
    {
        RuntimeOptions options = GameSetup.Options();
        CodeWarmer.Start(options.Assemblies);
        SvgSprite.WarmUp();
        using var folder = new DataFolder(launch.DataDirectory);
        using var window = new GameWindow(launch.Size, isHidden: false);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);

        // Folder and window come first, since the options take the full path from one and the
        // quality level from the other.
        Runtime.Start(options with
        {
            DataDirectory = folder.FullPath,
            CacheDirectory = Path.Combine(folder.FullPath, "cache"),
            HasWindow = true,
            IsDebug = launch.IsDebug,
            QualityLevel = window.IsSoftwareRendered ? Quality.Lowest : Quality.Highest,
            SystemLanguage = GameSetup.LanguageOf(CultureInfo.CurrentUICulture),
            LogListener = new GameLog(folder.FullPath).Write,
        });
        using var renderer = new FrameRenderer(window.Gl) { PaintsInBackground = true };
        using var sound = new SoundOutput();
        Stage.Load(GameSetup.StartScene);
        RunFrames(window, renderer);

        // The game saves when it loses focus.
        App.Quit();
        Runtime.SetFocus(false);
    }

    private static void RunFrames(GameWindow window, FrameRenderer renderer)
    {
        var input = new WindowInput(window);
        long lastFrame = Stopwatch.GetTimestamp();
        while (!App.IsQuitting && !isSignalled)
        {
            // Taken before the step, so that the next step's length covers this frame's stepping,
            // drawing and sleep.
            long now = Stopwatch.GetTimestamp();
            input.Pump();
            Runtime.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            if (!window.IsMinimised)
            {
                renderer.Draw(0, window.Viewport);
                window.Present();
            }

            // Sleeps for what is left of the frame: at a target of 60, 5 ms of work leaves about
            // 11.7 ms. An overrun makes the span negative.
            GameWindow.Sleep(TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate) - Stopwatch.GetElapsedTime(now));
        }
    }

    // The signal arrives on another thread, so the loop is only asked to end.
    private static void OnSignal(PosixSignalContext context)
    {
        // Without this the default handling would end the process before Run could finish.
        context.Cancel = true;
        isSignalled = true;
    }
}

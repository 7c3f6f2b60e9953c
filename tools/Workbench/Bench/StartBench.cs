using System.Diagnostics;
using System.Globalization;
using dravik;
using Grelmoth.Desktop;
using Grelmoth.Desktop.Rendering;
using Grelmoth.Desktop.Windowing;
using sarkol;

namespace Grelmoth.Workbench.Bench;

/// <summary>
/// From the start of this process to the home screen, in a window of half the screen's size, on the real clock
/// and with the program's own options. A first start of a data folder also meshes and caches every model it shows.
/// </summary>
internal static class StartBench
{
    private const string LoadingView = "Canvas/LoadingUI";
    private static readonly TimeSpan MostTime = TimeSpan.FromSeconds(60);

    public static BenchFigures Run(string dataDirectory)
    {
        SvgSprite.WarmUp();
        Viewport screen = Viewport.Fit(Screen.Width / 2, Screen.Height / 2);
        using var window = new GameWindow((screen.Width, screen.Height), isHidden: false);
        List<string> errors = [];
        Runtime.Start(GameSetup.Options() with
        {
            DataDirectory = dataDirectory,
            CacheDirectory = Path.Combine(dataDirectory, "cache"),
            HasWindow = true,
            QualityLevel = window.IsSoftwareRendered ? Quality.Lowest : Quality.Highest,
            SystemLanguage = GameSetup.LanguageOf(CultureInfo.CurrentUICulture),
            LogListener = (severity, text) => Record(errors, severity, text),
        });
        using var renderer = new FrameRenderer(window.Gl);
        Stage.Load(GameSetup.StartScene);
        LoadingBar bar = RunUntilHome(window, renderer);
        return new BenchFigures
        {
            StartMs = Math.Round(SinceProcessStart().TotalMilliseconds),
            StartQuality = Quality.Level,
            LoadingBarSteps = bar.Steps,
            LoadingLongestFrameMs = Math.Round(bar.LongestFrame.TotalMilliseconds),
            Errors = errors.Count,
        };
    }

    private static LoadingBar RunUntilHome(GameWindow window, FrameRenderer renderer)
    {
        var bar = new LoadingBar();
        long lastFrame = Stopwatch.GetTimestamp();
        long lastShown = lastFrame;
        while (Stage.Find(LoadingView) is not null || !UISystem.startui.is_open)
        {
            long now = Stopwatch.GetTimestamp();
            Runtime.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            renderer.Draw(0, window.Viewport);
            window.Present();
            // What the eye sees of a frame is the time since the last one was shown.
            bar.Saw(Stage.Find(LoadingView)?.Get<ProgressSliderView>()?.slider.Value, Stopwatch.GetElapsedTime(lastShown));
            (lastFrame, lastShown) = (now, Stopwatch.GetTimestamp());
            if (SinceProcessStart() > MostTime)
            {
                throw new TimeoutException($"No home screen after {MostTime.TotalSeconds} s");
            }

            GameWindow.Sleep(TimeSpan.FromSeconds(1.0 / Clock.TargetFrameRate) - Stopwatch.GetElapsedTime(now));
        }

        return bar;
    }

    private static TimeSpan SinceProcessStart() => DateTime.Now - Process.GetCurrentProcess().StartTime;

    private static void Record(List<string> errors, Severity severity, string text)
    {
        if (severity == Severity.Error)
        {
            Console.Error.WriteLine($"error: {text}");
            errors.Add(text);
        }
    }

    /// <summary>How the loading bar was seen to move: the values it showed, and the longest wait for a frame.</summary>
    private sealed class LoadingBar
    {
        private float? lastValue;

        public int Steps { get; private set; }

        public TimeSpan LongestFrame { get; private set; }

        public void Saw(float? value, TimeSpan frame)
        {
            if (value is null)
            {
                return;
            }

            LongestFrame = frame > LongestFrame ? frame : LongestFrame;
            if (value != lastValue)
            {
                (Steps, lastValue) = (Steps + 1, value);
            }
        }
    }
}

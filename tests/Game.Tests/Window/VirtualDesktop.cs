using System.Diagnostics;

namespace Grelmoth.Game.Tests;

/// <summary>A display of its own, with a real mouse, on which the built program runs in a window that fills it.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    /// <summary>Small, so that a software rasteriser on a busy machine keeps up.</summary>
    private const int PixelsPerDot = 4;
    private const int Width = Screen.Width / PixelsPerDot;
    private const int Height = Screen.Height / PixelsPerDot;

    private readonly Process server;
    private readonly string display;
    private Process? game;
    private Task<string> complaints = Task.FromResult("");

    public VirtualDesktop()
    {
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        display = $":{server.StandardOutput.ReadLine()}";
    }

    public void Launch(string dataDirectory)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "grelmoth.dll");
        ProcessStartInfo start = OnDisplay("dotnet", program, "--data-dir", dataDirectory, "--size", $"{Width}x{Height}");
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.RedirectStandardError = true;
        game = Process.Start(start)!;
        complaints = game.StandardError.ReadToEndAsync();
    }

    /// <summary>Ends the program as the system does at log-out, and expects it to have had nothing to complain of.</summary>
    public void Quit()
    {
        Run("kill", "-TERM", $"{game!.Id}");
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)), "The program did not end.");
        Assert.Equal((0, ""), (game.ExitCode, complaints.Result));
    }

    /// <summary>Clicks a point of the game's screen.</summary>
    public void Click(Vector2 point) => Run("xdotool", [.. MoveTo(point), "click", "1"]);

    /// <summary>Holds the button at a point, moves the mouse by one step after another, and lets go.</summary>
    public void Drag(Vector2 from, IEnumerable<Vector2> steps)
    {
        IEnumerable<string> moves = steps.SelectMany(step =>
            $"sleep 0.08 mousemove_relative -- {(int)step.X / PixelsPerDot} {(int)-step.Y / PixelsPerDot}".Split(' '));
        string[] pause = ["sleep", "0.2"];
        Run("xdotool", [.. MoveTo(from), "mousedown", "1", .. pause, .. moves, .. pause, "mouseup", "1", .. pause]);
    }

    /// <summary>Does something again and again until a condition holds, while the program lives.</summary>
    public void Repeat(Action action, Func<bool> until, string what, int mostSeconds = 90)
    {
        var watch = Stopwatch.StartNew();
        while (!until())
        {
            Assert.False(game!.HasExited, game.HasExited ? $"The program ended: {complaints.Result}" : null);
            Assert.True(watch.Elapsed.TotalSeconds < mostSeconds, $"Waited in vain for {what}.");
            action();
            Thread.Sleep(100);
        }
    }

    public void Dispose()
    {
        game?.Kill();
        game?.WaitForExit();

        // Asked rather than killed, so that it takes its lock file with it.
        Run("kill", "-TERM", $"{server.Id}");
        server.Dispose();
    }

    private static string[] MoveTo(Vector2 point) =>
        ["mousemove", $"{(int)point.X / PixelsPerDot}", $"{Height - ((int)point.Y / PixelsPerDot)}"];

    private ProcessStartInfo OnDisplay(string program, params string[] arguments) =>
        new(program, arguments) { Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11" } };

    private void Run(string program, params string[] arguments)
    {
        using Process process = Process.Start(OnDisplay(program, arguments))!;
        process.WaitForExit();
    }
}

using System.Diagnostics;

namespace Grelmoth.Game.Tests;

/// <summary>A display of its own, with a real mouse, on which the built program runs in a window at its top left.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    /// <summary>Small, so that a software rasteriser on a busy machine keeps up.</summary>
    private const int PixelsPerDot = 4;

    /// <summary>Room above the window for the title bar that a window manager puts on it.</summary>
    private const int TitleBarRoom = 40;

    /// <summary>The window's size as the program opens it.</summary>
    public const int Width = Screen.Width / PixelsPerDot;
    public const int Height = Screen.Height / PixelsPerDot;

    private readonly Process server;
    private readonly string display;
    private readonly bool hasRoomBeside;
    private readonly Process? windowManager;
    private Process? game;
    private Process? otherWindow;

    // Where the window's top left corner is on the display: a window manager moves it to make room for its frame.
    private Vector2 origin;
    private Task<string> complaints = Task.FromResult("");

    /// <summary>
    /// Opens a display as large as the window, or with room beside it where the cursor can go, and, when asked, runs a
    /// window manager on it that frames, minimises and focuses windows as a desktop does.
    /// </summary>
    public VirtualDesktop(int roomBeside = 0, bool withWindowManager = false)
    {
        hasRoomBeside = roomBeside > 0;
        int roomAbove = withWindowManager ? TitleBarRoom : 0;
        string screen = $"{Width + roomBeside}x{Height + roomAbove}x24";
        server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", screen])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        display = $":{server.StandardOutput.ReadLine()}";
        if (withWindowManager)
        {
            windowManager = StartQuietly("openbox");
            WaitForWindowManager();
        }
    }

    public static string BuiltProgram => Path.Combine(AppContext.BaseDirectory, "grelmoth.dll");

    /// <summary>A published program to run in place of the built one.</summary>
    public string? Program { get; init; }

    /// <summary>When set, the program is a Windows one, run under Wine with its own Windows kept in this folder.</summary>
    public string? WinePrefix { get; init; }

    /// <summary>A file that takes the raw samples of what is played.</summary>
    public string? Recording { get; set; }

    public void Launch(string dataDirectory)
    {
        string[] options = ["--data-dir", dataDirectory, "--size", $"{Width}x{Height}"];
        ProcessStartInfo start = (Program, WinePrefix) switch
        {
            (null, _) => OnDisplay("dotnet", [BuiltProgram, .. options]),
            (_, null) => OnDisplay(Program, options),
            _ => UnderWine([Program, .. options]),
        };
        start.WorkingDirectory = Path.GetTempPath();
        start.Environment["SDL_AUDIO_DRIVER"] = Recording is null ? "dummy" : "disk";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording;
        start.Environment["SDL_LOGGING"] = "*=quiet";
        start.RedirectStandardError = true;
        game = Process.Start(start)!;
        complaints = game.StandardError.ReadToEndAsync();

        // A window smaller than the display opens in its middle; the points of the game's screen are taken from the corner.
        if (hasRoomBeside)
        {
            OnWindow("windowmove", "%@", "0", "0");
        }

        origin = WindowOrigin();
    }

    /// <summary>
    /// Ends the program as the system does at log-out, or as a Windows user closes a window, and expects it to have had
    /// nothing to complain of.
    /// </summary>
    public void Quit()
    {
        Process program = game!;
        if (WinePrefix is null)
        {
            Run("kill", "-TERM", $"{program.Id}");
        }
        else
        {
            // Wine keeps hidden windows of the same name, which cannot take the focus.
            Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{program.Id}", "--name", "^Grelmoth$",
                "windowfocus", "--sync", "%1", "key", "alt+F4");
        }

        Assert.True(program.WaitForExit(TimeSpan.FromSeconds(30)), "The program did not end.");
        Assert.Equal((0, ""), (program.ExitCode, complaints.Result));
    }

    /// <summary>Clicks a point of the game's screen.</summary>
    public void Click(Vector2 point) => Run("xdotool", [.. MoveTo(point), "click", "1"]);

    /// <summary>Holds the button at a point, moves the mouse by one step after another, and lets go.</summary>
    public void Drag(Vector2 from, IEnumerable<Vector2> steps)
    {
        IEnumerable<string> moves = steps.SelectMany(step => (string[])["sleep", "0.08", .. MoveBy(step)]);
        string[] pause = ["sleep", "0.2"];
        Run("xdotool", [.. MoveTo(from), "mousedown", "1", .. pause, .. moves, .. pause, "mouseup", "1", .. pause]);
    }

    /// <summary>Presses the button at a point and moves the mouse by a step of the game's screen, holding it.</summary>
    public void Hold(Vector2 point, Vector2 step) =>
        Run("xdotool", [.. MoveTo(point), "mousedown", "1", "sleep", "0.2", .. MoveBy(step), "sleep", "0.2"]);

    public void LetGo() => Run("xdotool", "mouseup", "1");

    /// <summary>
    /// Tries a few times to put the cursor a little to the right of the window, and tells whether it got there.
    /// A few, because the program may put it back once where a drag began.
    /// </summary>
    public bool CursorLeavesWindow()
    {
        int beside = (int)origin.X + Width + 20;
        return Enumerable.Range(0, 3).Any(_ =>
        {
            Run("xdotool", "mousemove", $"{beside}", $"{Height / 2}", "sleep", "0.3");
            return Output("xdotool", "getmouselocation", "--shell").Contains($"X={beside}\n", StringComparison.Ordinal);
        });
    }

    /// <summary>Runs xdotool's window commands, such as windowsize or windowunmap, on the program's window.</summary>
    public void OnWindow(params string[] command) =>
        Run("xdotool", ["search", "--sync", "--pid", $"{game!.Id}", "--name", "^Grelmoth$", .. command, "sleep", "0.5"]);

    /// <summary>Opens a small window of another program beside the game's and gives it the focus.</summary>
    public void FocusAnotherWindow()
    {
        otherWindow ??= StartQuietly("xmessage", "-geometry", $"+{Width}+0", "Another program");
        Run("xdotool", "search", "--sync", "--name", "^xmessage$", "windowactivate", "--sync", "%@", "sleep", "0.5");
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
        foreach (Process? program in (Process?[])[game, otherWindow, windowManager])
        {
            program?.Kill();
            program?.WaitForExit();
        }

        // Wine's own services for the prefix would otherwise linger until they notice that nothing is left to serve.
        if (WinePrefix is not null)
        {
            Run(WineCommand("wineserver", "-k"));
        }

        // Asked rather than killed, so that it takes its lock file with it.
        Run("kill", "-TERM", $"{server.Id}");
        server.Dispose();
    }

    private string[] MoveTo(Vector2 point)
    {
        int x = (int)origin.X + ((int)point.X / PixelsPerDot);
        int y = (int)origin.Y + Height - ((int)point.Y / PixelsPerDot);
        return ["mousemove", $"{x}", $"{y}"];
    }

    private static string[] MoveBy(Vector2 step) =>
        ["mousemove_relative", "--", $"{(int)step.X / PixelsPerDot}", $"{(int)-step.Y / PixelsPerDot}"];

    private ProcessStartInfo OnDisplay(string program, params string[] arguments) =>
        new(program, arguments) { Environment = { ["DISPLAY"] = display, ["SDL_VIDEO_DRIVER"] = "x11" } };

    /// <summary>
    /// Sets up the prefix first, so that what Wine says while making it is not taken for the program's complaints. The
    /// video driver is left to the program, as on Windows. Wine has no Gecko or Mono here to offer to install, and its
    /// .NET needs writable code pages that are not also executable switched off.
    /// </summary>
    private ProcessStartInfo UnderWine(string[] arguments)
    {
        ProcessStartInfo preparing = WineCommand("wineboot", "--init");
        preparing.RedirectStandardError = true;
        using (Process process = Process.Start(preparing)!)
        {
            process.StandardError.ReadToEnd();
            process.WaitForExit();
        }

        ProcessStartInfo start = WineCommand("wine", arguments);
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return start;
    }

    private ProcessStartInfo WineCommand(string program, params string[] arguments)
    {
        ProcessStartInfo start = OnDisplay(program, arguments);
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        start.Environment["WINEPREFIX"] = WinePrefix;
        start.Environment["WINEDEBUG"] = "-all";
        start.Environment["WINEDLLOVERRIDES"] = "mshtml=;winemenubuilder.exe=d";
        return start;
    }

    /// <summary>A window manager that is up says so in a property of the display's root window.</summary>
    private void WaitForWindowManager()
    {
        var watch = Stopwatch.StartNew();
        while (!Output("xprop", "-root", "_NET_SUPPORTING_WM_CHECK").Contains("window id", StringComparison.Ordinal))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 30, "The window manager did not start.");
            Thread.Sleep(100);
        }
    }

    /// <summary>Waits for the window, asking again and again rather than once, so that a program that ends first fails fast.</summary>
    private Vector2 WindowOrigin()
    {
        string[] lines = [];
        Repeat(
            () => lines = Output("xdotool", "search", "--pid", $"{game!.Id}", "--name", "^Grelmoth$",
                "getwindowgeometry", "--shell").Split('\n'),
            () => lines.Any(line => line.StartsWith("X=", StringComparison.Ordinal)),
            "its window");
        int Value(string name) => int.Parse(lines.First(line => line.StartsWith($"{name}=", StringComparison.Ordinal))[2..]);
        return new Vector2(Value("X"), Value("Y"));
    }

    private Process StartQuietly(string program, params string[] arguments)
    {
        ProcessStartInfo start = OnDisplay(program, arguments);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        Process process = Process.Start(start)!;

        // Read and dropped, so that a talkative program never blocks on a full pipe.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        return process;
    }

    private void Run(string program, params string[] arguments) => Run(OnDisplay(program, arguments));

    private static void Run(ProcessStartInfo start)
    {
        using Process process = Process.Start(start)!;
        process.WaitForExit();
    }

    private string Output(string program, params string[] arguments)
    {
        ProcessStartInfo start = OnDisplay(program, arguments);
        start.RedirectStandardOutput = true;
        using Process process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output;
    }
}

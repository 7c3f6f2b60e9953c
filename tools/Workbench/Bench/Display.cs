using System.Diagnostics;

namespace Grelmoth.Workbench.Bench;

/// <summary>The display that windows open on: the one of the session, or else a virtual one of our own while there is Xvfb.</summary>
internal sealed class Display : IDisposable
{
    private readonly Process? server;
    private readonly string? name;

    private Display(Process? server, string? name) => (this.server, this.name) = (server, name);

    public static Display Start()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } own)
        {
            return new Display(null, own);
        }

        try
        {
            var server = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            return new Display(server, $":{server.StandardOutput.ReadLine()}");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            Console.Error.WriteLine("bench: there is neither a display nor Xvfb, so no start is measured.");
            return new Display(null, null);
        }
    }

    /// <summary>Sends a program's windows to this display, with its sound going nowhere.</summary>
    public void Apply(ProcessStartInfo start)
    {
        if (name is not null)
        {
            start.Environment["DISPLAY"] = name;
            start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        }

        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
    }

    public void Dispose()
    {
        if (server is not null)
        {
            // Asked rather than killed, so that it takes its lock file with it.
            Process.Start("kill", ["-TERM", $"{server.Id}"]).WaitForExit();
            server.WaitForExit();
            server.Dispose();
        }
    }
}

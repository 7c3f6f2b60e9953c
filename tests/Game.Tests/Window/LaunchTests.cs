/*
 * Checks the program from outside, by its exit code, its error output and the files it leaves.
 * Refusals go through AssertRefused, which runs the built program without a display. The published
 * folders are built by Publish and started on a VirtualDesktop, where recorded sound shows that
 * the home screen is up. The kill test instead uses Scenario child processes that share one data
 * folder, so each run loads what the killed one left.
 */
using System.Diagnostics;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Game.Tests;

/// <summary>The program as the operating system sees it: its flags, its refusals, and its sudden death.</summary>
public class LaunchTests
{
    [Theory]
    [InlineData("--colour", "--help")]
    [InlineData("--size 12", "--size takes WxH")]
    [InlineData("--data-dir /dev/null/saves", "data folder")]
    [InlineData("", "no display")]
    public void What_it_cannot_run_with_is_one_line_and_a_failing_exit_code(string arguments, string expected)
    {
        using var saves = new Scenario();
        // The empty case passes valid arguments, so only the missing display is left to complain
        // about.
        AssertRefused(arguments.Length > 0 ? arguments.Split(' ') : ["--data-dir", saves.DataDirectory], expected);
    }

    [Fact]
    public void The_published_folder_starts_from_anywhere_with_sound_and_refuses_a_second_instance()
    {
        using var saves = new Scenario();
        // Declared after saves, so it is disposed before the folder that holds its program is
        // deleted.
        using var desktop = new VirtualDesktop { Program = Publish(Path.Combine(saves.DataDirectory, "published")) };
        LaunchToTheHomeScreen(desktop, saves);
        // AssertRefused also takes the display away, so the running instance must be noticed
        // before the missing display.
        AssertRefused(["--data-dir", saves.DataDirectory], "already running");
        desktop.Quit();
    }

    [Fact]
    public void The_published_windows_folder_starts_under_wine_and_closes_with_its_window()
    {
        using var saves = new Scenario();
        string folder = Path.Combine(saves.DataDirectory, "published");
        using var desktop = new VirtualDesktop
        {
            Program = Publish(folder, "win-x64") + ".exe",
            WinePrefix = Path.Combine(saves.DataDirectory, "wine"),
        };
        LaunchToTheHomeScreen(desktop, saves);
        desktop.Quit();
    }

    [Fact]
    public void Killed_at_any_moment_while_it_saves_it_restarts_with_a_whole_save()
    {
        const int Kills = 6;
        using var scenario = new Scenario();
        for (int kill = 0; kill < Kills; kill++)
        {
            // A killed child exits with a failure, so Launch throws with its error output. Finding
            // "saving" there shows that the run loaded a whole save and got as far as the kill.
            Assert.Contains("saving", Assert.ThrowsAny<Exception>(() => scenario.Launch(SaveUntilKilled, $"{kill}")).Message);
        }

        scenario.Launch(static session =>
        {
            StartAndExpectWholeSave(session);
            Assert.True(Archive.Instance.goldCoin >= Kills);
        });
    }

    private static void SaveUntilKilled(Session session)
    {
        StartAndExpectWholeSave(session);
        for (int saves = 0; ; saves++)
        {
            // Both amounts get the same new value, so 7 coins become 8 of each. A save that mixes
            // two states would show up as unequal amounts at the next start.
            Archive.Instance.diamond = ++Archive.Instance.goldCoin;
            Archive.Instance.Save();
            if (saves == 1)
            {
                Console.Error.WriteLine("saving");
                // The loop goes on saving during the delay of 5 to 59 ms, so the kill can land at
                // any point of a save.
                System.Threading.Tasks.Task.Delay(Random.Shared.Next(5, 60)).ContinueWith(_ => Process.GetCurrentProcess().Kill());
            }
        }
    }

    private static void StartAndExpectWholeSave(Session session)
    {
        session.StartGame();
        session.RunUntil(Archive.Instance.IsLoaded);
        // Needs equal amounts in a new game too, since the first run starts without a save.
        Assert.Equal((Recovery.None, Archive.Instance.goldCoin), (Preferences.Recovery, Archive.Instance.diamond));
    }

    /// <summary>Starts the program with sound recorded, and waits until the home screen is up and playing.</summary>
    private static void LaunchToTheHomeScreen(VirtualDesktop desktop, Scenario saves)
    {
        desktop.Recording = Path.Combine(saves.DataDirectory, "sound.raw");
        desktop.Launch(saves.DataDirectory);

        // The only music outside a battle is the home screen's own.
        desktop.Repeat(() => { }, () => HasSound(desktop.Recording), "the home screen's tune");
        Assert.Contains("init_time_4", File.ReadAllText(Path.Combine(saves.DataDirectory, "analytics.log")));
    }

    private static void AssertRefused(string[] arguments, string expected)
    {
        var start = new ProcessStartInfo("dotnet", [VirtualDesktop.BuiltProgram, .. arguments]) { RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using Process program = Process.Start(start)!;
        // Read to the end before waiting, or a full pipe could block the program and the wait
        // would never return.
        string complaint = program.StandardError.ReadToEnd();
        program.WaitForExit();

        Assert.NotEqual(0, program.ExitCode);
        // Trimming drops the final line break, which would otherwise count as a second, empty
        // line.
        Assert.Contains(expected, Assert.Single(complaint.TrimEnd().Split('\n')));
    }

    private static string Publish(string folder, string? platform = null)
    {
        string script = Path.Combine(ContentFolder.Find()!, "..", "publish");
        platform ??= System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier;
        using Process publishing = Process.Start(script, [platform, folder]);
        publishing.WaitForExit();
        Assert.Equal(0, publishing.ExitCode);
        return Path.Combine(folder, "grelmoth");
    }

    private static bool HasSound(string recording)
    {
        // Creates an empty file if the recording has not begun, which counts as silence, and
        // shares it so that the recorder can keep writing.
        using var file = new FileStream(recording, FileMode.OpenOrCreate, FileAccess.Read, FileShare.ReadWrite);
        using var samples = new MemoryStream();
        file.CopyTo(samples);
        return samples.ToArray().Any(sample => sample != 0);
    }
}

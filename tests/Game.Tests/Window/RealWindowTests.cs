using System.Text.Json;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Game.Tests;

/// <summary>The built program in a real window, played with a real mouse. All that the test sees is the analytics log.</summary>
public class RealWindowTests
{
    private const string ButtonsFile = "buttons.json";
    private const int SweepStep = 32;
    private const int SweepSteps = 8;

    private static readonly Vector2 Pad = new(540, 1000);
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Fact]
    public void A_new_player_wins_the_first_level_with_the_mouse_and_finds_the_second_waiting()
    {
        Buttons buttons = FindButtons();
        using var saves = new Scenario();
        using var desktop = new VirtualDesktop();
        string log = Path.Combine(saves.DataDirectory, "analytics.log");
        bool Logged(string line) => File.Exists(log) && File.ReadAllText(log).Contains(line);

        desktop.Launch(saves.DataDirectory);
        desktop.Repeat(() => desktop.Click(buttons.Start), () => Logged("level 1 Started"), "level 1 to start");
        desktop.Repeat(() => Sweep(desktop), () => Logged("level 1 Finished") || Logged("level 1 Failed"), "its end", 300);
        Assert.False(Logged("level 1 Failed"));
        desktop.Repeat(() => desktop.Click(buttons.Collect), () => Logged("player level 2"), "the rewards to be collected");
        desktop.Quit();

        File.Delete(log);
        desktop.Launch(saves.DataDirectory);
        desktop.Repeat(() => desktop.Click(buttons.Start), () => Logged("level 2 Started"), "level 2 to start");
        desktop.Quit();
    }

    /// <summary>
    /// A display with no window manager has no minimise: unmapping the window is what one does, and the program sees
    /// it as minimised. A pad still held after the window comes back would capture the cursor again at once.
    /// </summary>
    [Fact]
    public void Resizing_and_minimising_in_mid_drag_leave_no_held_trigger_and_no_trapped_cursor()
    {
        using var saves = new Scenario();
        using var desktop = new VirtualDesktop(roomBeside: 40);
        StartAiming(desktop, saves);
        ResizeInMidDrag(desktop);

        // The button comes up while the window is away, so the program never sees it.
        desktop.OnWindow("windowunmap", "%@");
        desktop.LetGo();
        desktop.OnWindow("windowmap", "%@", "windowfocus", "%@");
        Assert.True(desktop.CursorLeavesWindow(), "The cursor stayed trapped after the window came back.");
        desktop.Quit();
    }

    /// <summary>The same on a desktop, where the window manager minimises the window and another window takes the focus.</summary>
    [Fact]
    public void Under_a_window_manager_resizing_minimising_and_switching_away_in_mid_drag_let_go_of_everything()
    {
        using var saves = new Scenario();
        using var desktop = new VirtualDesktop(roomBeside: 40, withWindowManager: true);
        StartAiming(desktop, saves);
        ResizeInMidDrag(desktop);

        desktop.OnWindow("windowminimize", "--sync", "%@");
        desktop.LetGo();
        desktop.OnWindow("windowactivate", "--sync", "%@");
        Assert.True(desktop.CursorLeavesWindow(), "The cursor stayed trapped after the window was restored.");

        desktop.Repeat(() => HoldPad(desktop), () => !desktop.CursorLeavesWindow(), "the pad to capture the cursor again");
        desktop.FocusAnotherWindow();
        Assert.True(desktop.CursorLeavesWindow(), "The cursor stayed trapped when another window took the focus.");
        desktop.LetGo();
        desktop.OnWindow("windowactivate", "--sync", "%@");
        Assert.True(desktop.CursorLeavesWindow(), "The cursor was trapped again when the window got the focus back.");
        desktop.Quit();
    }

    /// <summary>Starts the first level and holds the pad until aiming has captured the cursor.</summary>
    private static void StartAiming(VirtualDesktop desktop, Scenario saves)
    {
        Buttons buttons = FindButtons();
        string log = Path.Combine(saves.DataDirectory, "analytics.log");
        bool Logged(string line) => File.Exists(log) && File.ReadAllText(log).Contains(line);

        desktop.Launch(saves.DataDirectory);
        desktop.Repeat(() => desktop.Click(buttons.Start), () => Logged("level 1 Started"), "level 1 to start");

        // Aiming captures the cursor once the battle is under way; until then a drag is only a drag.
        desktop.Repeat(() => HoldPad(desktop), () => !desktop.CursorLeavesWindow(), "the pad to capture the cursor");
    }

    private static void ResizeInMidDrag(VirtualDesktop desktop)
    {
        desktop.OnWindow("windowsize", "%@", $"{VirtualDesktop.Width * 3 / 4}", $"{VirtualDesktop.Height * 3 / 4}");
        Assert.False(desktop.CursorLeavesWindow(), "A resize ended the drag.");
    }

    private static void HoldPad(VirtualDesktop desktop)
    {
        desktop.LetGo();
        desktop.Hold(Pad, new Vector2(SweepStep, 0));
    }

    // The gun fires by itself while a monster is under the crosshair, so sweeping the street is aim enough.
    // A sweep ends where it began, and the next one starts there.
    private static void Sweep(VirtualDesktop desktop)
    {
        int[] directions = [1, -1, -1, 1];
        desktop.Drag(Pad, directions.SelectMany(side => Enumerable.Repeat(new Vector2(side * SweepStep, 0), SweepSteps)));
    }

    /// <summary>Plays the first level without a window, to learn where the layouts put the two buttons.</summary>
    private static Buttons FindButtons()
    {
        using var rehearsal = new Scenario();
        rehearsal.Launch(static session =>
        {
            session.StartAtHome();
            Vector2 start = UISystem.startui.Find("Down/Mode/StartBtn")!.ScreenPoint();
            var bot = new Bot(session, BotProfile.Expert);
            bot.StartBattle();
            bot.Fight();
            session.RunFor(3);
            var buttons = new Buttons(start, UISystem.scoreui.Find("SuccessPanel/Menus/Random")!.ScreenPoint());
            File.WriteAllText(Path.Combine(App.DataDirectory!, ButtonsFile), JsonSerializer.Serialize(buttons, WithFields));
        });
        string json = File.ReadAllText(Path.Combine(rehearsal.DataDirectory, ButtonsFile));
        return JsonSerializer.Deserialize<Buttons>(json, WithFields)!;
    }

    private sealed record Buttons(Vector2 Start, Vector2 Collect);
}

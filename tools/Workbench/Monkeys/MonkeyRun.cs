using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Monkeys;

/// <summary>Lets a monkey loose on the game and watches what must hold whatever it does. A breach is logged as an error.</summary>
public sealed class MonkeyRun(Session session, int seed)
{
    /// <summary>Random taps find the way back from most menus well within this time; then a way home is looked for.</summary>
    private const float LostSeconds = 300;

    private readonly Monkey monkey = new(session, seed);
    private readonly WayHome wayHome = new(session, new Bot(session, BotProfile.Expert, seed));
    private readonly SavedArchive saved = new(App.DataDirectory ?? throw new InvalidOperationException("A monkey needs a data folder."));
    private float lastFreeTime;
    private int lastKills;

    public int Actions => monkey.Actions;

    /// <summary>How often random taps found no way out in time, and a way home was taken.</summary>
    public int TimesLost { get; private set; }

    public SortedSet<string> ScreensSeen { get; } = [];

    /// <summary>Starts the game and runs it for a time. A stall ends it with a <see cref="TimeoutException"/>.</summary>
    public void Run(float minutes)
    {
        session.StartGame();
        session.RunUntil(() => Stage.Find("Canvas/LoadingUI") is null, what: "the start-up to end");
        session.Stepped += Watch;
        while (Clock.RealTime < minutes * 60)
        {
            monkey.Act();
            ScreensSeen.UnionWith(OpenScreens());
            RequireNoFault(saved.FaultSinceLastLook());
            if (Clock.RealTime - lastFreeTime > LostSeconds)
            {
                FindWayHome();
            }
        }

        session.Quit();
        RequireNoFault(saved.Fault());
    }

    private void FindWayHome()
    {
        TimesLost++;
        string lostIn = $"[{string.Join(", ", OpenScreens())}] at time scale {Clock.Scale}";
        float lostAt = Clock.RealTime;
        try
        {
            wayHome.Walk(() => lastFreeTime > lostAt);
        }
        catch (TimeoutException)
        {
            throw new TimeoutException($"No way out of {lostIn}");
        }
    }

    private static IEnumerable<string> OpenScreens() =>
        UISystem.Screens.Where(entry => entry.Screen.is_open).Select(entry => entry.Screen.GetType().Name);

    private static void Require(bool holds, string breach)
    {
        if (!holds)
        {
            Log.Error(breach);
        }
    }

    private static void RequireNoFault(string? fault) => Require(fault is null, fault ?? "");

    private void Watch()
    {
        Archive archive = Archive.Instance;
        Require(archive.goldCoin >= 0 && archive.diamond >= 0 && archive.skillPoint >= 0, "A balance is below zero.");

        int kills = Game.instance.isPlaying ? Game.instance.cur_level.monster_manager_.deadCount : 0;
        if (Clock.Scale > 0f && (kills > lastKills || UISystem.startui.CanTap("Down/Mode/StartBtn")))
        {
            lastFreeTime = Clock.RealTime;
        }

        lastKills = kills;
    }
}

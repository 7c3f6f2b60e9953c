using System.Diagnostics;
using Grelmoth.Desktop;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Bench;

/// <summary>
/// Levels of the campaign as the program plays them: the bot fights from a new save, and every frame is drawn through
/// the real renderer at the lowest quality, in a window when there is a display. Counts the full collections that fall
/// while a level is being fought, and the longest frame then, when monsters, effects and sounds are met for the first time.
/// </summary>
internal sealed class BattleBench(Session session, BenchWindow window)
{
    /// <summary>The first level from a new save, with its guides; a boss level; and the first level of the second street, a scene of its own.</summary>
    private static readonly int[] Levels = [1, 5, 11];

    /// <summary>A gun that wins the later levels without the upgrades a campaign would have bought on the way.</summary>
    private const int LaterGun = 105;

    private const int LaterGunLevel = 10;

    /// <summary>The first second of a battle shows its opening, which a loading screen has just covered.</summary>
    private const int SettlingFrames = 60;

    private int runningFrames;
    private int collectionsSeen;
    private int collectionsRunning;
    private int collectionsOutside;
    private double longestRunningFrameMs;

    public static BenchFigures Run()
    {
        // The program compiles its code in the background and paints large pictures off the frame; without that, the
        // longest frames here would be the runtime compiling and pictures being painted, which a player never waits for.
        CodeWarmer.Start(GameSetup.Options().Assemblies);
        using var window = new BenchWindow(GameSetup.Options() with { QualityLevel = Quality.Lowest }, paintsInBackground: true);
        Session session = window.Session;
        var bench = new BattleBench(session, window);
        int stalls = Summary.CountStalls(bench.PlayLevels);
        return new BenchFigures
        {
            BattleLevels = string.Join(' ', Levels),
            BattleGen2Collections = bench.collectionsRunning,
            BattleGen2CollectionsOutside = bench.collectionsOutside,
            BattleLongestFrameMs = Math.Round(bench.longestRunningFrameMs, 1),
            Errors = Summary.ListErrors(session) + stalls,
        };
    }

    private void PlayLevels()
    {
        session.Stepped += Draw;
        session.StartAtHome();
        var bot = new Bot(session, BotProfile.Casual);
        foreach (int level in Levels)
        {
            if (level > 1)
            {
                SkipTo(level);
            }

            int collections = collectionsRunning;
            Attempt attempt = bot.PlayLevel();
            Console.Error.WriteLine($"{attempt}; full collections while it was fought: {collectionsRunning - collections}, "
                + $"peak memory so far {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
        }

        session.Stepped -= Draw;
    }

    /// <summary>Moves the campaign on to a later level, from the home screen, with a gun fit for it.</summary>
    private static void SkipTo(int level)
    {
        Game.instance.LoadLevel(level);
        GuideSystem.instance.AllPass();
        Shortcuts.GiveGun(LaterGun, LaterGunLevel);
    }

    // Called after each step, before the frame is drawn. A collection is counted by the state of the level when it fell:
    // one in the step by the state the step began in, so that the one behind the loading screen counts as outside, and one
    // in the drawing by the state the step left.
    private void Draw()
    {
        Count(runningFrames > 0);
        bool isRunning = Game.instance.cur_level.isRunning;
        long start = Stopwatch.GetTimestamp();
        window.Draw();
        double frameMs = session.LastStepTime.TotalMilliseconds + Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        Count(isRunning);
        runningFrames = isRunning ? runningFrames + 1 : 0;
        if (runningFrames > SettlingFrames)
        {
            longestRunningFrameMs = Math.Max(longestRunningFrameMs, frameMs);
        }
    }

    private void Count(bool isRunning)
    {
        int collected = GC.CollectionCount(2) - collectionsSeen;
        collectionsSeen += collected;
        if (isRunning)
        {
            collectionsRunning += collected;
        }
        else
        {
            collectionsOutside += collected;
        }
    }
}

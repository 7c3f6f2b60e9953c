using dravik;
using Grelmoth.Desktop;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Bench;

/// <summary>
/// Plays one level again and again, losing it each time after a fight, and counts what the engine and the game
/// hold on the home screen in between. Whatever the first round builds may stay; after that nothing may grow.
/// </summary>
internal static class ReplayBench
{
    public const int Rounds = 20;

    private const int Level = 4;
    private const float FightSeconds = 20;

    public static BenchFigures Run()
    {
        var session = new Session(GameSetup.Options());
        session.StartAtLevel(Level);
        var bot = new Bot(session, BotProfile.Expert) { Spends = false };
        List<Holdings> rounds = [];
        Dictionary<string, int> firstNodes = [];
        double longest = 0;
        double longestAfterFirst = 0;
        session.Stepped += () => longest = Math.Max(longest, session.LastStepTime.TotalMilliseconds);
        for (int round = 0; round < Rounds; round++)
        {
            longest = 0;
            PlayAndLose(session, bot);
            bot.ClearHome();
            rounds.Add(Holdings.Count());
            Console.Error.WriteLine($"round {round + 1}: {rounds[^1]}, longest frame {longest:0.0} ms");
            firstNodes = round == 0 ? Holdings.NodesByName() : firstNodes;
            longestAfterFirst = round == 0 ? 0 : Math.Max(longestAfterFirst, longest);
        }

        ListGrowth(firstNodes, Holdings.NodesByName());

        return new BenchFigures
        {
            HomeAfterFirstRound = rounds[0],
            HomeAfterLastRound = rounds[^1],
            ReplayLongestFrameMs = Math.Round(longestAfterFirst, 1),
            Errors = Summary.ListErrors(session),
        };
    }

    /// <summary>Says which nodes there are more of on the home screen than after the first round.</summary>
    private static void ListGrowth(Dictionary<string, int> first, Dictionary<string, int> last)
    {
        foreach ((string name, int count) in last.Where(entry => entry.Value > first.GetValueOrDefault(entry.Key)))
        {
            Console.Error.WriteLine($"more nodes named {name}: {first.GetValueOrDefault(name)} after round 1, {count} now");
        }
    }

    private static void PlayAndLose(Session session, Bot bot)
    {
        bot.StartBattle();
        float end = Clock.RealTime + FightSeconds;
        bot.FightUntil(() => Clock.RealTime > end || UISystem.scoreui.is_open);
        Role role = Game.instance.role;
        role.ModHp(-role.hp);
        bot.Collect();
    }
}

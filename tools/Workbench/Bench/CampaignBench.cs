using System.Diagnostics;
using Grelmoth.Desktop;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Bench;

/// <summary>How much faster than real time a bot plays levels of the campaign without a window, from a new game.</summary>
internal static class CampaignBench
{
    public static BenchFigures Run(int levels)
    {
        var watch = Stopwatch.StartNew();
        var session = new Session(GameSetup.Options());
        var bot = new Bot(session, BotProfile.Casual);
        session.StartAtHome();
        while (Archive.Instance.level <= levels)
        {
            bot.PlayLevel();
        }

        double wallSeconds = watch.Elapsed.TotalSeconds;
        return new BenchFigures
        {
            CampaignLevels = levels,
            CampaignTimesRealTime = Math.Round(Clock.RealTime / wallSeconds, 1),
            Errors = Summary.ListErrors(session),
        };
    }
}

/*
 * Builds the "play" command and, when it is invoked, lets a bot play level after level until the
 * wanted one is reached or too many are lost in a row. The action creates the session and the bot
 * from the options, Run plays inside Summary.CountStalls, and Play adds each Attempt to a list
 * that Run owns. Run then quits the session and prints figures drawn from that list, the archive
 * and the session's errors, and the result of the printing becomes the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Grelmoth.Desktop;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Bots;

/// <summary>The verb "play": a bot plays the campaign without a window.</summary>
internal static class PlayCommand
{
    /// <summary>
    /// Counts losses in a row, as a win sets the count back to 0.
    /// </summary>
    private const int LossesToGiveUp = 5;

    public static Command Create()
    {
        var to = new Option<int?>("--to") { HelpName = "N", Description = "The level to win; the last one by default" };
        var seed = new Option<int>("--seed") { HelpName = "S", DefaultValueFactory = _ => 1 };
        var bot = new Option<string>("--bot") { DefaultValueFactory = _ => BotProfile.Casual.Name };
        bot.AcceptOnlyFromAmong([.. BotProfile.All.Select(profile => profile.Name)]);
        var noUpgrades = new Option<bool>("--no-upgrades") { Description = "Spend nothing between levels" };
        var dataDirectory = new Option<string>("--data-dir") { HelpName = "D", Description = "Play on from the save there" };

        var command = new Command("play", "Let a bot play the campaign") { to, seed, bot, noUpgrades, dataDirectory };
        command.SetAction(result =>
        {
            // Without --data-dir the folder stays null; a given one is created if missing and made
            // absolute.
            string? folder = result.GetValue(dataDirectory) is { } path ? Directory.CreateDirectory(path).FullName : null;
            var session = new Session(GameSetup.Options() with { Seed = result.GetValue(seed), DataDirectory = folder });
            // First finds a match because the option accepts only names from BotProfile.All.
            BotProfile profile = BotProfile.All.First(each => each.Name == result.GetValue(bot));
            var player = new Bot(session, profile, result.GetValue(seed)) { Spends = !result.GetValue(noUpgrades) };
            return Run(session, player, result.GetValue(to));
        });
        return command;
    }

    private static int Run(Session session, Bot bot, int? to)
    {
        var watch = Stopwatch.StartNew();
        List<Attempt> attempts = [];
        // The list is filled inside the delegate but lives outside it, so attempts finished before
        // a stall still enter the figures.
        int stalls = Summary.CountStalls(() =>
        {
            session.StartAtHome();
            Play(bot, to ?? GlobalConfig.MAX_LEVEL, attempts);
        });
        session.Quit();

        int reached = Reached(attempts);
        // worstAttempts is the most tries at any one level: attempts at levels 1, 2, 2, 2 and 3
        // give 3, and no attempts give 0. stateHash keeps the first 16 hex digits of the hash of
        // the archive's content, enough to compare the end states of two runs.
        var figures = new
        {
            reached,
            attempts = attempts.Count,
            worstAttempts = attempts.CountBy(attempt => attempt.Level).Select(level => level.Value).DefaultIfEmpty(0).Max(),
            errors = Summary.ListErrors(session),
            stalls,
            gameSeconds = Math.Round(Clock.RealTime),
            wallSeconds = Math.Round(watch.Elapsed.TotalSeconds, 1),
            stateHash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Archive.Instance.GetContent())))[..16],
        };
        // Success takes all three: no errors, no stalls, and the wanted level reached.
        return Summary.Print(figures, figures is { errors: 0, stalls: 0 } && reached >= (to ?? GlobalConfig.MAX_LEVEL));
    }

    private static void Play(Bot bot, int to, List<Attempt> attempts)
    {
        if (to < 1 || to > GlobalConfig.MAX_LEVEL)
        {
            throw new LaunchException($"--to must be a level from 1 to {GlobalConfig.MAX_LEVEL}.");
        }

        // Reached also looks at the archive, so a save already at level 5 counts as 4 reached, and
        // --to 4 then plays nothing. The loop has no step of its own because losses is set from
        // each result in the body.
        for (int losses = 0; losses < LossesToGiveUp && Reached(attempts) < to;)
        {
            Attempt attempt = bot.PlayLevel();
            attempts.Add(attempt);
            Console.WriteLine(attempt);
            losses = attempt.IsWon ? 0 : losses + 1;
        }
    }

    // Winning the last level does not move the archive on.
    private static int Reached(List<Attempt> attempts) =>
        attempts.Where(attempt => attempt.IsWon).Select(attempt => attempt.Level).Append(Archive.Instance.level - 1).Max();
}

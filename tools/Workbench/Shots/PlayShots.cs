/*
 * Lets the casual bot play whole levels and collects a picture every 1.5 seconds through a handler
 * on the session's steps, then lays them all out on one sheet.
 */
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using SkiaSharp;

namespace Grelmoth.Workbench.Shots;

/// <summary>A level as the casual bot plays it, from the home screen back to it, as a sheet of moments.</summary>
internal sealed class PlayShots : IShotList
{
    private const float SecondsApart = 1.5f;
    private const int Columns = 8;
    private const int MomentWidth = 240;

    private static readonly int[] Levels = [1, 5];

    public IEnumerable<Shot> List() => Levels.Select(level => new Shot(NameOf(level), studio => Take(studio, level), StartsGame: true));

    private static string NameOf(int level) => $"Play/Level{level}";

    private static void Take(Studio studio, int level)
    {
        Session session = studio.Session;
        studio.UseLanguageInGame();
        session.StartAtLevel(level);
        Archive.Instance.isGetSignInRewards = true;

        List<SKBitmap> moments = [];
        float nextMoment = Clock.RealTime;
        session.Stepped += () =>
        {
            if (Clock.RealTime >= nextMoment)
            {
                // Adds to the planned time instead of the current one, so a late step does not
                // shift the later moments: they stay due at 0, 1.5, 3 and so on.
                nextMoment += SecondsApart;
                moments.Add(studio.Capture(MomentWidth));
            }
        };

        new Bot(session, BotProfile.Casual) { Spends = false }.PlayLevel();
        // Runs one more interval, so that a last moment is due after the bot has finished.
        session.RunFor(SecondsApart);
        studio.Save(NameOf(level), Studio.Sheet(moments, Columns));
    }
}

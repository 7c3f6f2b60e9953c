/*
 * Walks through guides as a player would and saves a picture of each step. A guide's shot sets the
 * language, starts the game at the level that opens the guide, and fights a battle if the guide is
 * not up by then. It then pictures a page and taps its target, over and over, until no page is
 * left. The tip shot only enters the first battle and waits.
 */
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Shots;

/// <summary>Every step of the guides that start, over the screen that it points at, and the first battle tip.</summary>
internal sealed class GuideShots : IShotList
{
    /// <summary>Until a step's hole has closed and its hand points, or a tip is at its brightest.</summary>
    private const float SettleSeconds = 1.4f;

    public IEnumerable<Shot> List() =>
    [
        new("Screens/GuideTip", TakeTip, StartsGame: true),
        GuideAt(EnumNoviceGuideID.StartGame),
        GuideAt(EnumNoviceGuideID.TrialAdsGuide),
        GuideAt(EnumNoviceGuideID.SecondaryGunGuide),
        GuideAt(EnumNoviceGuideID.ItemsGuide),
        GuideAt(EnumNoviceGuideID.GatlinGuide),
        GuideAt(EnumNoviceGuideID.SkillUpgrade),
        GuideAt(EnumNoviceGuideID.UnlockActorGuide),
    ];

    private static Shot GuideAt(EnumNoviceGuideID guide) =>
        new($"Screens/Guide{(int)guide}", studio => TakeGuide(studio, guide), StartsGame: true);

    private static void TakeTip(Studio studio)
    {
        studio.UseLanguageInGame();
        studio.Session.StartAtGuide(EnumNoviceGuideID.StartGame);
        new Bot(studio.Session, BotProfile.Expert).StartBattle();
        studio.Session.RunFor(SettleSeconds);
        studio.Save("Screens/GuideTip");
    }

    private static void TakeGuide(Studio studio, EnumNoviceGuideID guide)
    {
        Session session = studio.Session;
        studio.UseLanguageInGame();
        session.StartAtGuide(guide);
        // Some guides already show on the home screen; the others need a battle to bring them up.
        if (!GuideSystem.instance.isShowing || GuideSystem.instance.GuideType != guide)
        {
            var bot = new Bot(session, BotProfile.Expert);
            bot.StartBattle();
            bot.FightUntil(() => GuideSystem.instance.isShowing);
        }

        // The page is read afresh each round, since the tap below moves the guide on. The loop
        // ends when there is no current guide or it has no circle controller.
        while (UISystem.guideui.curGuide?.Get<CircleShaderController>() is { } page)
        {
            session.RunFor(SettleSeconds);
            // The target's node name tells the steps of one guide apart in the file names.
            studio.Save($"Screens/Guide{(int)guide}+{page.target.Node.Name}");
            session.Tap(page.target.Node);
        }
    }
}

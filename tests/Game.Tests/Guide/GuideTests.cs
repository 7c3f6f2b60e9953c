/*
 * Plays through the guides that teach a new player, and checks when each one appears, what it
 * blocks and when it counts as passed. A Bot does the fighting, while handlers on the session's
 * Stepped event watch for states that may last only a few frames. Tests with parameters pass them
 * as text through Scenario.Argument, since their static steps cannot capture anything. Guides go
 * from pending, through a delay set in their config row, to showing and then passed;
 * FightUntilPending and ExpectNoGuide bring a battle to the first state and check that the third
 * is absent.
 */
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests.Guide;

public class GuideTests
{
    /// <summary>
    /// Bounds the loop of the full run, so a guide that never comes ends in a failed assertion and
    /// not in an endless game.
    /// </summary>
    private const int MostAttempts = 20;
    private const float JustBefore = 0.2f;
    private const int Rattler = 102;
    private const int Tempest = 108;
    private const int Juno = 2;
    private const float ShortDelay = 0.4f;

    private static GuideSystem Guides => GuideSystem.instance;

    /// <summary>
    /// The argument is either the guide's name alone or the name and a key, such as "GatlinGuide
    /// F"; the first word is the guide in both.
    /// </summary>
    private static EnumNoviceGuideID GuideUnderTest => Enum.Parse<EnumNoviceGuideID>(Scenario.Argument.Split(' ')[0]);

    [Fact]
    public void ANewPlayerIsLedThroughEveryGuideInTurn() => Scenario.Run(static session =>
    {
        List<int> shown = [];
        session.StartAtHome();
        // Subscribed before any level is played, so the list holds each guide once, in the order
        // of first appearance.
        session.Stepped += () =>
        {
            if (Guides.isShowing && !shown.Contains((int)Guides.GuideType))
            {
                shown.Add((int)Guides.GuideType);
            }
        };

        var bot = new Bot(session, BotProfile.Expert);
        for (int attempt = 0; attempt < MostAttempts && !Guides.IsPassed(EnumNoviceGuideID.UnlockActorGuide); attempt++)
        {
            bot.PlayLevel();
            bot.ClearHome();
        }

        Assert.Equal([1, 2, 4, 5, 11, 6, 10], shown);
        Assert.Equal(Juno, Archive.Instance.GetCurSkinId());
        // A guide stops the clock while it is up, so a scale of 1 shows that the last one gave the
        // time back.
        Assert.Equal(1, Clock.Scale);
    });

    [Theory]
    [InlineData(EnumNoviceGuideID.SkillUpgrade)]
    [InlineData(EnumNoviceGuideID.UnlockActorGuide)]
    public void HammeringTheHighlightSkipsNoStepAndTheOfferWaitsForTheGuide(EnumNoviceGuideID guide) => Scenario.Run(
        $"{guide}",
        static session =>
        {
            // Written again after every step, so the value holds even if something sets it anew
            // while the game starts.
            session.Stepped += () => GlobalConfig.TRIAL_RANDOM_OPEN = 101;
            session.StartAtGuide(GuideUnderTest);
            Assert.True(Guides.isShowing);
            session.RunUntil(() =>
            {
                Assert.False(UISystem.trialWeaponPanel.is_open);
                // The target is looked up for each tap because it changes from step to step.
                // Tapping whenever the condition is checked is what tries to rush past a step.
                session.Tap(UISystem.guideui.curGuide!.Require<CircleShaderController>().target.Node.ScreenPoint());
                return !Guides.isShowing;
            });

            bool isSkills = GuideUnderTest == EnumNoviceGuideID.SkillUpgrade;
            // Had a step been skipped, its effect would be missing: the free skill draw would be
            // unspent, or the new skin not put on.
            Assert.True(isSkills ? Archive.Instance.freeRandomSkillNum == 0 : Archive.Instance.GetCurSkinId() == Juno);
            session.WaitFor(UISystem.trialWeaponPanel, mostSeconds: 2);
        });

    [Theory]
    [InlineData(EnumNoviceGuideID.SecondaryGunGuide, Key.Q)]
    [InlineData(EnumNoviceGuideID.ItemsGuide, Key.G)]
    [InlineData(EnumNoviceGuideID.GatlinGuide, Key.F)]
    public void AGuideLeftPendingByQuittingOrDyingComesAgainAndTakesItsKey(EnumNoviceGuideID guide, Key key) => Scenario.Run(
        $"{guide} {key}",
        static session =>
        {
            session.StartAtGuide(GuideUnderTest);
            FightUntilPending(session);
            session.LeaveBattle();
            ExpectNoGuide(session);

            Bot bot = FightUntilPending(session);
            // Stops 0.2 seconds before the guide is due, so the death falls into the last moment
            // of the delay.
            session.RunFor(ConfigManager.guide_config.Require((int)GuideUnderTest).DelayTime - JustBefore);
            sarkol.Game.instance.role.ModHp(-sarkol.Game.instance.role.hpMax);
            ExpectNoGuide(session);
            bot.Collect();

            // Third battle for the same guide: neither leaving nor dying may have marked it as
            // passed.
            FightUntilPending(session).FightUntil(() => Guides.isShowing);
            session.RunFor(1);
            Assert.Equal(0, Clock.Scale);
            Key key = Enum.Parse<Key>(Scenario.Argument.Split(' ')[1]);
            // Press and release both come before the next step, the shortest tap a player could
            // make. It must close the guide and also reach the game, as the check of the role
            // below shows.
            Keyboard.Press(key);
            Keyboard.Release(key);
            session.Step(2);
            Assert.Equal((true, 1f), (Guides.IsPassed(GuideUnderTest), Clock.Scale));

            Role role = sarkol.Game.instance.role;
            session.RunFor(0.3f);
            Assert.True(key switch
            {
                Key.Q => role.activeGun.id == Rattler,
                Key.G => role.isThrowing,
                _ => role.activeGun.isGatlin,
            });
        });

    [Fact]
    public void AGuideMissedByWinningTooSoonCountsAsPassedFromTheNextStartUp() => Scenario.Run(
        static session =>
        {
            session.StartAtGuide(EnumNoviceGuideID.GatlinGuide);
            // The long delay keeps the guide from showing before the strong gun wins the level. It
            // remains unpassed in this run; the next start-up has to settle it.
            ConfigManager.guide_config.Require((int)EnumNoviceGuideID.GatlinGuide).DelayTime = 1000;
            var bot = new Bot(session, BotProfile.Expert);
            Shortcuts.GiveGun(Tempest, level: 10);
            Assert.True(bot.PlayLevel().IsWon);
            Assert.False(Guides.IsPassed(EnumNoviceGuideID.GatlinGuide));
            session.Quit();
        },
        static session =>
        {
            session.StartAtHome();
            Assert.True(Guides.IsPassed(EnumNoviceGuideID.GatlinGuide));
        });

    [Theory]
    [InlineData("story")]
    [InlineData("death")]
    public void AGuideThatFallsDueWhileTheBattleIsAwayComesAsSoonAsItIsBack(string away) => Scenario.Run(away, static session =>
    {
        _ = new Arena(session);
        GuideConfig row = ConfigManager.guide_config.Require((int)EnumNoviceGuideID.ItemsGuide);
        (row.OpenLevel, row.DelayTime) = (1, ShortDelay);
        Guides.GetGuideData(row.ID)!.isPass = false;
        bool isShownAway = false;
        // Collects over all frames, so even one frame of the guide during a story or a death fails
        // the test at the end.
        session.Stepped += () => isShownAway |= Guides.isShowing && (Flow.isStory || Hero.isDead);

        if (Scenario.Argument == "story")
        {
            Battle.storySystem.PlayPostWaveStory(Arena.ShortStory, false, null);
            session.RunUntil(() => Flow.isStory);
            // Called only once the story is running, so that the delay starts and runs out inside
            // it.
            Guides.CheckBattle(row.OpenWave);
            session.RunUntil(() => !Flow.isStory);
        }
        else
        {
            Hero.ModHp(-Hero.hp);
            Guides.CheckBattle(row.OpenWave);
            session.Tap(UISystem.failedui, "ReviveBtn");
            session.FinishVideo();
            session.RunUntil(() => !Hero.isDead);
        }

        // Half the delay, 0.2 seconds, is too short for a fresh wait of 0.4, so the guide must
        // have fallen due while the battle was away.
        session.RunUntil(() => Guides.isShowing, mostSeconds: ShortDelay / 2);
        Assert.False(isShownAway);
    });

    [Fact]
    public void ALaterStepOfAPageClosesInFromNoNearerThanTheFirst() => Scenario.Run(static session =>
    {
        float[] widest = [0, 0];
        // Registered before the guide starts, so the first frames of the first ring are seen. As
        // the ring shrinks, the largest radius recorded for a step is the one closest to its
        // start.
        session.Stepped += () =>
        {
            if (Guides.isShowing && UISystem.guideui.curGuide?.Get<CircleShaderController>() is { } page)
            {
                int step = page.Targets.IndexOf(page.target);
                widest[step] = MathF.Max(widest[step], page.Node.Require<HoleMask>().Radius);
            }
        };

        session.StartAtGuide(EnumNoviceGuideID.SkillUpgrade);
        session.Tap(UISystem.guideui.curGuide!.Require<CircleShaderController>().target.Node);
        session.RunFor(1);

        // Each is read a frame into its shrink, which takes a little more off the smaller hole of the first step.
        Assert.True(widest[1] >= widest[0], $"The second ring starts at {widest[1]}, the first at {widest[0]}.");
    });

    /// <summary>
    /// Starts a battle of its own on each call and returns its bot, so the caller can go on with
    /// that battle. A guide pending during a story does not end the fight yet.
    /// </summary>
    private static Bot FightUntilPending(Session session)
    {
        var bot = new Bot(session, BotProfile.Expert) { Spends = false };
        bot.StartBattle();
        bot.FightUntil(() => Guides.isPending && !sarkol.Game.instance.isStory);
        return bot;
    }

    private static void ExpectNoGuide(Session session)
    {
        session.RunFor(4);
        Assert.False(Guides.isShowing);
    }
}

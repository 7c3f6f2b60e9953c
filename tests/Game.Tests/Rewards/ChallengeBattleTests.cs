/*
 * Plays challenge levels with a bot and checks targets, limits and the outcome. Arrive starts the
 * session with two guns and opens the challenge screen; Start then rewrites the challenge configs
 * so that the wanted level is the only one on the first floor, and enters it. Tests change a
 * level's row before Start, let the bot fight, read the targets and then take the result from
 * Collect. Because the floor holds a single level, winning it completes the floor.
 */
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static sarkol.EnumChallengeTargetType;

namespace Grelmoth.Game.Tests.Rewards;

public class ChallengeBattleTests
{
    private const int StrongRifle = 110;
    private const int SpareGun = 102;

    /// <summary>
    /// The type is written with its namespace because a plain Game would mean the enclosing
    /// Grelmoth.Game namespace here.
    /// </summary>
    private static sarkol.Game Controller => sarkol.Game.instance;

    private static int Grenades => SecondSystem.instance.GetItemNum((int)EnumSecType.Grenade);

    [Fact]
    public void Every_challenge_level_can_be_won_with_all_its_targets_met() => Scenario.Run(static session =>
    {
        Bot bot = Arrive(session, BotProfile.Expert);
        // Gathers target types over the whole run; the last check fails if some value of the enum
        // is met in no level.
        HashSet<EnumChallengeTargetType> met = [];
        foreach (ChallengeLevelConfig row in ConfigManager.challenge_level_configs.GetDatas().Values)
        {
            Start(session, row);
            bot.Fight();
            List<TargetData> targets = UISystem.targetui.GetChallengeTargets()!;
            // The message names the target and the row, since one test runs through the whole
            // table.
            Assert.All(targets, target => Assert.True(target.isSuccess, $"{target.type} of challenge {row.ID}"));
            met.UnionWith(targets.Select(target => target.type));
            Assert.True(bot.Collect().IsWon);
            Assert.Equal(EnumChallengeState.Complete, ChallengeManager.instance.Challenges[0].state);
        }

        Assert.Equal(Enum.GetValues<EnumChallengeTargetType>(), met.Order());
    });

    [Theory]
    [InlineData(KillAllMonster)]
    [InlineData(TimeUp)]
    [InlineData(PlayerBeHit)]
    [InlineData(HostageSurval)]
    [InlineData(HostageBeHit)]
    [InlineData(HeadShot)]
    public void A_missed_target_loses_the_level(EnumChallengeTargetType type) => Scenario.Run($"{type}", static session =>
    {
        var missed = Enum.Parse<EnumChallengeTargetType>(Scenario.Argument);
        // For head shots the bot must fight well but never aim at the head; for the other targets
        // it is enough that it does nothing.
        Bot bot = Arrive(session, missed == HeadShot ? BotProfile.Expert with { HeadShare = 0 } : BotProfile.Idle);
        ChallengeLevelConfig row = FirstLevel(row => row.TargetType.Contains((int)missed));
        // TargetType and TargetValue run in parallel, so the type's index finds its value: a type
        // in second place has the second value replaced.
        if (missed is TimeUp or HeadShot)
        {
            // Too little time to die in, and a head shot for every monster.
            row.TargetValue[row.TargetType.IndexOf((int)missed)] =
                missed == TimeUp ? 3 : ConfigManager.level_config.Require(row.LevelID).TotalMonsterCount;
        }

        Start(session, row);
        bot.Fight();
        Assert.False(UISystem.targetui.GetChallengeTargets()!.Single(target => target.type == missed).isSuccess);
        Assert.False(bot.Collect().IsWon);
        // A lost level must leave the floor without progress.
        Assert.Equal(0, ChallengeManager.instance.Challenges[0].CurrentProgress);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_limits_decide_whether_guns_switch_and_items_work(bool allowed) => Scenario.Run($"{allowed}", static session =>
    {
        bool isAllowed = bool.Parse(Scenario.Argument);
        Arrive(session, BotProfile.Idle);
        // Grenades are in the bag in both cases, so a count that stays the same is due to the
        // limit and not to an empty bag.
        SecondSystem.instance.AddItems((int)EnumSecType.Grenade, 2);
        // When allowed, this picks a level without UseOneEquipment but with UseSecond; when not,
        // one with UseOneEquipment and without UseSecond.
        Start(session, FirstLevel(row => row.LimitType.Contains((int)EnumLimitType.UseOneEquipment) != isAllowed
            && row.LimitType.Contains((int)EnumLimitType.UseSecond) == isAllowed));
        (GunBase? gun, int grenades) = (Controller.role.activeGun, Grenades);

        foreach (string button in new[] { "Down/SwitchBtn", "Right/ItemTab/mainItem" })
        {
            session.RunFor(1.5f);
            session.Tap(UISystem.battleui.Find(button)!.ScreenPoint());
        }

        session.RunFor(2);
        // Both the gun and the grenade count must have changed when allowed, and neither when not.
        Assert.Equal((isAllowed, isAllowed), (Controller.role.activeGun != gun, Grenades < grenades));
    });

    [Fact]
    public void The_level_is_lost_when_the_bullets_run_out() => Scenario.Run(static session =>
    {
        const int Budget = 3;
        Bot bot = Arrive(session, BotProfile.Expert);
        ChallengeLevelConfig row = FirstLevel(row => row.LimitType.Contains((int)EnumLimitType.LimitedBullets));
        // LimitValue runs in parallel with LimitType, so the budget goes to the index of
        // LimitedBullets.
        row.LimitValue[row.LimitType.IndexOf((int)EnumLimitType.LimitedBullets)] = Budget;
        int shots = 0;
        int failures = 0;
        // Both counters are in place before the level starts, so no shot or failure goes
        // uncounted.
        dravik.SEventSystem.Instance.Subscribe(EventID.ON_FIRE, () => shots++);
        dravik.SEventSystem.Instance.Subscribe(EventID.ON_CHALLENGE_LEVEL_FAIL, () => failures++);

        Start(session, row);
        Assert.StartsWith($"{Budget}/", UISystem.battleui.Find("Right/ReloadBtn")!.Child<Label>("ammo").Text);
        bot.Fight();
        // Exactly three shots, a lost level and one failure event; a loss reported twice fails as
        // well.
        Assert.Equal((Budget, false, 1), (shots, bot.Collect().IsWon, failures));
    });

    [Fact]
    public void A_challenge_won_at_the_level_of_a_main_task_does_not_complete_it() => Scenario.Run(static session =>
    {
        const int PassLevelTask = 7;
        const int WinnableChallenge = 1;
        Bot bot = Arrive(session, BotProfile.Expert);
        MainTask task = MainTaskManager.instance.GetTaskById(PassLevelTask)!;
        // The task is made to ask for the very level the player stands at, so a challenge win
        // mistaken for a normal one would complete it.
        task.config.TaskNum = Archive.Instance.level;
        task.Unlock();

        Start(session, ConfigManager.challenge_level_configs.Require(WinnableChallenge));
        bot.Fight();
        Assert.True(bot.Collect().IsWon);
        Assert.Equal(EnumTaskState.DoTasking, task.state);
    });

    /// <summary>
    /// Throws when no row fits, so a test cannot pass on a level that lacks its target or limit.
    /// </summary>
    private static ChallengeLevelConfig FirstLevel(Func<ChallengeLevelConfig, bool> fits) =>
        ConfigManager.challenge_level_configs.GetDatas().Values.First(fits);

    private static Bot Arrive(Session session, BotProfile profile)
    {
        session.StartUndisturbed(14);
        // Two guns are given so that the switch button has another one to change to.
        Shortcuts.GiveGun(SpareGun);
        Shortcuts.GiveGun(StrongRifle);
        session.OpenChallenges();
        return new Bot(session, profile);
    }

    /// <summary>Makes a level the only one of the first floor, and starts it.</summary>
    private static void Start(Session session, ChallengeLevelConfig row)
    {
        // Start may be called again after a finished level, and waits until the challenge screen
        // is back.
        session.WaitFor(UISystem.challengeui);
        ChallengeConfig firstFloor = ChallengeManager.instance.Challenges[0].Config;
        (firstFloor.ChallengeLevelIds, firstFloor.ChallengeLevelCount) = ([row.ID], 1);
        // The other floors get a different level: 2 when the wanted one is 1, otherwise 1. The
        // wanted level thus stands on the first floor only.
        foreach (Challenge other in ChallengeManager.instance.Challenges.Skip(1))
        {
            (other.Config.ChallengeLevelIds, other.Config.ChallengeLevelCount) = ([row.ID == 1 ? 2 : 1], 1);
        }

        // Comes after the config changes so that the floors are set up from them, and clears the
        // progress of a level played before.
        ChallengeManager.instance.Reset();
        session.Step(2);
        session.StartChallenge();
    }
}

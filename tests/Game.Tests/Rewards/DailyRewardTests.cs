/*
 * Walks through the rewards on offer outside a normal battle: sign-in, idle gold, tasks and their
 * boxes, challenge floors, gift bags and the lucky dial. The eight-day test launches the game
 * twice a day in one scenario: CollectEverything claims what is due, then FindNothingLeft checks
 * that a restart offers none of it again and moves the clock towards the next day. Other tests
 * move the wall clock or publish game events directly, which saves playing for the progress.
 * Payments are checked by working out the expected total before the tap and comparing it with the
 * archive afterwards.
 */
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using Task = sarkol.Task;

namespace Grelmoth.Game.Tests.Rewards;

public class DailyRewardTests
{
    private const int Level = 14;
    /// <summary>
    /// May be at most one more than SingInPanel.Days: the saved sign-in day stops there, while
    /// ClaimSignIn expects it to equal the day of the loop.
    /// </summary>
    private const int Days = 8;
    private const int HeadShotTask = 2;

    private static Archive Saved => Archive.Instance;

    // The clock starts on 26 January, so the days run over the month's end.
    [Fact]
    public void Over_eight_days_with_restarts_each_reward_comes_back_daily_and_pays_once()
    {
        // The launches share this scenario, so each finds the save and the clock as the one before
        // left them.
        using var scenario = new Scenario();
        for (int day = 1; day <= Days; day++)
        {
            scenario.Launch(CollectEverything, $"{day}");
            scenario.Launch(FindNothingLeft, $"{day}");
        }
    }

    [Fact]
    public void A_clock_set_back_gives_nothing_and_breaks_nothing() => Scenario.Run(
        "1",
        CollectEverything,
        static session =>
        {
            // FindNothingLeft still runs with day 1 as its argument, so the saved sign-in day must
            // stay at 2 although the clock is 40 days back.
            session.WallClock.AdjustTime(session.WallClock.GetUtcNow().AddDays(-40));
            FindNothingLeft(session);
        });

    [Fact]
    public void A_new_tower_at_the_reset_hour_takes_away_the_fight_that_was_being_looked_at() => Scenario.Run(static session =>
    {
        const double HoursToTheReset = 17.5;
        session.StartUndisturbed(Level);
        session.OpenChallenges();
        // Passing a level first gives the floor some progress; without it the zero after the reset
        // would show nothing.
        SEventSystem.Instance.Publish(EventID.ON_CHALLENGE_LEVEL_PASS, ChallengeManager.instance.CurrentChallengeLevel!.Config.LevelID);
        session.PickChallenge();
        Assert.True(sarkol.Game.instance.isChallengeLevel);

        session.WallClock.Advance(TimeSpan.FromHours(HoursToTheReset));
        session.RunFor(1);
        Assert.False(UISystem.challengeLevelInfoPanel.is_open);
        Assert.False(sarkol.Game.instance.isChallengeLevel);
        Assert.Equal(0, ChallengeManager.instance.Challenges[0].CurrentProgress);
        // Picking a fight must still work on the new tower.
        session.PickChallenge();
    });

    [Fact]
    public void A_task_with_nowhere_to_go_takes_a_tap_on_its_grey_button_and_pays_nothing() => Scenario.Run(static session =>
    {
        session.StartUndisturbed(Level);
        session.OpenTasks();
        // Single fails unless exactly one visible button shows the grey background, so the tap
        // cannot land on another row.
        Node grey = UISystem.taskui.Find("TaskPanel/ScrollView/Viewport/Content/CompleteAndDoTask")!.Children
            .Select(row => row.Find("unlockView/rewardBtn"))
            .Single(button => button is { ActiveInHierarchy: true } && button.Child("BgGrey").Active)!;
        int diamonds = Saved.diamond;
        session.ScrollTo(grey);
        session.Tap(grey);
        Assert.Equal(diamonds, Saved.diamond);
        Assert.Equal(EnumTaskState.DoTasking, TaskManager.instance.GetTaskById(OnlineTime.TaskId)!.taskState);
    });

    [Fact]
    public void Every_box_opens_when_undoable_tasks_have_lowered_the_last_to_the_count_of_another() => Scenario.Run(static session =>
    {
        int[] upgradeTasks = [4, 7, 9];
        session.StartUndisturbed(Level);
        foreach (int id in upgradeTasks)
        {
            // No player reaches this count, which makes the three tasks undoable.
            TaskManager.instance.GetTaskById(id)!.config.TaskNum = int.MaxValue;
        }

        // The screen finds the undoable tasks as it opens; a battle releases it, and it is built again on the new counts.
        session.OpenTasks();
        var bot = new Bot(session, BotProfile.Expert) { Spends = false };
        bot.ClearHome();
        bot.StartBattle();
        session.LeaveBattle();
        bot.ClearHome();
        List<TaskBox> boxes = TaskManager.instance.taskBoxs;
        // Makes sure the case has come about: the last box now asks for the same count as the one
        // before it.
        Assert.Equal(boxes[1].config.TaskAskNum, boxes[2].config.TaskAskNum);

        Saved.ModTaskCompleteNum(boxes[2].config.TaskAskNum, isSet: true);
        session.OpenTasks();
        for (int i = 1; i <= boxes.Count; i++)
        {
            // The box nodes are numbered from 1 and the list from 0, so node 1 goes with boxes[0].
            session.Tap(UISystem.taskui, $"TaskBoxPanel/boxs/{i}/receiveBtn");
            OpenBox(session, boxes[i - 1].config.RewardNum[0]);
        }

        Assert.All(boxes, box => Assert.True(box.isReceiveReward));
    });

    [Fact]
    public void With_the_first_floor_cleared_the_challenge_list_opens_at_its_top() => Scenario.Run(static session =>
    {
        session.StartUndisturbed(Level);
        foreach (ChallengeLevel level in ChallengeManager.instance.Challenges[0].ChallengeLevels)
        {
            SEventSystem.Instance.Publish(EventID.ON_CHALLENGE_LEVEL_PASS, level.Config.LevelID);
        }

        // The first floor must really be done and the second begun, or a list at its top would
        // prove little.
        Assert.Equal(EnumChallengeState.Doing, ChallengeManager.instance.Challenges[1].state);
        session.OpenChallenges();
        session.RunFor(1);
        // A vertical position of 1 is the top of the list.
        Assert.Equal(1, UISystem.challengeui.Find("Panel/ChallengeList")!.Get<ScrollView>()!.VerticalPosition);
    });

    [Fact]
    public void Idle_gold_still_in_flight_at_a_quit_is_paid_once() => Scenario.Run(
        static session =>
        {
            session.StartUndisturbed(Level);
            session.Quit();
            // Stops two minutes short of HANG_DOUBLE_MIN, so that the second launch finds gold
            // waiting.
            session.WallClock.Advance(TimeSpan.FromMinutes(GlobalConfig.HANG_DOUBLE_MIN - 2));
        },
        static session =>
        {
            session.StartAtHome();
            // The total after payment is worked out before the tap, while the gold is still
            // uncollected.
            int due = Saved.goldCoin + Earnings.instance.accumulatedCoin;
            Assert.True(due > Saved.goldCoin);
            session.Tap(UISystem.startui, "Right/RewardBtn");
            // Focus is lost right after the tap, with the gold still flying, and the full sum must
            // be in the archive at once.
            Runtime.SetFocus(false);
            Assert.Equal(due, Saved.goldCoin);
            // Time for the flight to end; a second payment on landing would push the total above
            // the sum due.
            session.RunFor(4);
            Assert.Equal(due, Saved.goldCoin);
        });

    [Fact]
    public void The_main_task_line_pays_a_passed_level_and_moves_on() => Scenario.Run(static session =>
    {
        const int FirstTaskLevel = 4;
        session.StartUndisturbed(FirstTaskLevel);
        // Kept from before the level is played, since the panel moves on to another task once this
        // one is paid.
        MainTask first = MainTaskManager.instance.curretnMainTask!;
        Assert.Equal(EnumTaskState.DoTasking, first.state);
        Shortcuts.GiveGun(108);
        var bot = new Bot(session, BotProfile.Expert) { Spends = false };
        bot.PlayLevel();
        bot.ClearHome();

        int diamonds = Saved.diamond;
        session.Tap(UISystem.startui, "Left/MainTaskBtn");
        session.Tap(UISystem.mainTaskPanel, "details/Menus/DoubleReceiveBtn");
        session.FinishVideo();
        // The video doubles the reward: a RewardNum[1] of 50 must add 100 diamonds.
        Assert.Equal(diamonds + 2 * first.config.RewardNum[1], Saved.diamond);
        Assert.Equal(first.nextTaskId, MainTaskManager.instance.curretnMainTask!.ID);
    });

    [Fact]
    public void The_gift_bag_waits_under_its_panel_and_pays_for_a_video() => Scenario.Run(static session =>
    {
        session.StartUndisturbed(Level);
        session.RunFor(8);
        session.Tap(UISystem.giftBagPanel, "GiftBagBtn");
        Node bag = UISystem.giftBagPanel.Find("GiftBagBtn")!;
        // The bag must have come to rest by now, because the place is compared again two seconds
        // later.
        Vector3 place = bag.Position;
        session.RunFor(2);
        Assert.Equal(place, bag.Position);

        int[] before = [Saved.goldCoin, Saved.diamond, Saved.skillPoint];
        session.Tap(UISystem.giftBagPanel, "GiftPanel/Panel/details/Receive");
        session.FinishVideo();
        // Counts how many of gold, diamonds and skill points have risen. From 100, 5, 3 to 150, 8,
        // 3 gives two, which is enough.
        Assert.InRange(before.Zip([Saved.goldCoin, Saved.diamond, Saved.skillPoint]).Count(pair => pair.Second > pair.First), 2, 3);
        Assert.False(UISystem.giftBagPanel.isAlive);
    });

    [Fact]
    public void A_bag_asked_for_by_a_task_opens_by_itself_when_the_next_one_is_due() => Scenario.Run(static session =>
    {
        session.StartUndisturbed(Level);
        GiftBagPanel bags = UISystem.giftBagPanel;
        session.RunUntil(() => bags.isAlive);
        // The first bag must come and go untouched, so that the request below is made while none
        // is there.
        session.RunUntil(() => !bags.isAlive, mostSeconds: 60);
        bags.OpenBag();
        // Half an interval is too early for the next bag; the full one added below makes one and a
        // half, by which time it must have come.
        session.RunFor(GlobalConfig.GIFT_INTERVAL_TIME / 2f);
        Assert.False(bags.isAlive, "A bag came before its time.");
        session.RunFor(GlobalConfig.GIFT_INTERVAL_TIME);
        Assert.True(bags.isAlive);
        // Nobody has tapped the bag, so an open panel is the work of the earlier request.
        Assert.True(bags.Find("GiftPanel")!.Active);
    });

    [Fact]
    public void The_lucky_dial_stops_on_the_sector_that_it_pays() => Scenario.Run(static session =>
    {
        session.StartUndisturbed(Level);
        Node dial = ResourceManager.instance.Instantiate("UI/Rewards", "LuckyDial", UISystem.messageui.Root)!;
        BigDial.instance.Create(dial);
        BigDial.instance.Init();
        // The button can be used again only once the dial has stopped, so the sectors are at rest
        // when compared.
        session.RunUntil(() => dial.Child<Button>("NextBtn").Interactable);

        IReadOnlyList<Node> sectors = dial.Child("DialBg").Children;
        // The sector at the top is the one whose coin stands highest, and it must be the one lit
        // as won. Single also fails if none or several are lit.
        Assert.Same(sectors.MaxBy(sector => sector.Child("coin").Position.Y), sectors.Single(sector => sector.Child("isOn").Active));
    });

    private static void CollectEverything(Session session)
    {
        int day = int.Parse(Scenario.Argument);
        session.StartAtLevel(Level);
        ClaimSignIn(session, day);
        // Idle gold is full from the second day on, because FindNothingLeft lets almost a day pass
        // at its end.
        CollectIdleGold(session, isFull: day > 1);
        CollectTasks(session);
        ClearFirstFloor(session);
        session.Quit();
        session.WallClock.Advance(TimeSpan.FromSeconds(5));
    }

    private static void FindNothingLeft(Session session)
    {
        session.StartAtHome();
        session.RunFor(2);
        // A popup left open would cover the start button, so being able to tap it shows that none
        // came up.
        Assert.True(UISystem.startui.CanTap("Down/Mode/StartBtn"), "A popup offers something again.");
        // The saved day moves on by one per claim and stops after the last: with seven days, day 3
        // gives 4, and days 7 and 8 both give 8.
        Assert.Equal(Math.Min(int.Parse(Scenario.Argument), SingInPanel.Days) + 1, Saved.daulySignInDate);
        // One unit may have gathered in the seconds since the last collection.
        Assert.True(Earnings.instance.accumulatedNum <= 1);

        session.OpenTasks();
        Assert.Equal(EnumTaskState.FinishTask, TaskManager.instance.GetTaskById(HeadShotTask)!.taskState);
        Assert.True(TaskManager.instance.taskBoxs[0].isReceiveReward);
        Assert.Equal(EnumChallengeState.Finish, ChallengeManager.instance.Challenges[0].state);
        session.Quit();
        session.WallClock.Advance(TimeSpan.FromHours(23.9));
    }

    private static void ClaimSignIn(Session session, int day)
    {
        int diamonds = Saved.diamond;
        Assert.Equal(day, Saved.daulySignInDate);
        if (day <= SingInPanel.Days)
        {
            session.TapOnPopup("SignInPanel", "Panel/Details/GetBtn/Normal");
        }

        new Bot(session, BotProfile.Expert).ClearHome();
        // Only a pair that starts with the diamond type adds its amount: a pair of Diamond and 50
        // raises the total by 50. Other rewards, and days without one, add 0.
        Assert.Equal(diamonds + (SingInPanel.GetSignItemData(day) is [(int)EnumSignInRewardType.Diamond, var paid] ? paid : 0), Saved.diamond);
        // The gun of the last sign-in day must be missing before that day and owned from it on.
        Assert.Equal(day >= SingInPanel.Days, Saved.GetOwnGunData(GlobalConfig.SIGNIN_RAWARD_7[1]) is not null);
    }

    private static void CollectIdleGold(Session session, bool isFull)
    {
        Assert.Equal(isFull, Earnings.instance.isFull);
        if (isFull)
        {
            int due = Saved.goldCoin + Earnings.instance.accumulatedCoin;
            session.Tap(UISystem.startui, "Right/RewardBtn");
            session.Tap(UISystem.triplePanel, "bg/commonReward/norBtn");
            session.RunFor(3);
            Assert.Equal(due, Saved.goldCoin);
        }
    }

    private static void CollectTasks(Session session)
    {
        session.OpenTasks();
        Task task = TaskManager.instance.GetTaskById(HeadShotTask)!;
        // No progress and an unopened box show that the new day has reset what the day before
        // completed.
        Assert.Equal((0, false), (task.progress, TaskManager.instance.taskBoxs[0].isReceiveReward));
        // The events are published instead of fought for, a hundred times each, so that the tasks
        // are done and the first box can be opened.
        for (int i = 0; i < 100; i++)
        {
            Array.ForEach([EventID.ON_TASK_HEAD_SHOOT, EventID.ON_TASK_LEVEL_WIN, EventID.ON_TASK_USE_SECONDARY], SEventSystem.Instance.Publish);
        }

        int diamonds = Saved.diamond;
        session.Step(2);
        session.Tap(UISystem.taskui, "TaskPanel/ScrollView/Viewport/Content/CompleteAndDoTask/Task_0/unlockView/rewardBtn");
        session.DismissRewards();
        // The reward comes once, however far the events overshot the goal.
        Assert.Equal(diamonds + task.config.RewardNum, Saved.diamond);

        session.Tap(UISystem.taskui, "TaskBoxPanel/boxs/1/receiveBtn");
        OpenBox(session, TaskManager.instance.taskBoxs[0].config.RewardNum[0]);
        new Bot(session, BotProfile.Expert).ClearHome();
    }

    private static void ClearFirstFloor(Session session)
    {
        session.OpenChallenges();
        Challenge floor = ChallengeManager.instance.Challenges[0];
        // The floor must be open and empty again each day, although it was cleared the day before.
        Assert.Equal((EnumChallengeState.Doing, 0), (floor.state, floor.CurrentProgress));
        foreach (ChallengeLevel level in floor.ChallengeLevels)
        {
            // Twice, since only the first may count.
            SEventSystem.Instance.Publish(EventID.ON_CHALLENGE_LEVEL_PASS, level.Config.LevelID);
            SEventSystem.Instance.Publish(EventID.ON_CHALLENGE_LEVEL_PASS, level.Config.LevelID);
        }

        // A second event counted by mistake would show up as progress on the next floor.
        Assert.Equal(0, ChallengeManager.instance.Challenges[1].CurrentProgress);
        // ChallengeFloor counts from 1 and Challenges from 0, so both mean the same floor.
        Node box = RewardSteps.ChallengeFloor(1).Child("reward");
        session.ScrollTo(box);
        session.Tap(box);
        OpenBox(session, floor.Config.RewardNum[0]);
    }

    /// <summary>
    /// Opens a box's popup and checks the gold it pays. The box must already have been tapped, and
    /// goldUnits is turned into coins by the same GetGoldCoinNum for tasks and challenge floors.
    /// </summary>
    private static void OpenBox(Session session, int goldUnits)
    {
        // Grenades that do not fit the bag would be paid as more gold.
        Saved.ModGrenade(0, isSet: true);
        int due = Saved.goldCoin + Earnings.instance.GetGoldCoinNum(goldUnits);
        session.Tap(UISystem.taskBoxRewardPanel, "Panel/details/ReceiveBtn");
        // Tapped while the box is still opening, when the close button must have no effect.
        session.Tap(UISystem.taskBoxRewardPanel, "Panel/details/CloseBtn");
        Assert.True(UISystem.taskBoxRewardPanel.is_open, "The popup closed while its box was opening.");
        session.DismissRewards();
        Assert.Equal(due, Saved.goldCoin);
    }
}

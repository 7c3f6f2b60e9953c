/*
 * Takes the task, challenge and gift screens by playing through them: tapping buttons, publishing
 * game events and, for the challenge, letting the bot fight. Each shot calls Start for a session
 * on the home screen with fixed savings, then changes only what its screens need. Later steps
 * depend on earlier ones, since progress has to be made before a reward can be received and a
 * window closed before the next is tapped.
 */
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Workbench.Shots;

/// <summary>Tasks, challenges and the daily gifts, as a player some way into the game sees them.</summary>
internal sealed class RewardShots : IShotList
{
    private const int Level = 14;
    private const int SavedGold = 12480;
    private const int SavedDiamonds = 350;

    public IEnumerable<Shot> List() =>
    [
        new("Screens/Tasks", TakeTasks, StartsGame: true),
        new("Screens/Challenge", TakeChallenge, StartsGame: true),
        new("Screens/Gifts", TakeGifts, StartsGame: true),
    ];

    private static void TakeTasks(Studio studio)
    {
        Session session = Start(studio);
        session.Tap(UISystem.startui, "Left/MainTaskBtn");
        Save(studio, "Screens/Tasks+MainTask");
        session.Tap(UISystem.mainTaskPanel, "details/CloseBtn");

        // Progress is made by publishing the events themselves, so the tasks count up through
        // their own handlers.
        Publish(EventID.ON_TASK_KILL_MONSTER, 41);
        Publish(EventID.ON_TASK_LEVEL_WIN, 3);
        // A short wait and a direct save catch the tip early; the local Save would wait a full
        // second more.
        session.RunFor(0.6f);
        studio.Save("Screens/Tasks+Tip");
        Publish(EventID.ON_TASK_HEAD_SHOOT, 25);
        Publish(EventID.ON_TASK_UPGRADE_GUNS, 2);
        // Four seconds pass before the task screen is opened, well beyond the moment at which the
        // tip was pictured.
        session.RunFor(4);
        session.OpenTasks();
        Save(studio, "Screens/Tasks");
        session.Tap(UISystem.taskui, "TaskBoxPanel/boxs/1/receiveBtn");
        Save(studio, "Screens/Tasks+Box");
        session.Tap(UISystem.taskBoxRewardPanel, "Panel/details/ReceiveBtn");
        session.RunFor(0.7f);
        studio.Save("Screens/Tasks+BoxOpening");
    }

    private static void TakeChallenge(Studio studio)
    {
        Session session = Start(studio);
        Shortcuts.GiveGun(108);
        session.OpenChallenges();
        session.PickChallenge();
        Save(studio, "Screens/Challenge+Level");
        session.Tap(UISystem.challengeLevelInfoPanel, "bg/menus/Goto");
        session.WaitForBattle();
        session.Tap(UISystem.battleui, "Left/ReturnBtn");
        Save(studio, "Screens/Challenge+Pause");
        // The button is searched for by name among all those under the root; First throws if there
        // is none.
        session.Tap(UISystem.targetui.Root.GetAllInChildren<Button>().First(button => button.Node.Name == "Stay").Node);

        var bot = new Bot(session, BotProfile.Expert);
        bot.Fight();
        session.RunFor(3);
        Save(studio, "Screens/Challenge+Result");
        // Collecting comes after the result picture, because it leaves the result for the screen
        // that is saved next.
        bot.Collect();
        Save(studio, "Screens/Challenge");
    }

    private static void TakeGifts(Studio studio)
    {
        Session session = Start(studio);
        Archive.Instance.daulySignInDate = 4;
        // Marks the day's reward as not yet taken, so that the sign-in window has one to give.
        Archive.Instance.isGetSignInRewards = false;
        session.Tap(UISystem.startui, "Up/SignInBtn");
        Save(studio, "Screens/Gifts+SignIn");
        session.TapOnPopup("SignInPanel", "Panel/Details/GetBtn/Normal");
        session.DismissRewards();

        Archive.Instance.last_get_reward_time -= (long)TimeSpan.FromHours(3).TotalSeconds;
        // Published after the time has been moved back three hours, so that whatever listens works
        // with the new time.
        SEventSystem.Instance.Publish(EventID.REF_GOLD_YIELD);
        session.Tap(UISystem.startui, "Right/RewardBtn");
        Save(studio, "Screens/Gifts+IdleGold");
        session.Tap(UISystem.triplePanel, "bg/closeBtn");

        session.RunFor(4);
        Save(studio, "Screens/Gifts");
        session.Tap(UISystem.giftBagPanel, "GiftBagBtn");
        Save(studio, "Screens/Gifts+Bag");
    }

    private static Session Start(Studio studio)
    {
        studio.UseLanguageInGame();
        studio.Session.StartUndisturbed(Level);

        // A player this far in has savings, and the wallet at the top should show them.
        Archive.Instance.ModGoldCoin(SavedGold, isSet: true);
        // With isSet the amount replaces the balance instead of being added to it. This follows
        // the start, so that the loaded archive is the one changed.
        Archive.Instance.ModDiamond(SavedDiamonds, isSet: true);
        return studio.Session;
    }

    private static void Publish(string trigger, int times)
    {
        for (int i = 0; i < times; i++)
        {
            SEventSystem.Instance.Publish(trigger);
        }
    }

    private static void Save(Studio studio, string name)
    {
        studio.Session.RunFor(1);
        studio.Save(name);
    }
}

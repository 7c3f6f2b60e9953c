using sarkol;

namespace Grelmoth.Workbench.Sessions;

/// <summary>The ways into the task and challenge screens.</summary>
public static class RewardSteps
{
    public static void OpenTasks(this Session session)
    {
        session.Tap(UISystem.assetsui, "Option/Menu/TaskBtn");
        session.WaitFor(UISystem.taskui);
    }

    public static void OpenChallenges(this Session session)
    {
        session.Tap(UISystem.startui, "Left/ChallengeBtn");
        session.WaitFor(UISystem.challengeui);
    }

    public static Node ChallengeFloor(int layer) =>
        UISystem.challengeui.Root.GetAllInChildren<Label>().First(label => label.Node.Name == "num" && label.Text.Contains($">{layer}<"))
            .Node.Parent!.Parent!;

    /// <summary>From the challenge screen, opens the description of the level in play.</summary>
    public static void PickChallenge(this Session session)
    {
        ChallengeManager challenges = ChallengeManager.instance;
        session.Tap(ChallengeFloor(challenges.CurrentChallenge!.Id).Child($"levelList/{challenges.CurrentChallengeLevel!.Id}"));
        session.WaitFor(UISystem.challengeLevelInfoPanel);
    }

    /// <summary>From the challenge screen into the battle of the level in play.</summary>
    public static void StartChallenge(this Session session)
    {
        session.PickChallenge();
        session.Tap(UISystem.challengeLevelInfoPanel, "bg/menus/Goto");
        session.WaitForBattle();
    }
}

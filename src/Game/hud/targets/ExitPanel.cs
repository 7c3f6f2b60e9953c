/*
 * Stops the clock while the player decides whether to leave. Open shows either the plain panel or
 * the challenge panel, and the buttons of both lead to Answer. Answer always undoes the pause and
 * hides the panels; quitting then publishes the return to the main screen and releases the
 * challenge targets, while staying brings the guide's duration text back.
 */
namespace sarkol;

/// <summary>Pauses the battle and asks whether to leave it.</summary>
internal sealed class ExitPanel
{
    private readonly Node root_;
    private readonly Node exit_bg_;
    private readonly ChallengeExitPanel challenge_exit_panel_ = new();
    private readonly TargetView challenge_targets_;

    public ExitPanel(Node root, TargetView challengeTargets)
    {
        root_ = root;
        challenge_targets_ = challengeTargets;
        exit_bg_ = root.Child("Panel");
        // A click on the root, outside the panel's buttons, counts as staying.
        root.Require<Button>().Clicked.Add(() => Answer(false));
        BindAnswers(exit_bg_, Answer);
        challenge_exit_panel_.Create(root.Child("ChallengePanel"));
        challenge_exit_panel_.OnExitGame = Answer;
    }

    /// <summary>Wires a panel's three buttons to a callback that is given true for quitting.</summary>
    public static void BindAnswers(Node panel, Action<bool> answer)
    {
        panel.Child<Button>("details/Quit").Clicked.Add(() => answer(true));
        panel.Child<Button>("details/Stay").Clicked.Add(() => answer(false));
        panel.Child<Button>("details/Close").Clicked.Add(() => answer(false));
    }

    public void Open(bool isChallenge)
    {
        UICamera.instance.OpenUI();
        root_.SetActive(true);
        UISystem.guideui.HideDurationTxt(true);
        Clock.Scale = 0;
        if (isChallenge)
        {
            // The plain panel may still be switched on from an earlier opening and would show
            // together with the challenge panel.
            exit_bg_.SetActive(false);
            challenge_exit_panel_.Show();
        }
        else
        {
            HudMotion.PopUp(exit_bg_);
        }
    }

    public void Answer(bool isQuit)
    {
        Game.fpsRecorder.Pause();
        UICamera.instance.CloseUI();
        root_.SetActive(false);
        challenge_exit_panel_.Hide();
        // The clock runs again before Quit, so the way home does not start in frozen time.
        Clock.Scale = 1;
        if (isQuit)
        {
            Quit();
            // Released after Quit, which therefore still runs with the target rows in place.
            ReleaseChallengeTargets();
        }
        else
        {
            UISystem.guideui.HideDurationTxt(false);
        }
    }

    /// <summary>Drops the rows and the failure of the challenge that was given up.</summary>
    private void ReleaseChallengeTargets()
    {
        if (challenge_targets_.enabled)
        {
            challenge_targets_.Release();
        }
    }

    private static void Quit()
    {
        AnalyseSDK.EventForLevel(AnalyzeID.LEVEL_FAIRBATTLE_NUM, Archive.Instance.timeZone);
        SEventSystem.Instance.Publish(EventID.GAME_RETURN_MAIN);
        AnalyzeHelper.OnLevelReturn(Archive.Instance.level);
        Game.fpsRecorder.Start();
    }
}

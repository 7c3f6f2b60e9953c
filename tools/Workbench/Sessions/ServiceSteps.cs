using sarkol;

namespace Grelmoth.Workbench.Sessions;

/// <summary>A player's steps on the sheets of the store and the videos, and on the popups that follow them.</summary>
public static class ServiceSteps
{
    private const string StoreSheet = "StoreSheet(Clone)";
    private const string VideoPlacard = "VideoPlacard(Clone)";

    /// <summary>While a popup springs open, its buttons slide from under a finger.</summary>
    private const float SpringSeconds = 0.3f;

    /// <summary>Presses "Buy" or "Cancel" on the store's sheet, and waits for the store's answer.</summary>
    public static void AnswerStore(this Session session, string button) => session.TapOnSheet(StoreSheet, button);

    /// <summary>Sits through the video that is playing.</summary>
    public static void FinishVideo(this Session session) => session.TapOnSheet(VideoPlacard, "Collect");

    /// <summary>Closes the video that is playing before its end.</summary>
    public static void AbandonVideo(this Session session) => session.TapOnSheet(VideoPlacard, "Close");

    /// <summary>Taps a button of one of the message layer's popups, such as "GetPanel".</summary>
    public static void TapOnPopup(this Session session, string popup, string path)
    {
        session.RunFor(SpringSeconds);
        session.Tap(UISystem.messageui, $"TipsPanel/{popup}(Clone)/{path}");
    }

    public static void DismissRewards(this Session session) => session.TapOnPopup("GetPanel", "Panel/Close");

    /// <summary>Starts on a home screen that opens no offer and no sign-in by itself.</summary>
    public static void StartUndisturbed(this Session session, int level)
    {
        session.StartGame();
        session.RunUntil(Archive.Instance.IsLoaded);
        Archive.Instance.level = level;
        GuideSystem.instance.AllPass();
        UISystem.messageui.isShow = true;
        session.RunUntil(() => UISystem.startui.is_open);
        Archive.Instance.isGetSignInRewards = true;
        session.WaitForHome();
    }

    private static void TapOnSheet(this Session session, string sheet, string button)
    {
        session.RunUntil(() => Stage.Find(sheet) is not null, what: sheet);
        session.RunFor(SpringSeconds);
        session.Tap(Stage.Find(sheet)!.FindDescendant(button)!);
    }
}

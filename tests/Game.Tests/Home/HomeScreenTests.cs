/*
 * Tests moving around the home screen: locked tabs, hurried tapping, the sign-in panel and the
 * loading screen. The table Tabs pairs each menu button with the screen it opens, and the first
 * two tests walk through it. Where a tap may come too early, the test aims at a point on the
 * screen; elsewhere it names the button and waits for the screen to be up.
 */
using dravik;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Game.Tests.Home;

public class HomeScreenTests
{
    /// <summary>
    /// Functions put off reading the screens until a session is running, as this field may be
    /// initialised before they exist.
    /// </summary>
    private static readonly (string Tab, Func<UIBase> Screen)[] Tabs =
    [
        ("TaskBtn", () => UISystem.taskui),
        ("SkillBtn", () => UISystem.skillui),
        ("EquipBtn", () => UISystem.equipui),
        ("ActorBtn", () => UISystem.skinui),
    ];

    [Fact]
    public void ANewPlayerFindsEveryTabAndTheShopLocked() => Scenario.Run(static session =>
    {
        session.StartUndisturbed(1);
        foreach (string button in Tabs.Select(tab => $"Option/Menu/{tab.Tab}").Append("AssetsBar/ShopBtn"))
        {
            session.Tap(UISystem.assetsui, button);
            Assert.StartsWith("Opens at level", UISystem.messageui.Child<Label>("TipsPanel/Tips(Clone)").Text);
            session.RunFor(1);
            // The start button must still take a tap, so neither a tab's screen nor the message
            // may be left lying over it.
            Assert.True(UISystem.startui.CanTap("Down/Mode/StartBtn"), button);
        }
    });

    [Fact]
    public void HurriedTapsOnTheTabsNeverJamTheMenu() => Scenario.Run(static session =>
    {
        session.StartUndisturbed(10);
        IReadOnlyList<Node> tabs = UISystem.assetsui.Child("Option/Menu").Children;
        for (int tap = 0; tap < 60; tap++)
        {
            session.Tap(tabs[Rng.Int(0, tabs.Count)].ScreenPoint());
            // The upper bound is exclusive, so 0 to 11 frames pass; with 0 the next tap falls into
            // the same frame.
            session.Step(Rng.Int(0, 12));
        }

        session.RunFor(1);
        foreach ((string tab, Func<UIBase> screen) in Tabs)
        {
            session.Tap(UISystem.assetsui, $"Option/Menu/{tab}");
            session.WaitFor(screen());
        }

        session.Tap(UISystem.assetsui, "AssetsBar/ReturnMainBtn");
        session.WaitFor(UISystem.startui);
        Assert.True(sarkol.Game.instance.mainCamera.Enabled);
    });

    [Fact]
    public void TheSignInDoesNotOpenOverABattleStartedInAHurry() => Scenario.Run(static session =>
    {
        session.StartUndisturbed(5);
        session.Tap(UISystem.assetsui, "Option/Menu/EquipBtn");
        session.WaitFor(UISystem.equipui);
        // Reset only while another screen is up, so the return to the home screen is what makes
        // the sign-in due, just as the battle is started.
        Archive.Instance.isGetSignInRewards = false;
        session.Tap(UISystem.assetsui, "Option/Menu/MissionBtn");
        session.WaitFor(UISystem.startui);
        session.Tap(UISystem.startui.Child("Down/Mode/StartBtn").ScreenPoint());
        session.RunFor(1);

        Assert.True(sarkol.Game.instance.isPlaying);
        Assert.False(UISystem.messageui.Child("TipsPanel/SignInPanel(Clone)").Active);
    });

    /// <summary>A renderer that is still waiting for meshes or pictures leaves them out of its frames, and says so.</summary>
    [Fact]
    public void TheLoadingScreenStaysUpUntilTheHomeScreenBehindItIsWhole() => Scenario.Run(static session =>
    {
        session.StartGame();
        session.RunUntil(() => LoadingCover.IsUp);
        // From here on each step reports something left out of the frame, so even five seconds
        // must not take the loading screen down.
        session.Stepped += LoadingCover.LeaveOut;
        session.RunFor(5);
        Assert.NotNull(Stage.Find("Canvas/LoadingUI"));

        session.Stepped -= LoadingCover.LeaveOut;
        // With the handler gone, one frame with nothing left out is enough to remove it.
        LoadingCover.BeginFrame();
        session.Step();
        Assert.Null(Stage.Find("Canvas/LoadingUI"));
        Assert.False(LoadingCover.IsUp);
    });
}

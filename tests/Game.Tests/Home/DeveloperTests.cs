/*
 * Covers the developer panel: that it stays out of reach without debug mode, and that its buttons,
 * level jump, commands and simulated ads work with it. RunInDebugMode launches one or more
 * sessions within a single debug scenario, and later sessions build on what earlier ones saved.
 * Enter and PressEveryButton operate the panel as a user would, by taps and typed keys, so the
 * panel has to be open before Enter is called.
 */
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Game.Tests.Home;

public class DeveloperTests
{
    private const string Menus = "Menus/Viewport/Content";

    [Fact]
    public void WithoutDebugModeNoTapOrKeyReachesADeveloperFunction() => Scenario.Run(
        static session =>
        {
            session.StartUndisturbed(1);
            // Saved as on and then carried into the next run, so the real video ad class expected
            // there proves that the flag alone does not switch to simulated ads.
            Archive.Instance.isDebugAD = true;
            session.Quit();
        },
        static session =>
        {
            session.StartUndisturbed(1);
            session.Tap(UISystem.assetsui.Child("gmBtn").ScreenPoint());
            foreach (Key key in Enum.GetValues<Key>())
            {
                Keyboard.Press(key);
                // A step between press and release gives the game a frame in which it sees the key
                // held down.
                session.Step();
                Keyboard.Release(key);
                session.Step();
            }

            Assert.False(UISystem.gmui.is_open);
            Assert.False(FpsDrawer.instance.isShow);
            Assert.IsType<MediationVideoAd>(AdSDK.videoAd);
        });

    [Fact]
    public void TheLevelJumpTakesOnlyRealLevels() => RunInDebugMode(static session =>
    {
        session.StartUndisturbed(1);
        session.Tap(UISystem.assetsui, "gmBtn");
        foreach (string level in new[] { "0", "x", $"{GlobalConfig.MAX_LEVEL + 1}", "2" })
        {
            // Checked at the top of the loop, this covers the state left by the entry before:
            // after "0", "x" and a level one past the last, the player is still on level 1 with
            // the panel holding the clock at 0.
            Assert.Equal((1, 0f), (Archive.Instance.level, Clock.Scale));
            Enter(session, $"{Menus}/AddLevel/InputField", level);
            session.Tap(UISystem.gmui, $"{Menus}/AddLevel/GoBtn");
        }

        Assert.Equal((2, 1f), (Archive.Instance.level, Clock.Scale));
    });

    [Fact]
    public void EveryButtonIsSafeOnTheHomeScreenAndInABattle() => RunInDebugMode(
        static session =>
        {
            session.StartUndisturbed(1);
            PressEveryButton(session);
            Assert.Equal(VipLevels.Top, Archive.Instance.vipLevel);
        },
        static session =>
        {
            session.StartUndisturbed(1);
            new Bot(session, BotProfile.Expert).StartBattle();
            PressEveryButton(session);
        });

    [Fact]
    public void TheSixCommandsChangeWhatTheyName() => RunInDebugMode(static session =>
    {
        session.StartUndisturbed(1);
        new Bot(session, BotProfile.Expert).StartBattle();
        Node scenery = Stage.Find("SceneRoot")!;
        // A tagged model made for the test gives vtag a target that is known to be visible
        // beforehand.
        Model tagged = new Node("Crate", scenery) { Tag = "Prop" }.Add<Model>();
        Material material = Stage.Find("Main")!.Require<ChangeMaterialShader>().materials[0];
        session.Tap(UISystem.assetsui, "gmBtn");

        (string Line, Func<bool> Holds)[] commands =
        [
            ("qa 0", () => Quality.Level == 0),
            ("colliders 0", () => scenery.GetAllInChildren<Collider>().Any(collider => !collider.Enabled)),
            ("vtag SceneRoot Prop false", () => !tagged.Enabled),
            ("vobj SceneRoot 0", () => !scenery.Active),
            ("vobj SceneRoot", () => scenery.Active),
            ("fog 0", () => !sarkol.Game.instance.mainCamera.Node.Require<Fog>().Enabled),
            ("chshader Additive", () => material.Shading == Shading.Additive),
        ];
        foreach ((string line, Func<bool> holds) in commands)
        {
            // Makes sure the command is what brings the effect about, not a state that was there
            // already.
            Assert.False(holds(), $"before {line}");
            Enter(session, $"{Menus}/GeneralCmd/InputField", line);
            session.Tap(UISystem.gmui, $"{Menus}/GeneralCmd/ExeBtn");
            Assert.True(holds(), UISystem.gmui.Child<Label>($"{Menus}/GeneralCmd/MsgTxt").Text);
        }
    });

    [Fact]
    public void SimulatedAdsTakeOverAfterARestart() => RunInDebugMode(
        static session =>
        {
            session.StartUndisturbed(1);
            session.Tap(UISystem.assetsui, "gmBtn");
            session.Tap(UISystem.gmui, $"{Menus}/Sets/TestADToggle");
        },
        static session =>
        {
            session.StartUndisturbed(1);
            Assert.False(VideoOffer.IsReady);
            session.RunFor(TestADSystem.video.loadTimeSec);

            // Null means no answer yet, which keeps a callback that never ran apart from one that
            // reported false.
            bool? watched = null;
            VideoOffer.Play(answer => watched = answer);
            // One second longer than the simulated video, so it counts as watched before it is
            // closed.
            session.RunFor(TestADSystem.video.videoShowSec + 1);
            session.Tap(UISystem.adtestui, "Close");
            Assert.Equal((true, 1f), (watched, Clock.Scale));
        });

    private static void RunInDebugMode(params Action<Session>[] runs)
    {
        using var scenario = new Scenario { IsDebug = true };
        foreach (Action<Session> steps in runs)
        {
            scenario.Launch(steps);
        }
    }

    private static void PressEveryButton(Session session)
    {
        UISystem.gmui.Open();
        // AsEnumerable selects the LINQ Reverse, which walks a reversed copy and leaves the source
        // as it is.
        foreach (Button button in UISystem.gmui.Root.GetAllInChildren<Button>().AsEnumerable().Reverse())
        {
            // Opened again before each tap, because the button before may have closed the panel.
            UISystem.gmui.Open();
            session.Tap(button.Node);
            if (button.Node.Name == "RewardVideo")
            {
                // This button starts a video, which would otherwise stand in the way of the
                // remaining taps.
                session.AbandonVideo();
            }
        }

        // Leaves two seconds for delayed effects of the buttons to fail within the test.
        session.RunFor(2);
    }

    private static void Enter(Session session, string field, string text)
    {
        session.Tap(UISystem.gmui, field);
        // Without this, typed text would join the previous entry: "x" after "0" would read "0x".
        UISystem.gmui.Child<InputField>(field).Text = "";
        Keyboard.Type(text);
        session.Step();
    }
}

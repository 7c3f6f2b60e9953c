/*
 * Runs two sessions in a row through Scenario.Run. The first changes the settings by taps and a
 * drag, checks their effects while the panel is still up, and quits; the second starts at home and
 * repeats the same checks, which then hold only if the values outlived the quit.
 */
using dravik;
using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Game.Tests.Home;

public class SettingsTests
{
    private const string Details = "Panel/details";

    [Fact]
    public void SettingsActAtOnceAndSurviveARestart() => Scenario.Run(
        static session =>
        {
            session.StartUndisturbed(1);
            session.Tap(UISystem.assetsui, "AssetsBar/SetBtn");
            session.Tap(UISystem.setPanel, $"{Details}/MusicBtn");
            session.Tap(UISystem.setPanel, $"{Details}/VibrateBtn");

            Vector2 slider = UISystem.setPanel.Child($"{Details}/Sensitivity/Slider").ScreenPoint();
            // The drag keeps the slider's height and ends at the right edge of the screen, which
            // must leave the sensitivity at its maximum.
            session.Drag(slider, slider with { X = Screen.Width });

            session.Tap(UISystem.setPanel, $"{Details}/Language/Dropdown");
            session.Tap(UISystem.setPanel.Child($"{Details}/Language/Dropdown/List/Rows").Children[^1]);
            AssertEverythingChanged();
            Assert.True(UISystem.setPanel.IsUp());
            session.Quit();
        },
        static session =>
        {
            session.StartAtHome();
            AssertEverythingChanged();
        });

    private static void AssertEverythingChanged()
    {
        // Silence may show itself either as no sound at all or as a muted one, so both pass.
        Assert.True(AudioSystem.instance.PlayAudio(AudioID.SOUND_LEVELUP01) is null or { Mute: true });
        Assert.False(Platform.instance.enableVibrate);
        Assert.Equal(GlobalConfig.HORIZONTAL_SENSITIVITY_MAX, DynamicConfig.instance.aimMoveRateX, tolerance: 1e-4f);
        Assert.Equal("开始战斗", UISystem.startui.Child<Label>("Down/Mode/StartBtn/Text").Text);
    }
}

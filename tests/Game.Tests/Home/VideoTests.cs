using Grelmoth.Workbench.Sessions;
using sarkol;

namespace Grelmoth.Game.Tests.Home;

public class VideoTests
{
    private const string FreeDiamonds = "Panel/ScrollView/Viewport/Content/ADPanel/Details";

    [Fact]
    public void FreeDiamondsNeedTheWholeVideoAndThenCoolDownInAnyTimeZone() => Scenario.Run(static session =>
    {
        // An offset of five and a half hours would show up in the countdown if local and UTC time
        // were mixed.
        session.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("half", TimeSpan.FromHours(5.5), "half", "half"));
        session.StartUndisturbed(10);
        session.Tap(UISystem.assetsui, "AssetsBar/Diamond/addBtn");

        session.Tap(UISystem.storeui, $"{FreeDiamonds}/video");
        Assert.Equal(0, Clock.Scale);
        // One second short of the full length, so closing now must pay nothing.
        session.RunFor(LocalVideoAds.Seconds - 1);
        session.AbandonVideo();
        Assert.Equal((0, 1f), (Archive.Instance.diamond, Clock.Scale));

        session.Tap(UISystem.storeui, $"{FreeDiamonds}/video");
        session.FinishVideo();
        Assert.Equal(GlobalConfig.CN_WATCH_VIDEO_DIAMOND, Archive.Instance.diamond);
        session.DismissRewards();
        session.RunFor(10);
        Assert.StartsWith($"{GlobalConfig.CN_WATCH_VIDEO_CD - 1:00}:", UISystem.storeui.Child<Label>($"{FreeDiamonds}/noAd/txt").Text);
        Assert.False(UISystem.storeui.CanTap($"{FreeDiamonds}/video"));

        // With a cooldown of 10 minutes this is 599 seconds after the reward. The extra half
        // second leaves less than one to go, so the label reads 00:00 while the button must still
        // refuse.
        long lastSecond = Archive.Instance.last_watch_ad_for_diamond_time + (GlobalConfig.CN_WATCH_VIDEO_CD * 60) - 1;
        session.WallClock.SetUtcNow(DateTimeOffset.FromUnixTimeSeconds(lastSecond).AddSeconds(0.5));
        session.Step(2);
        Assert.Equal("00:00", UISystem.storeui.Child<Label>($"{FreeDiamonds}/noAd/txt").Text);
        Assert.False(UISystem.storeui.CanTap($"{FreeDiamonds}/video"));

        session.WallClock.Advance(TimeSpan.FromMinutes(GlobalConfig.CN_WATCH_VIDEO_CD));
        session.Step(2);
        Assert.True(UISystem.storeui.CanTap($"{FreeDiamonds}/video"));
    });

    [Fact]
    public void EachShowAnswersItsOwnCallerOnceEvenWhenItFails() => Scenario.Run(static session =>
    {
        session.StartUndisturbed(1);
        List<string> answers = [];

        AdSDK.videoAd.Show(watched => answers.Add($"first {watched}"));
        AdSDK.videoAd.Show(watched => answers.Add($"intruder {watched}"));
        ((LocalVideoAds)OutsideServices.VideoAds).Fail("no fill");
        Assert.Equal(1, Clock.Scale);

        // This show has no callback, so finishing it must add nothing to the list.
        AdSDK.videoAd.Show();
        session.FinishVideo();
        Assert.Equal(["first False"], answers);
    });
}

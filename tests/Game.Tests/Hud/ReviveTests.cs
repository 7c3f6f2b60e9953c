/*
 * Follows the revive offer after the hero's death, which Dead sets up for both tests. One test
 * abandons a video, waits, and then revives with a watched one; the other lets the offer go by
 * giving up or by waiting, and presses the button too late.
 */
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

public class ReviveTests
{
    [Fact]
    public void A_video_closed_early_renews_the_offer_with_the_game_still_frozen() => Scenario.Run(static session =>
    {
        ScriptedLevel level = Dead(session);
        session.RunFor(4);
        session.Tap(UISystem.failedui, "ReviveBtn");
        session.RunFor(2);
        level.CloseVideo(isWatched: false);
        // Four seconds before the tap and four after the video make eight, longer than the 5.5
        // within which an unanswered offer must lapse below, so only a renewed offer survives this
        // wait.
        session.RunFor(4);
        Assert.Equal((false, 0f), (Flow.isLevelOver, Clock.Scale));

        session.Tap(UISystem.failedui, "ReviveBtn");
        level.CloseVideo(isWatched: true);
        session.WaitForBattle();
        Assert.Equal((Hero.hpMax, 1, 1f), (Hero.hp, Flow.reviveTimes, Clock.Scale));
    });

    [Theory]
    [InlineData("gives up")]
    [InlineData("waits")]
    public void Once_the_offer_is_gone_the_revive_button_does_nothing(string player) => Scenario.Run(player, static session =>
    {
        Dead(session);
        if (Scenario.Argument == "gives up")
        {
            session.Tap(UISystem.failedui, "GiveUpBtn");
        }

        session.RunUntil(() => Flow.isLevelOver, mostSeconds: 5.5f);
        // The handler is called directly, since the offer has already closed.
        UISystem.failedui.OnRiviveBtnClick();
        session.WaitFor(UISystem.scoreui);

        Assert.Equal((false, 0, 1f), (Battle.isSuccess, Flow.reviveTimes, Clock.Scale));
    });

    private static ScriptedLevel Dead(Session session)
    {
        var level = new ScriptedLevel(session);
        level.AddWave(1);
        level.AddWave(1);
        level.Enter();
        level.Die();
        return level;
    }
}

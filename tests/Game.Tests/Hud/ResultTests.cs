/*
 * Covers what the end of a level pays and how a level's target is counted. ScriptedLevel builds
 * the waves and the level row, which must be filled in before Win or Enter. The payout tests note
 * the saved amounts first, press the score screen's buttons, and compare the save once the start
 * screen is back.
 */
using dravik;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;
using static Grelmoth.Game.Tests.ScriptedLevel;

namespace Grelmoth.Game.Tests;

public class ResultTests
{
    private const string Multiplier = "SuccessPanel/Menus/Random";

    [Fact]
    public void The_multiplier_pays_once_however_often_the_buttons_are_pressed() => Scenario.Run(static session =>
    {
        var level = new ScriptedLevel(session);
        level.AddWave(1);
        level.Row.RewardsList = new() { ["SecondReward"] = "2*0*7" };
        level.Win();
        (int gold, int diamonds) = (Saved.goldCoin, Saved.diamond);
        Assert.Equal(2, UISystem.scoreui.Child("ClearPanel/Rewards").Children.Count(tile => tile.Active));

        // The first video is closed early, so the gold must not move and the button must still
        // work for a second try.
        session.Tap(UISystem.scoreui, Multiplier);
        level.CloseVideo(isWatched: false);
        Assert.Equal(gold, Saved.goldCoin);

        session.Tap(UISystem.scoreui, Multiplier);
        level.CloseVideo(isWatched: true);
        // Calling the handlers directly presses the buttons again even where a tap might no longer
        // reach them.
        UISystem.scoreui.OnWatchADClick();
        UISystem.scoreui.OnNextBtnClick();
        Assert.True(Flow.isPlaying);

        session.WaitFor(UISystem.startui);
        // A late press with the start screen already up must not pay or advance the level again:
        // the level ends at 2, not 3.
        UISystem.scoreui.OnNextBtnClick();
        Assert.Equal((gold + 2 * Gold, diamonds + 7, 2.5f, 2), (Saved.goldCoin, Saved.diamond, Saved.adGrowthRate, Saved.level));
    });

    [Fact]
    public void A_loss_pays_only_its_gold_and_no_banner_follows_it() => Scenario.Run(static session =>
    {
        var level = new ScriptedLevel(session);
        level.AddWave(1).WarningType = (int)EnumWarningType.BossWarning;
        // Rewards are listed so that the unchanged diamonds and skill points below prove a loss
        // skips them.
        level.Row.RewardsList = new() { ["SecondReward"] = "2*0*7", ["ThirdReward"] = "3*0*7" };
        level.Enter();
        (int gold, int diamonds, int points) = (Saved.goldCoin, Saved.diamond, Saved.skillPoint);
        Battle.curCoinNum = Gold;

        Flow.OnLevelOver(false);
        Assert.False(UISystem.warningui.is_open);
        session.RunFor(5);
        Assert.Empty(Battle.Monsters);
        session.Tap(UISystem.scoreui, "FailurePanel/NextBtn");
        session.WaitFor(UISystem.startui);

        Assert.Equal((gold + Gold, diamonds, points, 1), (Saved.goldCoin, Saved.diamond, Saved.skillPoint, Saved.level));
    });

    [Fact]
    public void A_hit_counts_once_against_the_target_in_a_second_battle() => Scenario.Run(static session =>
    {
        var level = new ScriptedLevel(session);
        level.AddWave(1);
        (level.Row.TargetID, level.Row.TargetCount) = ((int)EnumTargetType.BeHit, 2);
        level.Enter();
        level.Leave();
        // Entering twice matters: if the first battle's counting were still attached, the first
        // hit would count as two and end the level at once.
        level.Enter();

        Hero.ModHp(-1);
        // Healing passes through the same method as harm, but must not count towards the two hits.
        Hero.ModHp(1);
        Assert.False(Flow.isLevelOver);
        Hero.ModHp(-1);
        Assert.True(Flow.isLevelOver);
    });
}

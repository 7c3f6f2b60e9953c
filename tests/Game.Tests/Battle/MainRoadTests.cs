/*
 * Plays the game from the home screen through battles and back, and checks the saved level, the
 * coins and the open screens on the way. Each scenario drives a session through a Bot or an Arena.
 * Where Scenario.Run gets several delegates they run in order, and a later one starts from what an
 * earlier one left in the saved files. The names from Now are looked up at each use, so after
 * arena.Enter() Battle and Hero stand for the new battle.
 */
using dravik;
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>Start, home screen, battle, result, next level.</summary>
public class MainRoadTests
{
    [Fact]
    public void A_new_player_wins_five_levels_and_finds_the_sixth_waiting() => Scenario.Run(
        static session =>
        {
            session.StartAtHome();
            var bot = new Bot(session, BotProfile.Casual);
            // Ends once level 6 is saved. The range check allows tries 0 to 8, so nine attempts at
            // most: five wins and up to four losses.
            for (int tries = 0; Saved.level <= 5; tries++)
            {
                Assert.InRange(tries, 0, 8);
                int level = Saved.level;
                Attempt attempt = bot.PlayLevel();
                // The level is noted before the attempt because a win moves it: from 3, a win must
                // save 4 and a loss must leave 3.
                Assert.Equal(attempt.IsWon ? level + 1 : level, Saved.level);
                Assert.True(Saved.goldCoin >= attempt.Gold && attempt.Gold > 0);
            }
        },
        static session =>
        {
            session.StartAtHome();
            Assert.Equal(6, Saved.level);
            Assert.True(Guns.IsPrimary(Gun.id));
        });

    [Fact]
    public void Dying_offers_one_revive_for_a_video_and_the_second_death_loses() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        // Taking off exactly the current health kills whatever the maximum is.
        Hero.ModHp(-Hero.hp);
        session.Tap(UISystem.failedui, "ReviveBtn");
        session.FinishVideo();
        session.RunUntil(() => !Hero.isDead);
        Assert.Equal((1f, true), (Clock.Scale, Hero.isInvincible));

        // A blow during the invincibility would take no health, so the second death has to wait
        // for its end.
        session.RunUntil(() => !Hero.isInvincible);
        Hero.ModHp(-Hero.hp);
        // Nothing is tapped this time: the score screen must open by itself, without a second
        // offer to revive.
        session.RunUntil(() => UISystem.scoreui.is_open, mostSeconds: 2);
        Assert.False(arena.Bot.Collect().IsWon);
        Assert.Equal(1, Saved.level);
    });

    [Fact]
    public void A_player_who_never_shoots_loses() => Scenario.Run(static session =>
    {
        session.StartAtHome();
        Assert.False(new Bot(session, BotProfile.Idle).PlayLevel().IsWon);
        Assert.Equal(1, Saved.level);
    });

    [Fact]
    public void Kills_of_summons_do_not_pay_for_a_monster_that_still_lives() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        // Summons count as dead but not towards the configured total, so with a total of 10 this
        // waits for the 11th death.
        arena.FightUntil(() => Battle.monster_manager_.deadCount > Battle.config.TotalMonsterCount);
        Hero.ModHp(-Hero.hp);
        session.Tap(UISystem.failedui, "GiveUpBtn");
        Assert.False(arena.Bot.Collect().IsWon);
    });

    [Fact]
    public void A_level_that_was_left_cannot_end_and_starts_afresh() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        arena.FightUntil(() => Battle.curCoinNum > 0);
        arena.Quit();
        // Reports a win for a battle that is already left. It must neither open the score screen
        // nor bring a battle back in the next three seconds.
        Flow.OnLevelOver(true);
        session.RunFor(3);
        Assert.False(UISystem.scoreui.is_open || Flow.isBattle);

        arena.Enter();
        Assert.Equal((0, 0), (Battle.curCoinNum, Battle.monster_manager_.deadCount));
    });

    [Fact]
    public void The_home_screen_keeps_no_pooled_effects_and_the_next_battle_pools_them_anew() => Scenario.Run(static session =>
    {
        var arena = new Arena(session);
        arena.FightUntil(() => Battle.monster_manager_.deadCount >= 3);
        // Without this the later check for an empty pool would also pass if nothing had ever been
        // pooled.
        Assert.NotEmpty(PoolManager.pool_root!.Children);
        arena.Quit();
        session.Step();
        Assert.Empty(PoolManager.pool_root!.Children);

        arena.Enter();
        arena.FightUntil(() => Battle.monster_manager_.deadCount >= 3);
        Assert.NotEmpty(PoolManager.pool_root!.Children);
    });

    [Fact]
    public void An_unreadable_archive_and_a_lost_language_still_reach_the_home_screen() => Scenario.Run(
        static session =>
        {
            session.StartAtHome();
            // Stored when the session quits, so that the next one has to start with a language ID
            // that does not exist.
            Saved.languageID = "gone";
            session.Quit();
        },
        static session =>
        {
            session.StartAtHome();
            // Getting the key itself back would mean that no text was found for it.
            Assert.NotEqual("VERIFY_TITLE", Localization.instance.GetText("VERIFY_TITLE"));
            // Cuts the JSON short in all the preferences files, for the next session to start on.
            Array.ForEach(Directory.GetFiles(App.DataDirectory!, "preferences*"), file => File.WriteAllText(file, "{ torn"));
        },
        static session =>
        {
            session.StartAtHome();
            // Drops what was reported while starting on the torn files, so that only later errors
            // remain in the list.
            session.Errors.Clear();
            session.Tap(UISystem.messageui, "TipsPanel/VerifyPanel(Clone)/Panel/details/confirm");
            new Bot(session, BotProfile.Idle).StartBattle();
        });
}

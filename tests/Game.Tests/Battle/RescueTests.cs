/*
 * Puts one wave with a hostage into level 1 and checks the result and the hostage's object after
 * the battle. The wave has to be scripted before the bot starts the battle. Losing goes by way of
 * a bot that starts the battle and then does nothing, winning by PlayLevel.
 */
using Grelmoth.Workbench.Bots;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>Levels with a hostage, played to both their ends.</summary>
public class RescueTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_hostage_falls_when_left_alone_and_is_saved_when_defended(int appearance) => Scenario.Run(
        $"{appearance}",
        static session =>
        {
            session.StartUndisturbed(level: 1);
            StorySteps.ScriptLevel("Sunport", new ScriptedWave(1, Opening: 1007, Hostage: int.Parse(Scenario.Argument)));
            var bot = new Bot(session, BotProfile.Expert);

            bot.StartBattle();
            // Kept in a local because Battle.hostage is empty once the battle is over, while the
            // test still asks after its object.
            Hostage abandoned = Battle.hostage!;
            session.RunUntil(() => !abandoned.isAlive, mostSeconds: 300);
            // Full health shows that the battle was lost through the hostage and not through the
            // hero.
            Assert.Equal(Hero.hpMax, Hero.hp);
            Assert.False(bot.Collect().IsWon);
            Assert.False(abandoned.obj.Exists());

            Assert.True(bot.PlayLevel().IsWon);
        });

    [Fact]
    public void A_hostage_that_would_linger_once_removed_is_gone_with_the_battle_it_was_lost_in() => Scenario.Run(static session =>
    {
        session.StartUndisturbed(level: 1);
        StorySteps.ScriptLevel("Sunport", new ScriptedWave(1, Opening: 1007, Hostage: 1));
        // Set before the battle creates the hostage, and so long that the removal is still due
        // when the result is collected.
        ConfigManager.hostage_born_config.Require(1).DeletTime = 20000;
        var bot = new Bot(session, BotProfile.Expert);

        bot.StartBattle();
        Hostage abandoned = Battle.hostage!;
        session.RunUntil(() => !abandoned.isAlive, mostSeconds: 300);
        Assert.False(bot.Collect().IsWon);
        Assert.False(abandoned.obj.Exists());
        Assert.Null(Battle.hostage);
    });
}

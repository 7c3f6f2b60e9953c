/*
 * Kills a barrel beside a standing goblin and checks the order of events: the barrel leaves the
 * battle within one step, while the goblin is hurt only later.
 */
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.MonsterIds;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>The blasts of what explodes when it dies.</summary>
public class BlastTests
{
    [Fact]
    public void A_barrel_is_gone_at_once_and_its_blast_still_follows() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster barrel = Shortcuts.Spawn(Barrel, ahead: 12);
        Monster goblin = Shortcuts.Spawn(Goblin, ahead: 12, right: 1.5f);
        goblin.moveSpeed = 0;
        session.RunFor(3);
        int health = goblin.HP;

        Harm.Kill(barrel);
        session.Step();
        Assert.DoesNotContain(barrel, Battle.Monsters);
        Assert.Equal(health, goblin.HP);

        // The half second beyond the delay keeps the check from landing on the very frame of the
        // blast.
        session.RunFor(GlobalConfig.EXPLORE_DAMAGE_DELAY + 0.5f);
        Assert.True(goblin.HP < health);
    });
}

/*
 * Places shamans and goblins at measured distances in an empty battle and reads isInvincible to
 * see who is shielded. SpawnStanding stops them from walking, so only the tests change the
 * distances. The waits after spawning give the shamans time to cast before anything is checked.
 */
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.MonsterIds;

namespace Grelmoth.Game.Tests;

/// <summary>The shaman's aura.</summary>
public class AuraTests
{
    [Fact]
    public void The_aura_is_gained_near_its_caster_and_lost_only_farther_out() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster goblin = SpawnStanding(Goblin, ahead: 25);
        Monster shaman = SpawnStanding(Shaman, ahead: 12);
        session.RunFor(6);

        // The order matters, as the aura is gained closer in than it is lost. At 9 the unshielded
        // goblin gains nothing, at 7.5 it does, at 9.5 it keeps the shield although that is
        // farther than 9, and at 10.5 it loses it.
        foreach ((float distance, bool isShielded) in new[] { (9f, false), (7.5f, true), (9.5f, true), (10.5f, false) })
        {
            goblin.position = shaman.position + (Directions.Back * distance);
            session.Step(2);
            Assert.Equal((distance, isShielded), (distance, goblin.isInvincible));
        }
    });

    [Fact]
    public void Two_casters_shield_a_monster_until_both_are_gone_but_not_each_other() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster goblin = SpawnStanding(Goblin, ahead: 12);
        Monster[] near = [SpawnStanding(Shaman, ahead: 15, right: -2), SpawnStanding(Shaman, ahead: 15, right: 2)];
        // This one stands 14 from the goblin and about 11 from the near pair, beyond the 10.5 at
        // which the aura is lost above.
        SpawnStanding(Shaman, ahead: 26);
        session.RunFor(6);
        Assert.DoesNotContain(near, shaman => shaman.isInvincible);

        Harm.Kill(near[0]);
        Assert.True(goblin.isInvincible);
        session.RunFor(0.5f);
        goblin.OnDamage(EnumBodyPartType.BODY, goblin.center, 10);
        // A shielded monster still takes damage, but half: 10 dealt costs 5.
        Assert.Equal(goblin.maxHP - 5, goblin.HP);
        Harm.Blast(goblin, share: 0.1f);
        Assert.False(goblin.fsm.IsStateActive(MonsterBlowAway.STATE_ID));

        near[1].Remove();
        session.Step(2);
        Assert.False(goblin.isInvincible);
    });

    [Fact]
    public void A_caster_killed_while_casting_leaves_no_aura() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster goblin = SpawnStanding(Goblin, ahead: 12);
        Monster shaman = SpawnStanding(Shaman, ahead: 14);
        session.RunUntil(() => shaman.fsm.IsStateActive(MonsterCast.STATE_ID));
        Harm.Kill(shaman);

        // Ends as soon as a shield appears, which fails the check below, or when the shaman's body
        // is gone.
        session.RunUntil(() => goblin.isInvincible || !shaman.obj.Exists());
        Assert.False(goblin.isInvincible);
    });

    private static Monster SpawnStanding(int id, float ahead, float right = 0)
    {
        Monster monster = Shortcuts.Spawn(id, ahead, right);
        monster.moveSpeed = 0;
        return monster;
    }
}

/*
 * Freezes monsters at chosen moments and compares position, health and IsFrozen before and after
 * the thaw. The tests count session time closely: a check falls just inside a freeze, and a second
 * one after its end. The last test goes through the keyboard instead of calling Frozen.
 */
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.MonsterIds;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>What a frozen monster may and may not do.</summary>
public class FreezingTests
{
    [Theory]
    [InlineData(Goblin, MonsterWalk.STATE_ID)]
    [InlineData(Slinger, MonsterRangeWalk.STATE_ID)]
    [InlineData(Wasp, MonsterFlyToPath.STATE_ID)]
    [InlineData(Jockey, MonsterRideWalk.STATE_ID)]
    public void A_frozen_walker_stays_put_even_when_sent_walking_again(int id, string walk) => Scenario.Run(
        $"{id} {walk}",
        static session =>
        {
            // The static lambda captures nothing, so id and state name come joined in
            // Scenario.Argument, and neither may hold a space.
            string[] words = Scenario.Argument.Split(' ');
            session.StartEmptyBattle();
            Monster monster = Shortcuts.SpawnWhereItComes(ConfigManager.monster_config.Require(int.Parse(words[0])), 26, 5);
            session.RunUntil(() => monster.fsm.IsStateActive(words[1]));
            session.RunFor(0.5f);

            monster.Frozen(3);
            session.RunFor(0.3f);
            Vector3 frozenAt = monster.position;
            // Going to idle and back enters the walk anew during the freeze, which must not set
            // the monster moving.
            monster.TryGoto(MonsterIdle.STATE_ID);
            monster.TryGoto(words[1]);
            // With the 0.3 seconds before, this makes 2.8 of the 3 frozen seconds.
            session.RunFor(2.5f);
            Assert.Equal(0, Vector3.Distance(frozenAt, monster.position), 0.01f);

            session.RunFor(2);
            Assert.True(monster.position.Z > frozenAt.Z + 1);
        });

    [Fact]
    public void A_freeze_holds_a_blow_until_the_thaw_and_a_second_one_restarts_the_time() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster goblin = Shortcuts.Spawn(Goblin, ahead: 9);
        session.RunUntil(() => goblin.anim!.CurrentState == "Attack");
        int health = Hero.hp;

        goblin.Frozen(5);
        session.RunFor(4);
        goblin.Frozen(2);
        // At 5.9 seconds the first freeze would have ended at 5, while the restarted one lasts
        // until 4 + 2 = 6.
        session.RunFor(1.9f);
        Assert.Equal((true, health), (goblin.IsFrozen(), Hero.hp));

        session.RunFor(1.2f);
        Assert.Equal((false, health - goblin.Attack), (goblin.IsFrozen(), Hero.hp));
    });

    [Fact]
    public void A_monster_being_born_or_blown_away_cannot_be_frozen_and_a_blast_thaws() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster goblin = Shortcuts.Spawn(Goblin, ahead: 14);
        goblin.Frozen(30);
        Assert.False(goblin.IsFrozen());

        session.RunUntil(() => goblin.isBornOver);
        goblin.Frozen(30);
        // The blast must end the freeze just given, and the next call must be refused, so one
        // check covers both.
        Harm.Blast(goblin, share: 0.1f);
        goblin.Frozen(30);
        Assert.False(goblin.IsFrozen());
        // Attacking within 20 seconds also shows that no 30 second freeze was kept.
        session.RunUntil(() => goblin.fsm.IsStateActive(MonsterMeleeAttack.STATE_ID), mostSeconds: 20);
    });

    [Fact]
    public void The_test_key_freezes_only_in_debug_mode() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster goblin = Shortcuts.Spawn(Goblin, ahead: 26);
        session.RunUntil(() => goblin.isBornOver);
        goblin.Frozen(0.1f);
        session.RunFor(1);

        foreach (bool isDebug in new[] { false, true })
        {
            // False goes first, so no freeze from the key can linger into that pass.
            DynamicConfig.instance.isDebugMode = isDebug;
            Keyboard.Press(Key.A);
            session.Step(2);
            Keyboard.Release(Key.A);
            session.Step(2);
            Assert.Equal(isDebug, goblin.IsFrozen());
        }
    });
}

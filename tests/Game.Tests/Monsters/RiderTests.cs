/*
 * Spawns riders, takes the mount from the rider's mount.partner, and checks what the one's fate
 * does to the other. Shooting the mount down must break the link and leave the rider alive on
 * foot, while killing the rider must remove both. The manager's deadCount is read before each
 * death, since a pair counts as one kill.
 */
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.MonsterIds;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>A rider and its mount live, freeze and die as a pair, and a rider thrown from its mount fights on foot.</summary>
public class RiderTests
{
    [Theory]
    [InlineData(Jockey)]
    [InlineData(Skyrider)]
    public void A_rider_whose_mount_is_shot_down_gets_up_and_walks_to_the_player(int id) => Scenario.Run(
        $"{id}",
        static session =>
        {
            session.StartEmptyBattle();
            Monster rider = Shortcuts.SpawnWhereItComes(ConfigManager.monster_config.Require(int.Parse(Scenario.Argument)), 20, 5);
            session.RunFor(1.5f);
            Monster mount = rider.mount.partner ?? throw new InvalidOperationException("It came without its mount.");
            Assert.True(rider.anim!.GetBool(MonsterMount.IS_RIDE));

            int kills = Battle.monster_manager_.deadCount;
            while (mount.isAlive)
            {
                // Rounding up makes three hits enough before any rate: 100 health gives 34 a hit,
                // 102 in all. A mount that no ray finds fails here instead of looping forever.
                Assert.True(Harm.Shoot(mount, mount.maxHP / 3 + 1), "The mount cannot be hit.");
                session.RunFor(0.1f);
            }

            // The kill count must stand still, because the mount's death alone is no kill.
            Assert.Equal((true, kills), (rider.isAlive, Battle.monster_manager_.deadCount));
            Assert.Null(rider.mount.partner);
            Assert.False(rider.anim.GetBool(MonsterMount.IS_RIDE));
            Assert.DoesNotContain(mount, Battle.Monsters);

            // The mount's blast throws the rider, who gets up and comes on foot.
            session.RunUntil(() => rider.fsm.IsStateActive(MonsterWalk.STATE_ID), mostSeconds: 20);
            Assert.InRange(rider.position.Y, -0.1f, 0.1f);
            session.RunUntil(() => rider.anim.CurrentState == "Walk", mostSeconds: 2);
        });

    [Fact]
    public void A_rider_that_dies_takes_its_mount_with_it_and_a_freeze_holds_them_both() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster rider = Shortcuts.Spawn(Jockey, ahead: 20);
        session.RunFor(1);
        Monster mount = rider.mount.partner!;

        mount.Frozen(2);
        Assert.True(rider.IsFrozen());
        // The first freeze runs out here, so the next check can only see the one given to the
        // rider.
        session.RunFor(2.5f);
        rider.Frozen(2);
        Assert.True(mount.IsFrozen());

        int kills = Battle.monster_manager_.deadCount;
        Harm.Kill(rider);
        session.RunFor(0.1f);
        Assert.False(mount.isAlive);
        Assert.DoesNotContain(mount, Battle.Monsters);
        Assert.Equal(kills + 1, Battle.monster_manager_.deadCount);
    });
}

using System.Globalization;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.MonsterIds;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>Where a lane has a drop at its side, what goes over falls out of the battle and counts as killed.</summary>
public class FallTests
{
    private const float BesideTheEdge = 5;

    /// <summary>A level of each place with a drop, and the side of the lane it is on: 1 is world +x, the player's left.</summary>
    [Theory]
    [InlineData("2 1")]
    [InlineData("31 -1")]
    [InlineData("31 1")]
    public void A_monster_blasted_over_the_edge_falls_out_of_the_level_and_counts_as_killed(string place) =>
        Scenario.Run(place, static session =>
        {
            (int level, float side) = Place();
            session.StartEmptyBattle(level);
            Monster goblin = WalkingBesideTheEdge(session, side);
            int killed = Battle.monster_manager_.deadCount;

            Battle.Explode(goblin.center - new Vector3(side, 0.3f, 0), 1600, 6, 0, false, false);
            AssertFallenOutAndKilled(session, goblin, killed);
        });

    [Fact]
    public void A_monster_that_walks_onto_the_lip_of_the_quay_is_thrown_into_the_harbour() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Monster goblin = WalkingBesideTheEdge(session, side: 1);
        int killed = Battle.monster_manager_.deadCount;

        // No route of the lane leads there, so the step onto the lip, facing the water, is the test's own.
        goblin.position = goblin.position with { X = 7 };
        goblin.model.Rotation = Rotations.Look(Directions.Right);
        session.Step(2);
        Assert.True(goblin.fsm.IsStateActive(MonsterBlowAway.STATE_ID));
        AssertFallenOutAndKilled(session, goblin, killed);
    });

    private static (int Level, float Side) Place()
    {
        string[] words = Scenario.Argument.Split(' ');
        return (int.Parse(words[0], CultureInfo.InvariantCulture), float.Parse(words[1], CultureInfo.InvariantCulture));
    }

    private static void AssertFallenOutAndKilled(Session session, Monster monster, int killedBefore)
    {
        session.RunUntil(() => !Battle.Monsters.Contains(monster), mostSeconds: 5);
        Assert.Equal(killedBefore + 1, Battle.monster_manager_.deadCount);
    }

    private static Monster WalkingBesideTheEdge(Session session, float side)
    {
        Monster goblin = Shortcuts.Spawn(Goblin, ahead: 12, right: -side * BesideTheEdge);
        session.RunUntil(() => goblin.fsm.IsStateActive(MonsterWalk.STATE_ID));
        return goblin;
    }
}

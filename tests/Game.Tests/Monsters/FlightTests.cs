/*
 * Flies a wasp in an empty battle and checks where it stands once its melee attack state becomes
 * active. The first test samples the walker's speed at each check on the way, then measures how
 * far along the scene's spline the wasp has come. The second gives the monster row a path id that
 * the scene lacks, and expects an error and no movement.
 */
using System.Globalization;
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.MonsterIds;
using static Grelmoth.Game.Tests.Now;

namespace Grelmoth.Game.Tests;

/// <summary>Flyers find their path in the scene, fly it in fast and slow stretches, and strike from its end.</summary>
public class FlightTests
{
    [Fact]
    public void A_flyer_follows_its_path_by_turns_fast_and_slow_and_strikes_from_its_end() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        MonsterConfig row = ConfigManager.monster_config.Require(Wasp);
        Monster wasp = Shortcuts.SpawnWhereItComes(row, 30, 6);
        BezierPath path = Battle.GetFlyPath(row.PathID)!.Spline;

        HashSet<float> speeds = [];
        session.RunUntil(
            () =>
            {
                // A disabled walker is left out, so a speed it holds while not flying cannot spoil
                // the set.
                if (wasp.model.Get<PathWalker>() is { Enabled: true } walker)
                {
                    speeds.Add(walker.Speed);
                }

                return wasp.fsm.IsStateActive(MonsterMeleeAttack.STATE_ID);
            },
            mostSeconds: 30);

        Assert.Equal([float.Parse(row.AIParams["SlowSpeed"], CultureInfo.InvariantCulture), row.MoveSpeed], speeds.Order());
        path.NearestPoint(wasp.position, out float progress);
        // A progress of 1 is the end of the path.
        Assert.Equal(1, progress, 0.01f);
    });

    [Fact]
    public void A_flyer_whose_path_the_scene_lacks_says_so_and_strikes_from_where_it_is() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        MonsterConfig row = ConfigManager.monster_config.Require(Wasp);
        // Spawn looks the monster up by its id, so the row has to be changed first.
        row.PathID = 99;
        Monster wasp = Shortcuts.Spawn(Wasp, ahead: 8, up: 2);
        Vector3 born = wasp.position;

        session.RunUntil(() => wasp.fsm.IsStateActive(MonsterMeleeAttack.STATE_ID), mostSeconds: 5);
        Assert.Equal(0, Vector3.Distance(born, wasp.position), 0.01f);
        Scenario.ExpectError(session, "not find fly path 99 of monster 602");
    });
}

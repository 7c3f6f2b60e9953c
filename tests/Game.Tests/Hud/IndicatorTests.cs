/*
 * Checks the off-screen monster arrows in two ways. The first test builds a bare indicator from
 * nodes and feeds it directions; the second spawns a goblin in an empty battle, waits for an arrow
 * to light and expects them all dark once it is dead.
 */
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.MonsterIds;

namespace Grelmoth.Game.Tests;

public class IndicatorTests
{
    [Fact]
    public void An_arrow_stands_on_the_monsters_side_of_the_screen_and_points_at_it() => Scenario.Run(static _ =>
    {
        var corner = new RectNode("Corner");
        var arrow = new RectNode("Arrow", corner);
        var indicator = corner.Add<MonsterIndicator>();
        // The role faces backwards, so its left and right are not the world's, and ToWorldPoint
        // must turn each direction.
        var role = new Node("Role") { Forward = Directions.Back };

        // To the side, above, and below on both sides, as the role sees it.
        foreach (Vector2 seen in new Vector2[] { new(-9, 0), new(9, 1), new(2, 9), new(-2, -9), new(2, -9) })
        {
            indicator.SetIndicatorUI(role, role.ToWorldPoint(seen.ToVector3(5)));

            Assert.Equal(MathF.Sign(seen.X), MathF.Sign(arrow.Position.X - Screen.Width / 2));
            // The arrow's tip is opposite its Up, hence the minus sign.
            Assert.InRange((-arrow.Up).AngleTo(seen.ToVector3(0)), 0, 1);
        }
    });

    [Fact]
    public void The_arrows_go_out_with_the_last_living_monster() => Scenario.Run(static session =>
    {
        session.StartEmptyBattle();
        Node[] arrows = [.. UISystem.battleui.Child("Center/Indicators").Children.Select(corner => corner.Child("Arrow"))];
        Monster goblin = Shortcuts.Spawn(Goblin, ahead: 10, right: 8);
        // Standing still at 10 ahead and 8 right, it stays off to the side until an arrow lights.
        goblin.moveSpeed = 0;
        session.RunUntil(() => arrows.Any(arrow => arrow.ActiveInHierarchy), mostSeconds: 5);

        Harm.Kill(goblin);
        session.Step(2);
        Assert.DoesNotContain(arrows, arrow => arrow.ActiveInHierarchy);
    });
}

/*
 * Follows a bomber's Mark node in level 1 from the first check that finds it active until one step
 * after the bomber has died.
 */
using Grelmoth.Workbench.Sessions;
using sarkol;
using static Grelmoth.Game.Tests.MonsterIds;

namespace Grelmoth.Game.Tests;

/// <summary>The mark that points monsters out in the first levels.</summary>
public class MarkTests
{
    [Fact]
    public void The_mark_is_small_from_its_first_frame_and_goes_with_a_bomber_that_blows_itself_up() => Scenario.Run(
        static session =>
        {
            session.StartEmptyBattle(level: 1);
            Monster bomber = Shortcuts.Spawn(Bomber, ahead: 14);
            Node mark = bomber.obj.FindDescendant("Mark")!;
            session.RunUntil(() => mark.Active);
            // The scale is read before any further step, so a mark that starts large is caught.
            Assert.InRange(mark.WorldScale.X, 0, 0.05f);

            session.RunUntil(() => !bomber.isAlive);
            session.Step();
            Assert.False(mark.Active);
        });
}

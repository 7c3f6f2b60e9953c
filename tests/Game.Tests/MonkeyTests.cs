using Grelmoth.Workbench.Monkeys;
using Grelmoth.Workbench.Sessions;

namespace Grelmoth.Game.Tests;

/// <summary>A short run of the workbench's monkey, which logs an error whenever what it watches breaks, or it stalls.</summary>
public class MonkeyTests
{
    private const float Minutes = 2;

    [Theory]
    [InlineData("new")]
    [InlineData("late")]
    public void Random_hands_break_nothing_in_a_new_game_or_a_late_one(string save) => Scenario.Run(
        save,
        static session =>
        {
            if (Scenario.Argument == "late")
            {
                session.StartAtLevel(30);
                session.Quit();
            }
        },
        static session => new MonkeyRun(session, seed: 7).Run(Minutes));
}

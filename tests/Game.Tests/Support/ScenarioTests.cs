/*
 * Each test hands Scenario steps that must fail and checks the exception: the child's own error
 * text, or a refusal before the steps run.
 */
namespace Grelmoth.Game.Tests;

/// <summary>Every whole-game test trusts the harness to notice a failure.</summary>
public class ScenarioTests
{
    [Fact]
    public void A_logged_error_or_a_failed_assertion_in_the_child_fails_the_test()
    {
        Assert.Contains("oops", Assert.ThrowsAny<Exception>(() => Scenario.Run(static _ => Log.Error("oops"))).Message);
        Assert.Contains("wrong", Assert.ThrowsAny<Exception>(() => Scenario.Run(static _ => Assert.Fail("wrong"))).Message);
    }

    [Fact]
    public void A_closure_is_refused()
    {
        // Capturing this local gives the lambda a closure target, which Launch rejects.
        int frames = 3;
        Assert.Throws<ArgumentException>(() => Scenario.Run(session => session.Step(frames)));
    }
}

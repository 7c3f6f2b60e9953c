/*
 * Checks tweens and sequences by starting them on nodes, running frames and comparing values at
 * chosen moments. Callbacks append to the calls list, which shows both whether and in what order
 * they ran. Values midway are compared with a tolerance, but most end values exactly, since a
 * finished tween must land on its target. The test framework makes a new instance for each case,
 * so node and calls start fresh.
 */
namespace Grelmoth.Engine.Tests;

public class TweenTests : EngineTest
{
    /// <summary>
    /// Field initializers run before the base constructor, so this node is made before Restart
    /// starts the engine for the test.
    /// </summary>
    private readonly Node node = new("Target");
    private readonly List<string> calls = [];

    private float Y => node.LocalPosition.Y;

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEasesOutOnAnInactiveNode()
    {
        node.SetActive(false);
        node.TweenLocalY(20, 1).WithDelay(0.5f).OnComplete(() => calls.Add("done"));
        RunFor(0.25f);
        // Moved during the delay, so a start value read too early would be 0 and not 10.
        node.LocalPosition = new Vector3(0, 10, 0);

        RunFor(0.75f);
        // Half a second into the tween, the default ease has covered three quarters: 10 + 10 *
        // 0.75 = 17.5.
        Assert.Equal(17.5f, Y, 0.01f);
        Assert.True(Tweens.IsTweening(node));

        RunFor(1);
        Assert.Equal(20, Y);
        Assert.Equal(["done"], calls);
        Assert.False(Tweens.IsTweening(node));
    }

    [Fact]
    public void EachKindOfValueMovesEveryNumber()
    {
        (float number, Vector2 flat, Vector3 space) = (0, Vector2.Zero, Vector3.Zero);
        Tweens.Value(node, () => number, value => number = value, 4, 1).WithEase(Ease.Linear);
        Tweens.Value(node, () => flat, value => flat = value, new Vector2(2, 4), 1).WithEase(Ease.Linear);
        Tweens.Value(node, () => space, value => space = value, new Vector3(2, 4, 6), 1).WithEase(Ease.Linear);
        node.TweenLocalEulerBy(new Vector3(0, 90, 0), 1).WithEase(Ease.Linear);

        // Halfway with a linear ease, every number should be half its end value, and the turn 45
        // of 90 degrees.
        RunFor(0.5f);
        AssertNear(new Vector4(2, 1, 2, 0), new Vector4(number, flat.X, flat.Y, 0));
        AssertNear(new Vector4(1, 2, 3, 0), new Vector4(space, 0));
        AssertNear(new Vector4(0, 45, 0, 0), new Vector4(node.LocalEulerAngles, 0));

        RunFor(1);
        Assert.Equal((4f, new Vector2(2, 4), new Vector3(2, 4, 6)), (number, flat, space));

        // Inside this method it hides the inherited AssertNear, so that values of several sizes
        // can be compared as padded Vector4s.
        static void AssertNear(Vector4 expected, Vector4 actual) => Assert.InRange(Vector4.Distance(expected, actual), 0, 0.001f);
    }

    [Theory]
    [InlineData(2, LoopMode.Yoyo, 7.5f, 0)]
    [InlineData(3, LoopMode.Yoyo, 7.5f, 10)]
    [InlineData(2, LoopMode.Restart, 2.5f, 10)]
    public void LoopsCountOneWayLegs(int legs, LoopMode mode, float inSecondLeg, float atEnd)
    {
        var sequenced = new Node("Sequenced");
        node.TweenLocalY(10, 1).WithEase(Ease.Linear).WithLoops(legs, mode);
        // Two halves of 0.5 seconds trace the same path as the single tween, so both must give the
        // same numbers, also when a leg plays backwards through the sequence.
        Tweens.Sequence()
            .Then(sequenced.TweenLocalY(5, 0.5f).WithEase(Ease.Linear))
            .Then(sequenced.TweenLocalY(10, 0.5f).WithEase(Ease.Linear))
            .WithLoops(legs, mode);

        // A quarter into the second leg, Yoyo is on its way back from 10 at 7.5, while Restart has
        // begun again from 0 and is at 2.5.
        RunFor(1.25f);
        Assert.Equal(inSecondLeg, Y, 0.01f);
        Assert.Equal(inSecondLeg, sequenced.LocalPosition.Y, 0.01f);

        // At 3.25 seconds even three legs are over. An even number of Yoyo legs ends at the start,
        // an odd number at the target.
        RunFor(2);
        Assert.Equal(atEnd, Y);
        Assert.Equal(atEnd, sequenced.LocalPosition.Y);
    }

    [Fact]
    public void OnlyUnscaledTweensPlayWhileTheGameIsPaused()
    {
        Clock.Scale = 0;
        node.TweenScaleX(2, 0.1f);
        node.TweenLocalY(1, 0.1f).Unscaled();
        RunFor(1);
        // The scaled tween has not moved at all, though a second of real time is ten times its
        // length.
        Assert.Equal(Vector3.One, node.LocalScale);
        Assert.Equal(new Vector3(0, 1, 0), node.LocalPosition);
    }

    [Fact]
    public void DestroysOrSwitchesOffItsTargetAfterTheCompletionButNotWhenKilled()
    {
        // The callback notes whether the node still exists, which proves that it runs before the
        // destruction.
        node.TweenScale(2, 0.5f).DestroyingTarget().OnComplete(() => calls.Add($"done, still there: {node.Exists()}"));
        var stopped = new Node("Stopped");
        stopped.TweenScale(2, 0.5f).DestroyingTarget().Kill();
        var landed = new Node("Landed");
        landed.TweenScale(2, 0.5f).DeactivatingTarget();

        // Midway, neither target may be touched yet.
        RunFor(0.25f);
        Assert.True(node.Exists());
        Assert.True(landed.Active);
        RunFor(0.5f);
        Assert.False(node.Exists());
        Assert.True(stopped.Exists());
        Assert.True(landed.Exists() && !landed.Active);
        Assert.Equal(["done, still there: True"], calls);
    }

    /// <summary>A tween that rises and a sequence that falls later, overlapping it, so that their order shows.</summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.2f)]
    [InlineData(3)]
    public void RestartedTweensPlayAsNewOnesWouldWhetherRunningFinishedOrKilled(float playedBefore)
    {
        (Tween rise, Tween fall) = RiseThenFall(node);
        // After 0.3 seconds the rise is running and the fall still waits; after 1.2 the rise is
        // done and the fall runs; after 3 both are over.
        RunFor(playedBefore);
        Tweens.Kill(node);
        var fresh = new Node("Fresh");
        // Both nodes start from the same height, one that neither tween begins or ends at, so a
        // start value kept from the first run would show.
        node.LocalPosition = fresh.LocalPosition = new Vector3(0, 4, 0);

        // Restarted in the order in which RiseThenFall creates them, because from 0.5 to 1 second
        // both write the same height and their order decides the result.
        rise.Restart();
        fall.Restart();
        RiseThenFall(fresh);
        for (int step = 0; step < 10; step++)
        {
            RunFor(0.2f);
            Assert.Equal(fresh.LocalPosition.Y, Y);
        }

        // The rise takes one second, so it completed before the kill only in the longer runs. The
        // restart then adds one more.
        Assert.Equal(playedBefore >= 1 ? ["risen", "risen"] : ["risen"], calls.Where(call => call == "risen"));
        // The loop covers 2 seconds and the fall ends at 1.5, so nothing may be left playing.
        Assert.Equal(0, Tweens.Count);
    }

    private (Tween Rise, Tween Fall) RiseThenFall(Node target)
    {
        Tween rise = target.TweenLocalY(10, 1).WithEase(Ease.Linear);
        // Only the restarted node reports, so the fresh one does not add to the count.
        if (target == node)
        {
            rise.OnComplete(() => calls.Add("risen"));
        }

        return (rise, Tweens.Sequence(target).Wait(0.5f).Then(target.TweenLocalY(0, 1).WithEase(Ease.Linear)));
    }

    [Fact]
    public void DiesSilentlyWithItsTargetButCompletesWhenEmpty()
    {
        node.TweenLocalY(1, 0.1f).OnComplete(() => calls.Add("tween"));
        Tweens.Sequence().Wait(0.1f).Then(node.TweenLocalY(1, 0.1f)).Call(() => calls.Add("sequence"));
        new Node("Other").TweenLocalY(1, 0).OnComplete(() => calls.Add("instant"));
        Tweens.Sequence().OnComplete(() => calls.Add("empty"));
        // Even a tween of no length and an empty sequence do not complete during the call that
        // sets them up.
        Assert.Empty(calls);

        node.Destroy();
        RunFor(1);
        // The sequence has no target of its own, yet its last call stays out because the tween
        // inside it lost its node.
        Assert.Equal(["instant", "empty"], calls);
    }

    [Fact]
    public void ASequenceKeepsItsOrderWhenSkippedToTheEndAndOutlivesACallThatThrows()
    {
        Tweens.Sequence()
            .Then(node.TweenLocalY(1, 0.1f).OnComplete(() => calls.Add($"first {Y}")))
            .With(node.TweenScaleY(5, 0.3f))
            .Call(() => throw new InvalidOperationException())
            .Then(node.TweenLocalY(2, 0.7f))
            .Call(() => calls.Add($"last {Y} {node.LocalScale.Y}"))
            .Kill(complete: true);

        // More frames show that no callback runs a second time.
        RunFor(2);
        Assert.Equal(["first 1", "last 2 5"], calls);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void CurvesLeaveTheStraightLineAndEndWhereTheyShould()
    {
        var end = new Vector3(8, 0, 0);
        (Func<Node, Tween> Start, Vector3 End)[] cases =
        [
            (target => target.TweenLocalJump(end, 3, 2, 1), end),
            (target => target.TweenLocalPath([new Vector3(4, 3, 0), end], 1), end),
        ];
        foreach ((Func<Node, Tween> start, Vector3 expected) in cases)
        {
            var target = new Node("Curved");
            float highest = 0;
            start(target).OnUpdate(() => highest = MathF.Max(highest, target.LocalPosition.Y));
            RunFor(1.1f);
            // The straight line from the origin to the end stays at height 0, so reaching 1 proves
            // a curve.
            Assert.InRange(highest, 1, 5);
            AssertNear(expected, target.LocalPosition);
        }
    }
}

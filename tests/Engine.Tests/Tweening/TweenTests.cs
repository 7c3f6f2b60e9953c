namespace Grelmoth.Engine.Tests;

public class TweenTests : EngineTest
{
    private readonly Node node = new("Target");
    private readonly List<string> calls = [];

    private float X => node.LocalPosition.X;

    [Fact]
    public void ReadsItsStartAfterTheDelayAndEasesOutOnAnInactiveNode()
    {
        node.SetActive(false);
        node.TweenLocalX(20, 1).WithDelay(0.5f).OnComplete(() => calls.Add("done"));
        RunFor(0.25f);
        node.LocalPosition = new Vector3(10, 0, 0);

        RunFor(0.75f);
        Assert.Equal(17.5f, X, 0.01f);
        Assert.True(Tweens.IsTweening(node));

        RunFor(1);
        Assert.Equal(20, X);
        Assert.Equal(["done"], calls);
        Assert.False(Tweens.IsTweening(node));
    }

    [Fact]
    public void EachKindOfValueMovesEveryNumberAndAReversedOneStartsAtItsEnd()
    {
        (float number, Vector2 flat, Vector3 space, Color tint) = (0, Vector2.Zero, Vector3.Zero, new Color(0, 0, 0, 0));
        Tweens.Value(node, () => number, value => number = value, 4, 1).WithEase(Ease.Linear);
        Tweens.Value(node, () => flat, value => flat = value, new Vector2(2, 4), 1).WithEase(Ease.Linear);
        Tweens.Value(node, () => space, value => space = value, new Vector3(2, 4, 6), 1).WithEase(Ease.Linear);
        Tweens.Value(node, () => tint, value => tint = value, new Color(0.2f, 0.4f, 0.6f, 0.8f), 1).WithEase(Ease.Linear);
        node.TweenScale(3, 1).From().WithEase(Ease.Linear);
        Assert.Equal(new Vector3(3), node.LocalScale);

        RunFor(0.5f);
        AssertNear(new Vector4(2, 1, 2, 0), new Vector4(number, flat.X, flat.Y, 0));
        AssertNear(new Vector4(1, 2, 3, 0), new Vector4(space, 0));
        AssertNear(new Vector4(0.1f, 0.2f, 0.3f, 0.4f), new Vector4(tint.R, tint.G, tint.B, tint.A));
        AssertNear(new Vector4(2, 2, 2, 0), new Vector4(node.LocalScale, 0));

        RunFor(1);
        Assert.Equal((4f, new Color(0.2f, 0.4f, 0.6f, 0.8f), Vector3.One), (number, tint, node.LocalScale));

        static void AssertNear(Vector4 expected, Vector4 actual) => Assert.InRange(Vector4.Distance(expected, actual), 0, 0.001f);
    }

    [Theory]
    [InlineData(2, LoopMode.Yoyo, 7.5f, 0)]
    [InlineData(3, LoopMode.Yoyo, 7.5f, 10)]
    [InlineData(2, LoopMode.Restart, 2.5f, 10)]
    public void LoopsCountOneWayLegs(int legs, LoopMode mode, float inSecondLeg, float atEnd)
    {
        var sequenced = new Node("Sequenced");
        node.TweenLocalX(10, 1).WithEase(Ease.Linear).WithLoops(legs, mode);
        Tweens.Sequence()
            .Then(sequenced.TweenLocalX(5, 0.5f).WithEase(Ease.Linear))
            .Then(sequenced.TweenLocalX(10, 0.5f).WithEase(Ease.Linear))
            .WithLoops(legs, mode);

        RunFor(1.25f);
        Assert.Equal(inSecondLeg, X, 0.01f);
        Assert.Equal(inSecondLeg, sequenced.LocalPosition.X, 0.01f);

        RunFor(2);
        Assert.Equal(atEnd, X);
        Assert.Equal(atEnd, sequenced.LocalPosition.X);
    }

    [Fact]
    public void OnlyUnscaledTweensPlayWhileTheGameIsPaused()
    {
        Clock.Scale = 0;
        node.TweenLocalX(1, 0.1f);
        node.TweenLocalY(1, 0.1f).Unscaled();
        RunFor(1);
        Assert.Equal(new Vector3(0, 1, 0), node.LocalPosition);
    }

    [Fact]
    public void DiesSilentlyWithItsTargetButCompletesWhenEmpty()
    {
        node.TweenLocalX(1, 0.1f).OnComplete(() => calls.Add("tween"));
        Tweens.Sequence().Wait(0.1f).Then(node.TweenLocalY(1, 0.1f)).Call(() => calls.Add("sequence"));
        new Node("Other").TweenLocalX(1, 0).OnComplete(() => calls.Add("instant"));
        Tweens.Sequence().OnComplete(() => calls.Add("empty"));
        Assert.Empty(calls);

        node.Destroy();
        RunFor(1);
        Assert.Equal(["instant", "empty"], calls);
    }

    [Fact]
    public void ASequenceKeepsItsOrderWhenSkippedToTheEndAndOutlivesACallThatThrows()
    {
        Tweens.Sequence()
            .Then(node.TweenLocalX(1, 0.1f).OnComplete(() => calls.Add($"first {X}")))
            .With(node.TweenLocalY(5, 0.3f))
            .Call(() => throw new InvalidOperationException())
            .Then(node.TweenLocalX(2, 0.7f))
            .Call(() => calls.Add($"last {X} {node.LocalPosition.Y}"))
            .Kill(complete: true);

        RunFor(2);
        Assert.Equal(["first 1", "last 2 5"], calls);
        Assert.Single(TakeErrors());
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 185)]
    public void TurnsTheShortWayUnlessToldOtherwise(bool shortWay, float halfway)
    {
        node.LocalEulerAngles = new Vector3(0, 0, 350);
        node.TweenLocalEuler(new Vector3(0, 0, 20), 1, shortWay).WithEase(Ease.Linear);
        RunFor(0.5f);
        Assert.Equal(halfway, node.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void CurvesLeaveTheStraightLineAndEndWhereTheyShould()
    {
        var end = new Vector3(8, 0, 0);
        (Func<Node, Tween> Start, Vector3 End)[] cases =
        [
            (target => target.TweenLocalJump(end, 3, 2, 1), end),
            (target => target.TweenLocalPath([new Vector3(4, 3, 0), end], 1), end),
            (target => target.ShakePosition(new Vector3(5), 1), Vector3.Zero),
        ];
        foreach ((Func<Node, Tween> start, Vector3 expected) in cases)
        {
            var target = new Node("Curved");
            float highest = 0;
            start(target).OnUpdate(() => highest = MathF.Max(highest, target.LocalPosition.Y));
            RunFor(1.1f);
            Assert.InRange(highest, 1, 5);
            AssertNear(expected, target.LocalPosition);
        }
    }
}

namespace Grelmoth.Engine.Tweening;

/// <summary>Tweens of a node's pose. Their target is the node.</summary>
public static class NodeTweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tweens.Value(node, () => node.Position, value => node.Position = value, to, seconds);

    /// <summary>Moves to a position in the parent's space.</summary>
    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tweens.Value(node, () => node.LocalPosition, value => node.LocalPosition = value, to, seconds);

    /// <summary>Moves along the parent's x axis only.</summary>
    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition.WithX(x), to, seconds);

    /// <summary>Moves along the parent's y axis only.</summary>
    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition.WithY(y), to, seconds);

    /// <summary>Changes the local scale.</summary>
    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tweens.Value(node, () => node.LocalScale, value => node.LocalScale = value, to, seconds);

    /// <summary>Changes the local scale to the same number on every axis.</summary>
    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    /// <summary>Changes the local x scale only.</summary>
    public static Tween TweenScaleX(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.LocalScale.X, x => node.LocalScale = node.LocalScale.WithX(x), to, seconds);

    /// <summary>Changes the local y scale only.</summary>
    public static Tween TweenScaleY(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.LocalScale.Y, y => node.LocalScale = node.LocalScale.WithY(y), to, seconds);

    /// <summary>Turns to world angles, the short way round each axis.</summary>
    public static Tween TweenEuler(this Node node, Vector3 to, float seconds) =>
        Tweens.Value(node, () => node.EulerAngles, value => node.EulerAngles = value, from => ShortWay(from, to), seconds);

    /// <summary>Turns to local angles: the short way, or else through every degree between the two sets of numbers.</summary>
    public static Tween TweenLocalEuler(this Node node, Vector3 to, float seconds, bool shortWay = true) =>
        node.TweenLocalAngles(from => shortWay ? ShortWay(from, to) : to, seconds);

    /// <summary>Adds to the local angles, whole turns included.</summary>
    public static Tween TweenLocalEulerBy(this Node node, Vector3 degrees, float seconds) =>
        node.TweenLocalAngles(from => from + degrees, seconds);

    /// <summary>Hops to a position in the parent's space.</summary>
    public static Tween TweenLocalJump(this Node node, Vector3 to, float height, int hops, float seconds) =>
        node.TweenLocalCurve(from => Curves.Hops(from, to, height, hops), seconds).WithEase(Ease.Linear);

    /// <summary>Follows a Catmull-Rom curve from the present local position through the points, at an even pace.</summary>
    public static Tween TweenLocalPath(this Node node, IReadOnlyList<Vector3> points, float seconds) =>
        node.TweenLocalCurve(from => Curves.Through(from, points), seconds);

    /// <summary>Swells by <paramref name="amount"/> and swings back to the present scale, turning so often a second.</summary>
    public static Tween PunchScale(this Node node, Vector3 amount, float seconds, int vibrato = 10)
    {
        var tween = new CurveTween(
            node, () => node.LocalScale, value => node.LocalScale = value,
            rest => Curves.Punch(rest, amount, Swings(vibrato, seconds)), seconds);
        return Tweens.Start(tween).WithEase(Ease.Linear);
    }

    /// <summary>Jitters the local angles by up to <paramref name="strength"/> degrees, fading out to where they were.</summary>
    public static Tween ShakeRotation(this Node node, Vector3 strength, float seconds, int vibrato = 10)
    {
        var tween = new CurveTween(
            node, () => node.LocalEulerAngles, value => node.LocalEulerAngles = value,
            rest => Curves.Shake(rest, strength, Swings(vibrato, seconds)), seconds);
        return Tweens.Start(tween).WithEase(Ease.Linear);
    }

    /// <summary>Jitters the local position by up to <paramref name="strength"/>, fading out to where it was.</summary>
    public static Tween ShakePosition(this Node node, Vector3 strength, float seconds, int vibrato = 10) =>
        node.TweenLocalCurve(rest => Curves.Shake(rest, strength, Swings(vibrato, seconds)), seconds).WithEase(Ease.Linear);

    /// <summary>Moves a rectangle relative to its anchors.</summary>
    public static Tween TweenAnchoredPosition(this RectNode node, Vector2 to, float seconds) =>
        Tweens.Value(node, () => node.AnchoredPosition, value => node.AnchoredPosition = value, to, seconds);

    /// <summary>Resizes a rectangle relative to its anchors.</summary>
    public static Tween TweenSizeDelta(this RectNode node, Vector2 to, float seconds) =>
        Tweens.Value(node, () => node.SizeDelta, value => node.SizeDelta = value, to, seconds);

    private static Tween TweenLocalAngles(this Node node, Func<Vector3, Vector3> endFromStart, float seconds) =>
        Tweens.Value(node, () => node.LocalEulerAngles, value => node.LocalEulerAngles = value, endFromStart, seconds);

    private static CurveTween TweenLocalCurve(this Node node, Func<Vector3, Func<float, Vector3>> makeCurve, float seconds) =>
        Tweens.Start(new CurveTween(node, () => node.LocalPosition, value => node.LocalPosition = value, makeCurve, seconds));

    private static int Swings(int vibrato, float seconds) => Math.Max(2, (int)(vibrato * seconds));

    private static Vector3 ShortWay(Vector3 from, Vector3 to) =>
        from + new Vector3(Scalar.DeltaAngle(from.X, to.X), Scalar.DeltaAngle(from.Y, to.Y), Scalar.DeltaAngle(from.Z, to.Z));
}

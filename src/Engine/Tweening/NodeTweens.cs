namespace Grelmoth.Engine.Tweening;

/// <summary>Tweens of a node's pose. Their target is the node.</summary>
public static class NodeTweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween TweenPosition(this Node node, Vector3 to, float seconds) =>
        Tweens.Member(node, static node => ((Node)node).Position, static (node, value) => ((Node)node).Position = value, to, seconds);

    /// <summary>Moves to a position in the parent's space.</summary>
    public static Tween TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        Tweens.Member(
            node, static node => ((Node)node).LocalPosition, static (node, value) => ((Node)node).LocalPosition = value, to, seconds);

    /// <summary>Moves along the parent's y axis only.</summary>
    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition.WithY(y), to, seconds);

    /// <summary>Changes the local scale.</summary>
    public static Tween TweenScale(this Node node, Vector3 to, float seconds) =>
        Tweens.Member(node, static node => ((Node)node).LocalScale, static (node, value) => ((Node)node).LocalScale = value, to, seconds);

    /// <summary>Changes the local scale to the same number on every axis.</summary>
    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

    /// <summary>Changes the local x scale only.</summary>
    public static Tween TweenScaleX(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.LocalScale.X, x => node.LocalScale = node.LocalScale.WithX(x), to, seconds);

    /// <summary>Changes the local y scale only.</summary>
    public static Tween TweenScaleY(this Node node, float to, float seconds) =>
        Tweens.Value(node, () => node.LocalScale.Y, y => node.LocalScale = node.LocalScale.WithY(y), to, seconds);

    /// <summary>Adds to the local angles, whole turns included.</summary>
    public static Tween TweenLocalEulerBy(this Node node, Vector3 degrees, float seconds) =>
        node.TweenLocalAngles(from => from + degrees, seconds);

    /// <summary>Hops to a position in the parent's space.</summary>
    public static Tween TweenLocalJump(this Node node, Vector3 to, float height, int hops, float seconds) =>
        node.TweenLocalCurve(from => Curves.Hops(from, to, height, hops), seconds).WithEase(Ease.Linear);

    /// <summary>Follows a Catmull-Rom curve from the present local position through the points, at an even pace.</summary>
    public static Tween TweenLocalPath(this Node node, IReadOnlyList<Vector3> points, float seconds) =>
        node.TweenLocalCurve(from => Curves.Through(from, points), seconds);

    /// <summary>Jitters the local angles by up to <paramref name="strength"/> degrees, fading out to where they were.</summary>
    public static Tween ShakeRotation(this Node node, Vector3 strength, float seconds, int vibrato = 10) =>
        Tweens.Shake(node, () => node.LocalEulerAngles, value => node.LocalEulerAngles = value, strength, seconds, vibrato);

    /// <summary>Moves a rectangle relative to its anchors.</summary>
    public static Tween TweenAnchoredPosition(this RectNode node, Vector2 to, float seconds) =>
        Tweens.Member(
            node,
            static node => ((RectNode)node).AnchoredPosition,
            static (node, value) => ((RectNode)node).AnchoredPosition = value,
            to,
            seconds);

    /// <summary>Resizes a rectangle relative to its anchors.</summary>
    public static Tween TweenSizeDelta(this RectNode node, Vector2 to, float seconds) =>
        Tweens.Member(
            node, static node => ((RectNode)node).SizeDelta, static (node, value) => ((RectNode)node).SizeDelta = value, to, seconds);

    private static Tween TweenLocalAngles(this Node node, Func<Vector3, Vector3> endFromStart, float seconds) =>
        Tweens.Value(node, () => node.LocalEulerAngles, value => node.LocalEulerAngles = value, endFromStart, seconds);

    private static CurveTween TweenLocalCurve(this Node node, Func<Vector3, Func<float, Vector3>> makeCurve, float seconds) =>
        Tweens.Start(new CurveTween(node, () => node.LocalPosition, value => node.LocalPosition = value, makeCurve, seconds));
}

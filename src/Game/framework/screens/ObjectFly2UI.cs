/*
 * Moves a node to a UI target as one tween sequence: a leg to a middle point with a full turn and
 * a first shrink, a pause, then a second leg that ends at the target's offset. Other code calls
 * FlyToUI directly, while OnUpdate calls it from the test keys, and only with isTest on and a
 * target set.
 */
namespace dravik;

/// <summary>Flies its node to a UI element in two legs, spinning and shrinking on the way.</summary>
public sealed class ObjectFly2UI : Component
{
    /// <summary>The target of the test keys: E flies, R puts the node back.</summary>
    public Node? targetUI;
    public bool isTest;
    public Vector3 targetOffset = new(0, -0.3f, 0);
    public float toTargetTime = 0.5f;
    public Ease targetEase = Ease.OutQuart;
    public float waitTime = 0.3f;
    public Vector3 targetScale = new(0.2f);
    public Vector3 middleOffset = new(0, 2, -2);
    public float toMiddleTime = 0.5f;
    public Ease middleEase = Ease.OutQuart;
    public Vector3 middleScale = new(0.5f);

    private Vector3 ori_pos_;

    public void FlyToUI(Node targetui, Action? onComplete)
    {
        // End points are computed once, so a target that moves during the flight is not followed.
        // The middle keeps the node's own X: with the default offset, a target at (3, 4, 0) and a
        // node at X 1 give (1, 6, -2).
        Vector3 middle = (targetui.Position + middleOffset).WithX(Node.Position.X);
        Tweens.Sequence()
            .Then(Node.TweenPosition(middle, toMiddleTime).WithEase(middleEase))
            .With(Node.TweenScale(middleScale, toMiddleTime))
            .With(Node.TweenLocalEulerBy(new Vector3(0, 360, 0), toMiddleTime))
            .Wait(waitTime)
            .Then(Node.TweenPosition(targetui.Position + targetOffset, toTargetTime).WithEase(targetEase))
            .With(Node.TweenScale(targetScale, toTargetTime))
            .Call(() => onComplete?.Invoke());
    }

    protected override void OnUpdate()
    {
        if (!isTest || targetUI == null)
        {
            return;
        }

        if (Keyboard.WasPressed(Key.E))
        {
            ori_pos_ = Node.Position;
            FlyToUI(targetUI, () => Log.Info("on fly to ui complete!"));
        }
        else if (Keyboard.WasPressed(Key.R))
        {
            Node.Position = ori_pos_;
            Node.LocalScale = Vector3.One;
        }
    }
}

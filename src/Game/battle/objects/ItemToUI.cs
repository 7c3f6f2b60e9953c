/*
 * Moves its node to a HUD point of DropPos in half a second while shrinking it, then calls
 * onFlyComplete. DropPos must have been created before FlyTo is called for a coin, a heart or a
 * pick-up.
 */
namespace sarkol;

/// <summary>Flies its node to the HUD anchor of its kind, also while the game is paused.</summary>
public sealed class ItemToUI : Component
{
    private const float FlySeconds = 0.5f;
    private const float PickUpShrink = 0.1f;
    private const float DropShrink = 0.3f;

    private Vector3 root_;
    private Vector3 scale_;

    public Action? onFlyComplete { get; set; }

    public void FlyTo(EnumSceneObjectType type)
    {
        (root_, scale_) = type switch
        {
            EnumSceneObjectType.SECONDWEAPONS => (DropPos.instance.SecPos, Shrunk(PickUpShrink)),
            EnumSceneObjectType.HEART => (DropPos.instance.HpPos, Shrunk(DropShrink)),
            EnumSceneObjectType.COIN => (DropPos.instance.CoinPos, Shrunk(DropShrink)),
            _ => (root_, scale_),
        };

        // Gravity and velocity would pull against the tween, so the body is taken out of the
        // simulation.
        if (Node.Get<RigidBody>() is { } body)
        {
            body.UseGravity = false;
            body.IsKinematic = true;
        }

        Node.TweenScale(scale_, FlySeconds).Unscaled();
        Node.TweenPosition(root_, FlySeconds).Unscaled().OnComplete(() => onFlyComplete?.Invoke());
    }

    /// <summary>
    /// Reads only X, so the node is taken to be scaled evenly: 2 with a factor of 0.1 gives 0.2 on
    /// each axis.
    /// </summary>
    private Vector3 Shrunk(float factor) => new(Node.LocalScale.X * factor);
}

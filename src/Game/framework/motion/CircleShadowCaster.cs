/*
 * Looks for the ground below followTarget with a ray cast that a cooldown spaces out, and moves
 * the shadow on every late update. Between casts it reuses the last ground height and the last hit
 * or miss.
 */
namespace dravik;

/// <summary>Keeps a round shadow on the ground under a moving node.</summary>
public sealed class CircleShadowCaster : Component
{
    public float maxRaycastDistance = 30;
    public float castInterval = 0.2f;
    public Vector3 castStartOffset = Directions.Up;
    public float heightOffset = 0.05f;
    public int groundLayer;
    public Prefab? shadowAsset;
    public Node? followTarget;

    private readonly CD cast_cd_ = new();
    private bool is_on_ground_ = true;
    private float ground_y_;
    private Node? shadow_obj_;

    protected override void OnStart()
    {
        shadow_obj_ = shadowAsset?.Instantiate(Node);
        shadow_obj_?.ResetLocalPose();
        cast_cd_.SetCD(castInterval);
    }

    protected override void OnLateUpdate()
    {
        if (!followTarget.Exists() || shadow_obj_ == null)
        {
            return;
        }

        Vector3 target = followTarget.Position;
        cast_cd_.CompleteCheck(Clock.Time);
        if (cast_cd_.IsComplete())
        {
            FindGround(target);
            cast_cd_.Start(Clock.Time);
        }

        // A miss hides the shadow until a later cast finds ground.
        shadow_obj_.SetActive(is_on_ground_);
        if (is_on_ground_)
        {
            shadow_obj_.Position = target.WithY(ground_y_ + heightOffset);
            // The shadow is a child of this node, so its world rotation is reset to keep it from
            // tilting along.
            shadow_obj_.Rotation = Quaternion.Identity;
        }
    }

    private void FindGround(Vector3 target)
    {
        // Starting above the target lets the ray meet ground level with the target's position.
        var down = new Ray(target + castStartOffset, Directions.Down);
        is_on_ground_ = PhysicsWorld.Raycast(down, out RayHit hit, maxRaycastDistance, groundLayer);
        ground_y_ = hit.Point.Y;
    }
}

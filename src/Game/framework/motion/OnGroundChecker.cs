/*
 * StartCheck arms the checker with a node, and Tick then casts a ray down from it at intervals
 * until the ground is close enough. Landing or Stop clears the node, which is also what isOnGround
 * reads.
 */
namespace dravik;

/// <summary>Tells when a node has come down to the ground, as its owner ticks it.</summary>
public sealed class OnGroundChecker
{
    private const float LeastGroundHeight = 0.1f;
    private const float RayMargin = 1;

    public Action? onGround;

    private Node? target_obj_;
    private float next_check_time_;
    private int ground_layermask_;
    private float on_ground_height_;

    public float checkInterval { get; set; }

    public bool isOnGround => target_obj_ == null;

    public void StartCheck(float delay, Node obj, int layermask, float onGroundHeight, float checkInterval)
    {
        on_ground_height_ = onGroundHeight > 0 ? onGroundHeight : LeastGroundHeight;
        ground_layermask_ = layermask;
        target_obj_ = obj;
        this.checkInterval = checkInterval;
        next_check_time_ = Clock.Time + delay;
        // Without a delay the callback can run inside this call, so onGround must be set
        // beforehand.
        if (delay <= 0)
        {
            Check(obj);
        }
    }

    public void Tick()
    {
        if (target_obj_ != null && Clock.Time > next_check_time_)
        {
            // Counts from the due time, not from now: due at 1.0 with interval 0.2, a tick at 1.05
            // sets 1.2.
            next_check_time_ += checkInterval;
            Check(target_obj_);
        }
    }

    public void Stop() => target_obj_ = null;

    public void OnGround()
    {
        // Disarming first lets the callback call StartCheck again without losing the new target.
        Stop();
        onGround?.Invoke();
    }

    private void Check(Node target)
    {
        var down = new Ray(target.Position, Directions.Down);
        // The ray reaches past the landing height: at 0.1 it is 1.1 long, so a hit at 0.6 is only
        // logged.
        if (!PhysicsWorld.Raycast(down, out RayHit hit, on_ground_height_ + RayMargin, ground_layermask_))
        {
            return;
        }

        LogSystem.Debug("distance to the ground {0}", hit.Distance);
        if (hit.Distance <= on_ground_height_)
        {
            OnGround();
        }
    }
}

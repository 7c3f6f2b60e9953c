namespace dravik;

/// <summary>Turns a node to face a point, as its owner ticks it.</summary>
public sealed class FaceRotator
{
    public Action? onComplete;

    private Node? obj_;
    private Quaternion rotation_;
    private float time_passed_;
    private float total_time_;

    public bool isComplete => obj_ == null;

    public static bool IsFacedTarget(Vector3 facedir, Vector3 targetdir, float sameAngle) =>
        EngineUtils.GetVector3DegXZ(facedir, targetdir) <= sameAngle;

    /// <summary>Starts a turn at a speed in degrees a second; a node that faces the point already completes at once.</summary>
    public void FaceTo(Node obj, Vector3 targetpos, float angle_speed, bool ignoreY)
    {
        Vector3 direction = targetpos - obj.Position;
        float angle = EngineUtils.GetVector3DegXZ(obj.Forward, direction);
        if (angle == 0)
        {
            Complete();
            return;
        }

        obj_ = obj;
        time_passed_ = 0;
        total_time_ = angle / angle_speed;
        rotation_ = Rotations.Look(ignoreY ? direction.WithY(0) : direction);
    }

    public void Tick()
    {
        if (obj_ == null)
        {
            return;
        }

        time_passed_ += Clock.Delta;
        float fraction = MathF.Min(time_passed_ / total_time_, 1);
        obj_.Rotation = Quaternion.Slerp(obj_.Rotation, rotation_, fraction);
        if (fraction >= 1)
        {
            Complete();
        }
    }

    public void Complete()
    {
        obj_ = null;
        onComplete?.Invoke();
    }
}

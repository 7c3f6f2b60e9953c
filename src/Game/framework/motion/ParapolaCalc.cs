namespace dravik;

/// <summary>A ballistic flight from one point to another, under gravity and an optional acceleration along the ground.</summary>
public sealed class ParapolaCalc(float g)
{
    // A flight to where it starts still needs a duration to divide by.
    private const float ShortestFlight = 0.001f;

    public float launchAngle = 45;

    /// <summary>Vertical acceleration; negative is down.</summary>
    public float g = g;
    public float horizAccel;
    public float horizVelocity;
    public float vertVelocity;
    public float arriveUseTime;

    private Vector3 hor_dir_;
    private Vector3 from_pos_;

    /// <summary>Launches at an angle in degrees above the ground.</summary>
    public void Launch(Vector3 from, Vector3 targetpos, float angle)
    {
        (float distance, float rise) = Aim(from, targetpos);
        launchAngle = angle;
        float slope = MathF.Tan(angle * Scalar.DegToRad);

        // The absolute value keeps the root real for a target above the line of the launch.
        SetTime(MathF.Sqrt(MathF.Abs(2 * (rise - (distance * slope)) / (g - (slope * horizAccel)))));
        horizVelocity = SpeedToCover(distance, horizAccel);
        vertVelocity = slope * horizVelocity;
    }

    public void LaunchByTime(Vector3 from, Vector3 targetpos, float time)
    {
        (float distance, float rise) = Aim(from, targetpos);
        SetTime(time);
        horizVelocity = SpeedToCover(distance, horizAccel);
        vertVelocity = SpeedToCover(rise, g);
    }

    public void LaunchByHorSpeed(Vector3 from, Vector3 targetpos, float horSpeed)
    {
        (float distance, float rise) = Aim(from, targetpos);
        horizVelocity = horSpeed;
        SetTime(TimeToCover(distance));
        vertVelocity = SpeedToCover(rise, g);
    }

    public Vector3 GetPos(float passed_time)
    {
        Vector3 acceleration = (hor_dir_ * horizAccel).WithY(g);
        return from_pos_ + (GetLaunchVelocity() * passed_time) + (acceleration * (0.5f * passed_time * passed_time));
    }

    public Vector3 GetLaunchVelocity() => (hor_dir_ * horizVelocity).WithY(vertVelocity);

    private (float Distance, float Rise) Aim(Vector3 from, Vector3 target)
    {
        Vector3 ground = (target - from).WithY(0);
        from_pos_ = from;
        hor_dir_ = ground.Normalized();
        return (ground.Length(), target.Y - from.Y);
    }

    private void SetTime(float seconds) => arriveUseTime = MathF.Max(seconds, ShortestFlight);

    private float SpeedToCover(float distance, float acceleration) =>
        (distance / arriveUseTime) - (0.5f * acceleration * arriveUseTime);

    private float TimeToCover(float distance)
    {
        if (NumberUtil.FloatEqual(horizAccel, 0))
        {
            return distance / horizVelocity;
        }

        float ratio = horizVelocity / horizAccel;
        float square = (2 * distance / horizAccel) + (ratio * ratio);
        if (square < 0)
        {
            Log.Error("horAccel is invalid, can't arrive target target pos");
            return distance / horizVelocity;
        }

        return MathF.CopySign(MathF.Sqrt(square), horizAccel) - ratio;
    }
}

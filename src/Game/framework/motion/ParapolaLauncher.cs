namespace dravik;

/// <summary>Flies its node along a ballistic path and reports its arrival.</summary>
public sealed class ParapolaLauncher : Component
{
    public const float Gravity = -9.8f;

    public float arriveDistance = 0.5f;
    public bool isStopWhenArrive = true;
    public float g = Gravity;
    public float horAccel;

    /// <summary>Turns the node along the path.</summary>
    public bool isRotate = true;

    /// <summary>Turns relative to the rotation it was launched with.</summary>
    public bool isFromOriRotation;

    /// <summary>Points the node's up axis along the path, rather than its forward axis.</summary>
    public bool isRotateUp;

    private readonly ParapolaCalc pos_calc_ = new(Gravity);
    private float launch_time_;
    private bool is_launched_;
    private bool is_need_check_arrive_;
    private Vector3 target_pos_;
    private Vector3 last_pos_;
    private Vector3 last_dir_;

    public Signal onArrive { get; } = new();

    public static string Vector3ToStr(Vector3 v) => FormattableString.Invariant($"({v.X},{v.Y},{v.Z})");

    public void SetLaunchParam(Vector3 targetpos, float g, float horAccel)
    {
        target_pos_ = targetpos;
        this.g = g;
        this.horAccel = horAccel;
    }

    /// <summary>Launches at an angle in degrees; ignored during a flight.</summary>
    public void Launch(Vector3 targetpos, float angle, float g = Gravity, float horAccel = 0)
    {
        if (!is_launched_)
        {
            SetLaunchParam(targetpos, g, horAccel);
            Prepare().Launch(Node.Position, targetpos, angle);
            TakeOff();
        }
    }

    /// <summary>Launches at a speed along the ground; ignored during a flight.</summary>
    public void LaunchByHorSpeed(Vector3 targetpos, float horspeed)
    {
        if (!is_launched_)
        {
            target_pos_ = targetpos;
            Prepare().LaunchByHorSpeed(Node.Position, targetpos, horspeed);
            TakeOff();
        }
    }

    /// <summary>Ends the flight where it is.</summary>
    public void Stop() => is_launched_ = false;

    protected override void OnUpdate()
    {
        if (!is_launched_)
        {
            return;
        }

        float flown = Clock.Time - launch_time_;
        Vector3 position = pos_calc_.GetPos(flown);
        Node.Position = position;
        if (isRotate && position != last_pos_)
        {
            TurnAlong(position - last_pos_);
            last_pos_ = position;
        }

        bool hasArrived = Vector3.Distance(position, target_pos_) <= arriveDistance || flown >= pos_calc_.arriveUseTime;
        if (is_need_check_arrive_ && hasArrived)
        {
            is_launched_ = !isStopWhenArrive;
            onArrive.Invoke();
        }
    }

    private ParapolaCalc Prepare()
    {
        pos_calc_.g = g;
        pos_calc_.horizAccel = horAccel;
        return pos_calc_;
    }

    private void TakeOff()
    {
        is_need_check_arrive_ = isStopWhenArrive || onArrive.HasLayoutListeners;
        is_launched_ = true;
        launch_time_ = Clock.Time;
        last_pos_ = Node.Position;
        last_dir_ = pos_calc_.GetLaunchVelocity();
    }

    private void TurnAlong(Vector3 step)
    {
        if (isFromOriRotation)
        {
            Node.Rotation = Rotations.Between(last_dir_, step) * Node.Rotation;
            last_dir_ = step;
        }
        else
        {
            Node.Rotation = isRotateUp ? Rotations.Between(Directions.Up, step) : Rotations.Look(step);
        }
    }
}

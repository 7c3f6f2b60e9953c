namespace Grelmoth.Engine.Animation;

/// <summary>Moves its node along a path at a constant speed, turning it to face the way it goes; it pauses while disabled.</summary>
public sealed class PathWalker : Component
{
    private const float TurnRate = 8;

    private float direction = 1;
    private bool hasArrived;

    /// <summary>The path to follow.</summary>
    public BezierPath? Path
    {
        get;
        set
        {
            field = value;
            hasArrived = false;
        }
    }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 5;

    /// <summary>The fraction of the path behind it; setting it starts a new walk from there.</summary>
    public float Progress
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            hasArrived = false;
        }
    }

    /// <summary>What happens at the end.</summary>
    public WalkMode Mode { get; set; }

    /// <summary>Raised once each time an end of the path is reached.</summary>
    public Signal Completed { get; } = new();

    protected override void OnUpdate()
    {
        if (!Path.Exists() || hasArrived)
        {
            return;
        }

        float length = Path.Length;
        float next = length > 0 ? Progress + direction * Speed * Clock.Delta / length : 1;
        bool isAtEnd = direction > 0 ? next >= 1 : next <= 0;
        Progress = isAtEnd ? PassEnd(next) : next;
        Place(Path);
        if (isAtEnd)
        {
            hasArrived = Mode == WalkMode.Once;
            Completed.Invoke();
        }
    }

    private float PassEnd(float progress)
    {
        switch (Mode)
        {
            case WalkMode.Loop:
                return progress % 1;
            case WalkMode.PingPong:
                direction = -direction;
                return progress >= 1 ? 2 - progress : -progress;
            default:
                return 1;
        }
    }

    private void Place(BezierPath path)
    {
        Node.Position = path.PointAt(Progress);
        Quaternion facing = Rotations.Look(path.TangentAt(Progress) * direction);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, facing, 1 - MathF.Exp(-TurnRate * Clock.Delta));
    }
}

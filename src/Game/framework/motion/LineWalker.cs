namespace dravik;

/// <summary>Moves its node in a straight line at a constant speed, turning it towards where it goes.</summary>
public sealed class LineWalker : Component
{
    /// <summary>Where it goes when it starts; without one, to <see cref="targetPos"/>.</summary>
    public Node? targetTrans;
    public Vector3 targetPos;
    public float speed = 10;
    public bool isFaceForward = true;
    public float rotateRate = 10;

    private Vector3 start_pos_;
    private Quaternion targetRotation;
    private float total_time_;
    private float passed_time_;
    private bool is_moving_;

    public Signal onArrive { get; } = new();

    /// <summary>Starts a move; one of no length reports no arrival.</summary>
    public void Move(Vector3 targetpos)
    {
        targetPos = targetpos;
        start_pos_ = Node.Position;
        total_time_ = Vector3.Distance(start_pos_, targetpos) / speed;
        targetRotation = Rotations.Look((targetpos - start_pos_).WithY(0));
        passed_time_ = 0;
        is_moving_ = total_time_ > 0;
    }

    protected override void OnStart() => Move(targetTrans?.Position ?? targetPos);

    protected override void OnUpdate()
    {
        if (!is_moving_)
        {
            return;
        }

        passed_time_ += Clock.Delta;
        Node.Position = Vector3.Lerp(start_pos_, targetPos, MathF.Min(passed_time_ / total_time_, 1));
        if (isFaceForward)
        {
            Node.Rotation = Quaternion.Slerp(Node.Rotation, targetRotation, MathF.Min(Clock.Delta * rotateRate, 1));
        }

        if (passed_time_ >= total_time_)
        {
            is_moving_ = false;
            onArrive.Invoke();
        }
    }
}

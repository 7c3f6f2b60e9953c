namespace Grelmoth.Engine.Navigation;

/// <summary>
/// Walks its node to a destination, round obstacles and other agents. It touches the node only while it is under way,
/// so anything else may move a stopped agent; one that was thrown off the walkable ground first walks back onto it.
/// </summary>
public sealed class NavAgent : Component
{
    private const float ArrivalDistance = 0.05f;
    private const float CornerDistance = 0.2f;
    private const float SettleSpeed = 6;
    private const float ReviewSeconds = 0.5f;
    private const float SlowestTurning = 0.2f;

    private readonly List<Vector2> corners = [];
    private NavGrid? routeGrid;
    private Vector3 destination;
    private Vector2 velocity;
    private bool isUnderWay;
    private float secondsToReview;

    /// <summary>The top speed, in metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How fast the velocity changes, in metres a second each second.</summary>
    public float Acceleration { get; set; } = 12;

    /// <summary>How fast the node turns to where it is going, in degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>Half the width that other agents keep clear of, before scaling.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The height before scaling.</summary>
    public float Height { get; set; } = 2;

    /// <summary>Where the agent was last sent.</summary>
    [Transient]
    public Vector3 Destination
    {
        get => destination;
        set => SetDestination(value);
    }

    /// <summary>A stopped agent keeps its destination and goes on when this is cleared.</summary>
    [Transient]
    public bool IsStopped { get; set; }

    /// <summary>The velocity of the agent's own walking.</summary>
    public Vector3 Velocity => IsWalking ? velocity.AtHeight(0) : Vector3.Zero;

    /// <summary>Set while a fallen ragdoll has the node. Such an agent neither walks nor stands in the way.</summary>
    internal bool IsCarried { get; set; }

    internal float WorldRadius => Radius * MathF.Abs(Node.WorldScale.X);

    private bool IsWalking => isUnderWay && !IsStopped && !IsCarried;

    /// <summary>Sends the agent to the reachable point nearest to this one. A disabled agent ignores it.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (IsRunning)
        {
            this.destination = destination;
            isUnderWay = true;
            corners.Clear();
        }
    }

    protected override void OnEnabled() => NavMap.Agents.Add(this);

    protected override void OnDisabled()
    {
        NavMap.Agents.Remove(this);
        isUnderWay = false;
        velocity = Vector2.Zero;
    }

    protected override void OnUpdate()
    {
        if (!IsWalking)
        {
            velocity = Vector2.Zero;
            corners.Clear();
        }
        else if (Clock.Delta > 0 && KeepRoute())
        {
            Walk(routeGrid!, Clock.Delta);
        }
    }

    /// <summary>Plans when there is no route, or when jostling has put something between the agent and its next corner.</summary>
    private bool KeepRoute()
    {
        secondsToReview -= Clock.Delta;
        if (corners.Count > 0 && secondsToReview > 0)
        {
            return true;
        }

        secondsToReview = ReviewSeconds;
        NavGrid? grid = NavMap.NearestGrid(Node.Position, float.PositiveInfinity, out Vector3 start);
        if (grid is null)
        {
            corners.Clear();
            return false;
        }

        if (corners.Count == 0 || grid != routeGrid || !grid.IsClear(start.OnGround(), corners[^1]))
        {
            routeGrid = grid;
            grid.PathFinder.Find(start.OnGround(), destination.OnGround(), corners);
            if (!grid.IsOpen(Node.Position.OnGround()))
            {
                corners.Add(start.OnGround());
            }
        }

        return true;
    }

    private void Walk(NavGrid grid, float delta)
    {
        Vector2 here = Node.Position.OnGround();
        DropPassedCorners(grid, here);
        float distance = Vector2.Distance(here, corners[^1]);
        if (corners.Count == 1 && distance <= ArrivalDistance)
        {
            isUnderWay = false;
            return;
        }

        // Braking for the goal keeps a fast agent from circling it.
        float braking = MathF.Min(MathF.Sqrt(Acceleration * distance), distance / delta);
        float speed = corners.Count > 1 ? Speed : MathF.Min(Speed, braking);
        Vector2 heading = Crowd.Steer(this, (corners[^1] - here) / MathF.Max(distance, 1e-4f), distance, out Vector2 shove);
        Vector2 change = heading * speed - velocity;
        velocity += change * MathF.Min(1, Acceleration * delta / MathF.Max(change.Length(), 1e-4f));

        Vector2 there = Slide(grid, here, velocity * delta + shove * MathF.Min(1, Crowd.ShoveRate * delta));
        Node.Position = there.AtHeight(Scalar.MoveTowards(Node.Position.Y, grid.Height, SettleSpeed * delta));
        if (velocity.Length() > SlowestTurning)
        {
            Node.Rotation = Rotations.RotateTowards(Node.Rotation, Rotations.Look(velocity.AtHeight(0)), TurnSpeed * delta);
        }
    }

    private void DropPassedCorners(NavGrid grid, Vector2 here)
    {
        // A corner that somebody is standing on is passed as soon as the next one is in sight.
        while (corners.Count > 1 && grid.IsOpen(here))
        {
            float distance = Vector2.Distance(here, corners[^1]);
            if (distance > CornerDistance && (distance > 4 * WorldRadius || !grid.IsClear(here, corners[^2])))
            {
                return;
            }

            corners.RemoveAt(corners.Count - 1);
        }
    }

    /// <summary>Takes as much of a step as stays on walkable ground.</summary>
    private static Vector2 Slide(NavGrid grid, Vector2 here, Vector2 step)
    {
        Vector2 there = here + step;
        if (!grid.IsOpen(here) || grid.IsOpen(there))
        {
            return there;
        }

        return grid.TryNearest(there, step.Length(), grid.RegionAt(here), out Vector2 nearest) ? nearest : here;
    }
}

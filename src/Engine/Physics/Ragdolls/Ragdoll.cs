namespace Grelmoth.Engine.Physics;

/// <summary>
/// Makes an animated skeleton a body that can be hit: its <see cref="Muscle"/> children carry colliders along with the
/// bones, flinch, fall as jointed rigid bodies and get up again. Only a falling body costs a simulation.
/// </summary>
public sealed class Ragdoll : Component, IContentReader
{
    private const float FastestCarriedSpeed = 8;
    private const float HitMuscleShare = 0.25f;
    private const float FastestHitMuscle = 7;
    private const float ToppleSpin = 2.5f;
    private const float CrumpleSpin = 9;
    private const float SettledSpeed = 0.6f;

    private Flinch flinch = null!;
    private SkeletonPose fallen = null!;
    private GettingUp gettingUp = null!;
    private Balance? balance;
    private NavAgent? agent;
    private Tumble? tumble;
    private Stance stance;
    private float stanceSeconds;
    private bool wasLimp;
    private float flinchWeight;
    private Vector3? lastBodyPosition;
    private Vector3 bodyVelocity;

    private enum Stance
    {
        Standing,
        Down,
        Rising,
    }

    /// <summary>The node that the skeleton stands on. It follows the pelvis while the body is down.</summary>
    public Node Body { get; set; } = null!;

    /// <summary>How the body takes hits while it stands.</summary>
    public RagdollMode Mode
    {
        get;
        set
        {
            field = value;
            foreach (Muscle muscle in Skeleton?.Muscles ?? [])
            {
                muscle.Node.SetActive(value != RagdollMode.Disabled);
            }
        }
    }

    /// <summary>A limp body falls and stays down. When this is cleared it gets up and regains its balance.</summary>
    [Transient]
    public bool IsLimp
    {
        get;
        set
        {
            field = value;
            wasLimp |= value;
        }
    }

    /// <summary>The joints' stiffness; to flinch at the same pace, a body twice the size needs four times as much.</summary>
    public float MuscleSpring { get; set; } = 170;

    /// <summary>The seconds over which a flinch fades in or out when the mode changes.</summary>
    public float BlendTime { get; set; } = 0.1f;

    /// <summary>The height of the hips in the crouch of getting up, as a share of their height at rest.</summary>
    public float CrouchHeight { get; set; } = 0.6f;

    internal Skeleton Skeleton { get; private set; } = null!;

    internal bool IsTumbling => tumble is not null;

    internal Muscle Pelvis => Skeleton.Muscles[0];

    internal float Scale => MathF.Max(0.01f, MathF.Abs(Node.WorldScale.Y));

    private int SolidLayers => CollisionRules.MaskOf(Pelvis.Node.Layer);

    private float GetUpSeconds => MathF.Max(0.01f, balance?.GetUpSeconds ?? 1);

    void IContentReader.Finish(ContentElement element)
    {
        List<Muscle> parts = Node.GetAllInChildren<Muscle>(includeInactive: true);
        if (Body is null || parts.Count == 0)
        {
            throw element.Error("expected a body, and at least one Muscle below the ragdoll");
        }

        for (int i = 1; i < parts.Count; i++)
        {
            if (parts[i].NearestAbove(parts) is not { } parent || parts.IndexOf(parent) > i)
            {
                throw element.Error($"expected '{parts[i].Node.Name}' to come after the muscle of a bone above its own");
            }
        }
    }

    internal void Hit(Muscle muscle, float unpin, Vector3 force, Vector3 point)
    {
        Vector3 impulse = force * PhysicsWorld.ForceToImpulse;
        Vector3 push = impulse / Skeleton.Mass;
        if (Mode == RagdollMode.Active && stance != Stance.Down)
        {
            // A body that is getting up is not weakened, or steady fire would fell it again the moment it stood.
            flinch.Hit(muscle, stance == Stance.Rising ? 0 : unpin, push / Scale, point);
        }

        // The velocities count if the body is down by the next step. All of a killing blow on one limb would tear it off.
        Vector3 spin = Vector3.Cross(point - Pelvis.Node.Position, push) / (Scale * Scale);
        Skeleton.AddMotion(push * (1 - HitMuscleShare), spin);
        muscle.Velocity += (impulse * HitMuscleShare / muscle.Mass).AtMost(FastestHitMuscle);
    }

    /// <summary>Decides the stance for the coming fixed step.</summary>
    internal void BeginStep(float delta)
    {
        stanceSeconds += delta;
        if (stance == Stance.Down)
        {
            StepDown();
        }
        else
        {
            StepUpright(delta);
        }

        tumble?.BeginStep(SolidLayers);
    }

    internal void EndStep(float delta)
    {
        if (tumble is null)
        {
            Skeleton.Stop();
        }
        else
        {
            tumble.EndStep(delta);
        }
    }

    /// <summary>Lays the flinch or fall over the pose that the animator has just set, and brings the colliders along.</summary>
    internal void Pose()
    {
        TrackBodyVelocity();
        if (stance != Stance.Standing || flinch.IsMoving)
        {
            Skeleton.RememberAnimatedPose();
        }

        if (stance == Stance.Down)
        {
            PoseDown();
        }
        else
        {
            PoseUpright();
        }

        Skeleton.CarryColliders();
        tumble?.NotePelvis();
    }

    protected override void OnCreated()
    {
        Skeleton = new Skeleton(Body, [.. Node.GetAllInChildren<Muscle>(includeInactive: true)]);
        foreach (Muscle muscle in Skeleton.Muscles)
        {
            muscle.Ragdoll = this;
        }

        flinch = new Flinch(Skeleton.Muscles);
        fallen = new SkeletonPose(Skeleton);
        gettingUp = new GettingUp(Skeleton, CrouchHeight);
        balance = FindBalance();
        agent = Body.Get<NavAgent>();
    }

    protected override void OnEnabled()
    {
        RagdollWorld.Ragdolls.Add(this);
        lastBodyPosition = null;
        Pose();
    }

    protected override void OnDisabled()
    {
        RagdollWorld.Ragdolls.Remove(this);
        EndTumble();
        Skeleton.RestoreAnimatedPose();
    }

    private void StepUpright(float delta)
    {
        float flinchTarget = Mode == RagdollMode.Active ? 1 : 0;
        flinchWeight = BlendTime > 0 ? Scalar.MoveTowards(flinchWeight, flinchTarget, delta / BlendTime) : flinchTarget;
        if (flinch.IsMoving)
        {
            flinch.Step(delta, MuscleSpring / (Scale * Scale));
        }

        if (wasLimp)
        {
            Fall();
        }
        else if (stance == Stance.Rising)
        {
            if (stanceSeconds >= GetUpSeconds)
            {
                Enter(Stance.Standing);
                RagdollWorld.Announce(this, balance?.Regained);
            }
        }
        else if (Mode == RagdollMode.Active && balance is { IsRunning: true } && flinch.Sway.Length() > balance.Tolerance)
        {
            Vector3 away = flinch.Sway.Normalized();
            float hipSpeed = ToppleSpin * Skeleton.HipHeight * MathF.Sqrt(Scale);
            Skeleton.AddMotion(away * hipSpeed, Vector3.Cross(Directions.Up, away) * ToppleSpin);
            Fall();
            RagdollWorld.Announce(this, balance.Lost);
        }
    }

    private void Fall()
    {
        Enter(Stance.Down);
        flinch.Clear();
        fallen.Capture();
        Skeleton.AddMotion(bodyVelocity, Vector3.Zero);
        foreach (Muscle muscle in Skeleton.Muscles)
        {
            // Without this a body that stood straight would fall straight, like a plank.
            muscle.AngularVelocity += Rng.InsideUnitSphere() * CrumpleSpin;
        }

        BeginTumble();
        tumble?.LiftAbove(FloorBelow(Body.Position + Directions.Up) ?? float.NegativeInfinity);
    }

    private void StepDown()
    {
        if (!IsLimp && (wasLimp || HasLainEnough()))
        {
            Rise();
        }
        else if (tumble is null)
        {
            if (Skeleton.IsPushed)
            {
                BeginTumble();
            }
        }
        else if (SolidLayers == 0 || tumble.IsAtRest)
        {
            // A body that touches nothing keeps its pose and goes where its body node is moved: that is how corpses sink.
            EndTumble();
            Skeleton.Stop();
        }
    }

    private bool HasLainEnough() =>
        balance is null
        || stanceSeconds >= balance.LongestFall
        || (stanceSeconds >= balance.ShortestFall && Pelvis.Velocity.Length() < SettledSpeed);

    private void Rise()
    {
        EndTumble();
        wasLimp = false;
        gettingUp.Begin(FloorBelow(Skeleton.Hips.Position) ?? Body.Position.Y);
        Enter(Stance.Rising);
    }

    private void Enter(Stance next)
    {
        stance = next;
        stanceSeconds = 0;
        agent?.IsCarried = stance != Stance.Standing;
    }

    private void BeginTumble()
    {
        if (SolidLayers != 0 && Mode != RagdollMode.Disabled)
        {
            tumble = new Tumble(Skeleton.Muscles);
        }
    }

    private void EndTumble()
    {
        tumble?.Remove();
        tumble = null;
    }

    // The balance sits on a sibling of the ragdoll's node.
    private Balance? FindBalance()
    {
        for (int i = 0; i < Node.Parent?.Children.Count; i++)
        {
            if (Node.Parent.Children[i].Get<Balance>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private void TrackBodyVelocity()
    {
        if (Clock.Delta > 0)
        {
            Vector3 velocity = (Body.Position - (lastBodyPosition ?? Body.Position)) / Clock.Delta;
            bodyVelocity = velocity.Length() < FastestCarriedSpeed ? velocity : Vector3.Zero;
            lastBodyPosition = Body.Position;
        }
    }

    private void PoseDown()
    {
        if (tumble is null)
        {
            fallen.Apply();
            return;
        }

        Vector3 pelvis = tumble.HipsPosition;
        float feet = pelvis.Y - Skeleton.HipHeight * Scale;
        Body.Position = pelvis.WithY(MathF.Max(feet, FloorBelow(pelvis) ?? feet));
        tumble.PoseBones();
        fallen.Capture();
    }

    private void PoseUpright()
    {
        if (stance == Stance.Rising)
        {
            gettingUp.Pose(stanceSeconds / GetUpSeconds);
        }

        if (flinch.IsMoving)
        {
            flinch.Bend(Body.Position, flinchWeight);
        }
    }

    private float? FloorBelow(Vector3 point) =>
        PhysicsWorld.Raycast(new Ray(point, Directions.Down), out RayHit hit, mask: SolidLayers) ? hit.Point.Y : null;
}

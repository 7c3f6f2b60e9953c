namespace Grelmoth.Engine.Physics;

/// <summary>
/// Makes an animated skeleton a body that can be hit: its <see cref="Muscle"/> children carry colliders along with the
/// bones, flinch, fall as jointed rigid bodies and get up again. Only a falling body costs a simulation.
/// </summary>
public sealed class Ragdoll : Component, IContentReader
{
    private const string GetUpState = "GetUp";
    private const float FastestCarriedSpeed = 8;
    private const float HitMuscleShare = 0.25f;
    private const float FastestHitMuscle = 7;
    private const float ToppleSpin = 2.5f;
    private const float CrumpleSpin = 9;
    private const float SettledSpeed = 0.6f;

    /// <summary>The share of getting up that leads into the crouch.</summary>
    private const float CrouchMoment = 0.55f;

    /// <summary>The share of getting up, at either end, in which the pose may touch the floor as it pleases.</summary>
    private const float FloorFade = 0.15f;

    private Muscle[] muscles = null!;
    private Flinch flinch = null!;
    private SkeletonPose fallen = null!;
    private SkeletonPose crouch = null!;
    private Quaternion[] animatedRotations = null!;
    private Vector3? animatedHips;
    private Balance? balance;
    private NavAgent? agent;
    private Animator? getUpAnimator;
    private Tumble? tumble;
    private Stance stance;
    private float stanceSeconds;
    private bool wasLimp;
    private float flinchWeight;
    private float hipHeight;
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
            foreach (Muscle muscle in muscles ?? [])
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

    internal float TotalMass { get; private set; }

    internal bool IsTumbling => tumble is not null;

    internal Muscle Pelvis => muscles[0];

    internal float Scale => MathF.Max(0.01f, MathF.Abs(Node.WorldScale.Y));

    private int SolidLayers => CollisionRules.MaskOf(Pelvis.Node.Layer);

    private float GetUpSeconds => MathF.Max(0.01f, balance?.GetUpSeconds ?? 1);

    private bool IsPushed => Array.Exists(muscles, static muscle => muscle.Velocity != Vector3.Zero);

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
        Vector3 push = impulse / TotalMass;
        if (Mode == RagdollMode.Active && stance != Stance.Down)
        {
            flinch.Hit(muscle, unpin, push / Scale, point);
        }

        // The velocities count if the body is down by the next step. All of a killing blow on one limb would tear it off.
        Vector3 spin = Vector3.Cross(point - Pelvis.Node.Position, push) / (Scale * Scale);
        AddMotion(push * (1 - HitMuscleShare), spin);
        muscle.Velocity += (impulse * HitMuscleShare / muscle.Mass).AtMost(FastestHitMuscle);
    }

    /// <summary>Takes the flinch or fall off the bones, since a clip rewrites only those that it animates.</summary>
    internal void RestoreAnimatedPose()
    {
        if (animatedHips is { } hips)
        {
            animatedHips = null;
            Pelvis.Bone.LocalPosition = hips;
            for (int i = 0; i < muscles.Length; i++)
            {
                muscles[i].Bone.LocalRotation = animatedRotations[i];
            }
        }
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
            StopMuscles();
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
            RememberAnimatedPose();
        }

        if (stance == Stance.Down)
        {
            PoseDown();
        }
        else
        {
            PoseUpright();
        }

        CarryColliders();
        tumble?.NotePelvis();
    }

    protected override void OnCreated()
    {
        muscles = [.. Node.GetAllInChildren<Muscle>(includeInactive: true)];
        JoinMuscles();
        TotalMass = muscles.Sum(muscle => muscle.Mass);
        balance = Node.Parent?.Children.Select(sibling => sibling.Get<Balance>()).FirstOrDefault(found => found is not null);
        agent = Body.Get<NavAgent>();
        getUpAnimator = Body.Get<Animator>() is { } animator && animator.HasState(GetUpState) ? animator : null;
        animatedRotations = new Quaternion[muscles.Length];
        flinch = new Flinch(muscles);
        fallen = new SkeletonPose(Body, muscles);
        crouch = new SkeletonPose(Body, muscles);
        crouch.Capture();
        hipHeight = crouch.HipsPosition.Y;
        crouch.HipsPosition = crouch.HipsPosition.WithY(hipHeight * CrouchHeight);
        for (int i = 0; i < muscles.Length; i++)
        {
            crouch.Rotations[i] *= Rotations.FromEuler(muscles[i].Crouch);
        }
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
        RestoreAnimatedPose();
    }

    private void JoinMuscles()
    {
        foreach (Muscle muscle in muscles)
        {
            muscle.Ragdoll = this;
            muscle.Middle = muscle.Node.Require<Collider>().LocalMiddle;
            muscle.Parent = muscle.NearestAbove(muscles);
            muscle.RestRotation = Quaternion.Conjugate((muscle.Parent?.Bone ?? Body).Rotation) * muscle.Bone.Rotation;
        }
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
            AddMotion(away * (ToppleSpin * hipHeight * MathF.Sqrt(Scale)), Vector3.Cross(Directions.Up, away) * ToppleSpin);
            Fall();
            RagdollWorld.Announce(this, balance.Lost);
        }
    }

    private void Fall()
    {
        Enter(Stance.Down);
        flinch.Clear();
        fallen.Capture();
        AddMotion(bodyVelocity, Vector3.Zero);
        foreach (Muscle muscle in muscles)
        {
            // Without this a body that stood straight would fall straight, like a plank.
            muscle.AngularVelocity += Rng.InsideUnitSphere() * CrumpleSpin;
        }

        BeginTumble();
    }

    private void StepDown()
    {
        if (!IsLimp && (wasLimp || HasLainEnough()))
        {
            Rise();
        }
        else if (tumble is null)
        {
            if (IsPushed)
            {
                BeginTumble();
            }
        }
        else if (SolidLayers == 0 || tumble.IsAtRest)
        {
            // A body that touches nothing keeps its pose and goes where its body node is moved: that is how corpses sink.
            EndTumble();
            StopMuscles();
        }
    }

    private bool HasLainEnough() =>
        balance is null
        || stanceSeconds >= balance.LongestFall
        || (stanceSeconds >= balance.ShortestFall && Pelvis.Velocity.Length() < SettledSpeed);

    /// <summary>Turns the body node under the lying skeleton, so that it need only sit up or push itself up.</summary>
    private void Rise()
    {
        EndTumble();
        wasLimp = false;
        Node hips = Pelvis.Bone;
        (Vector3 position, Quaternion rotation) = (hips.Position, hips.Rotation);
        Vector3 front = hips.Forward;
        Vector3 facing = (front * MathF.Abs(hips.Up.Y) - hips.Up * front.Y).WithY(0);
        Body.Rotation = Rotations.Look(facing.LengthSquared() > 0.01f ? facing : front.WithY(0));
        Body.Position = Body.Position.WithY(FloorBelow(position) ?? Body.Position.Y);
        (hips.Position, hips.Rotation) = (position, rotation);
        fallen.Capture();
        getUpAnimator?.Play(GetUpState);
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
            tumble = new Tumble(muscles, FloorBelow(Body.Position + Directions.Up));
        }
    }

    private void EndTumble()
    {
        tumble?.Remove();
        tumble = null;
    }

    private void AddMotion(Vector3 velocity, Vector3 spin)
    {
        foreach (Muscle muscle in muscles)
        {
            muscle.AddMotion(velocity, spin);
        }
    }

    private void StopMuscles()
    {
        foreach (Muscle muscle in muscles)
        {
            muscle.Velocity = Vector3.Zero;
            muscle.AngularVelocity = Vector3.Zero;
        }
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

    private void RememberAnimatedPose()
    {
        animatedHips = Pelvis.Bone.LocalPosition;
        for (int i = 0; i < muscles.Length; i++)
        {
            animatedRotations[i] = muscles[i].Bone.LocalRotation;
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
        float feet = pelvis.Y - hipHeight * Scale;
        Body.Position = pelvis.WithY(MathF.Max(feet, FloorBelow(pelvis) ?? feet));
        tumble.PoseBones();
        fallen.Capture();
    }

    private void PoseUpright()
    {
        if (stance == Stance.Rising)
        {
            float progress = stanceSeconds / GetUpSeconds;
            if (getUpAnimator is null)
            {
                crouch.Apply(1 - Ease.InOutQuad.At(Scalar.InverseLerp(CrouchMoment, 1, progress)));
            }

            fallen.Apply(1 - Ease.InOutQuad.At(progress / CrouchMoment));
            KeepAboveFloor(Scalar.Clamp01(MathF.Min(progress, 1 - progress) / FloorFade));
        }

        if (flinch.IsMoving)
        {
            flinch.Bend(Body.Position, flinchWeight);
        }
    }

    /// <summary>Blending two poses that both rest on the floor can still swing a foot through it.</summary>
    private void KeepAboveFloor(float weight)
    {
        CarryColliders();
        float depth = 0;
        foreach (Muscle muscle in muscles)
        {
            depth = MathF.Max(depth, Body.Position.Y - (muscle.Collider!.Solid.Center.Y - muscle.Collider.Extent.Y));
        }

        Pelvis.Bone.Position += Directions.Up * (depth * weight);
    }

    private void CarryColliders()
    {
        foreach (Muscle muscle in muscles)
        {
            muscle.Node.Position = muscle.Bone.Position;
            muscle.Node.Rotation = muscle.Bone.Rotation;
        }
    }

    private float? FloorBelow(Vector3 point) =>
        PhysicsWorld.Raycast(new Ray(point, Directions.Down), out RayHit hit, mask: SolidLayers) ? hit.Point.Y : null;
}

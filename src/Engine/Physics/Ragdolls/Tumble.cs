using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Grelmoth.Engine.Physics;

/// <summary>A ragdoll's muscles as jointed rigid bodies, from the moment it falls until it lies still.</summary>
/// <remarks>
/// The bodies are built at the size and in the pose of that moment. Clips ignore joint limits, so each limit is
/// widened to hold that pose; otherwise the first step would fling the limb back into range.
/// </remarks>
internal sealed class Tumble
{
    private const float FastestSpeed = 20;
    private const float FastestSpin = 20;
    private const float LeastInertiaPerMass = 0.02f;
    private const float Friction = 0.7f;
    private const float Restitution = 0.15f;
    private const float LinearDamping = 0.002f;
    private const float AngularDamping = 0.04f;

    /// <summary>Round parts would roll on for ever, so a slow body is braked harder.</summary>
    private const float RollingSpeed = 1;
    private const float RollingDamping = 0.85f;
    private const float RestingSpeed = 0.2f;
    private const float RestingSeconds = 0.3f;

    private readonly Muscle[] muscles;
    private readonly SimulatedBody[] bodies;

    /// <summary>For each body, its bone's rotation in the body's space.</summary>
    private readonly Quaternion[] boneRotations;
    private readonly Vector3 hipsOffset;
    private readonly float reach;
    private Vector3 notedPelvis;
    private float stillSeconds;

    public Tumble(Muscle[] muscles)
    {
        this.muscles = muscles;
        bodies = new SimulatedBody[muscles.Length];
        boneRotations = new Quaternion[muscles.Length];
        for (int i = 0; i < muscles.Length; i++)
        {
            Solid solid = muscles[i].Collider!.Solid;
            bodies[i] = CreateBody(solid, muscles[i].Mass);
            boneRotations[i] = Quaternion.Conjugate(solid.Rotation) * muscles[i].Node.Rotation;
            reach = MathF.Max(reach, Vector3.Distance(solid.Center, muscles[0].Node.Position) + solid.Reach);
            if (muscles[i].Parent is { } parent)
            {
                Join(bodies[Array.IndexOf(muscles, parent)], bodies[i], muscles[i]);
            }
        }

        hipsOffset = Quaternion.Conjugate(bodies[0].Orientation).Rotate(muscles[0].Node.Position - (Vector3)bodies[0].Position);
        NotePelvis();
    }

    public bool IsAtRest => stillSeconds >= RestingSeconds && muscles[0].Velocity.Length() < RestingSpeed;

    public Vector3 HipsPosition => (Vector3)bodies[0].Position + ((Quaternion)bodies[0].Orientation).Rotate(hipsOffset);

    /// <summary>The layers that this body collides with.</summary>
    public int SolidLayers { get; private set; }

    /// <summary>A clip may hold a body in the ground, as a birth does, and the solver could push it out at the bottom.</summary>
    public void LiftAbove(float floor)
    {
        float lift = MathF.Max(0, floor - bodies.Min(body => body.Position.Y));
        foreach (SimulatedBody body in bodies)
        {
            body.Position += new JVector(0, lift, 0);
        }
    }

    public void BeginStep(int solidLayers)
    {
        SolidLayers = solidLayers;
        Vector3 shift = TakePelvisShift();
        Vector3 barrier = shift.Normalized();
        for (int i = 0; i < bodies.Length; i++)
        {
            Vector3 velocity = muscles[i].Velocity;
            if (shift != Vector3.Zero)
            {
                bodies[i].Position += (JVector)shift;
                velocity -= barrier * MathF.Min(0, Vector3.Dot(velocity, barrier));
            }

            bodies[i].Velocity = velocity.AtMost(FastestSpeed);
            bodies[i].AngularVelocity = muscles[i].AngularVelocity.AtMost(FastestSpin);
        }

        // Outstretched limbs reach farther than they did when the body fell.
        RagdollWorld.Simulate(HipsPosition, 2 * reach + 1, solidLayers);
    }

    public void EndStep(float delta)
    {
        bool isRolling = bodies[0].Velocity.Length() < RollingSpeed;
        float fastest = 0;
        for (int i = 0; i < bodies.Length; i++)
        {
            bool isBraked = isRolling && bodies[0].Contacts.Count > 0;
            muscles[i].Velocity = bodies[i].Velocity;
            muscles[i].AngularVelocity = bodies[i].AngularVelocity * (isBraked ? RollingDamping : 1);
            fastest = MathF.Max(fastest, muscles[i].Velocity.Length());
        }

        stillSeconds = fastest < RestingSpeed ? stillSeconds + delta : 0;
    }

    /// <summary>Only the hips take a position, so that a strained joint never stretches the model.</summary>
    public void PoseBones()
    {
        muscles[0].Bone.Position = HipsPosition;
        for (int i = 0; i < bodies.Length; i++)
        {
            muscles[i].Bone.Rotation = Quaternion.Normalize((Quaternion)bodies[i].Orientation * boneRotations[i]);
        }
    }

    /// <summary>Remembers where the ragdoll put the pelvis node, in order to notice when the game moves it.</summary>
    public void NotePelvis() => notedPelvis = muscles[0].Node.LocalPosition;

    public void Remove()
    {
        foreach (SimulatedBody body in bodies)
        {
            body.World.Remove(body);
        }
    }

    private static void Join(SimulatedBody parent, SimulatedBody child, Muscle muscle)
    {
        parent.World.CreateConstraint<BallSocket>(parent, child).Initialize(muscle.Node.Position);
        Quaternion rest = muscle.Parent!.Node.Rotation * muscle.RestRotation;
        Vector3 restAxis = rest.Rotate(muscle.Axis);
        Vector3 axis = muscle.Node.Rotation.Rotate(muscle.Axis);
        if (muscle.Hinge == 0)
        {
            var swing = AngularLimit.FromDegree(0, MathF.Max(muscle.Swing, restAxis.AngleTo(axis)));
            var twist = AngularLimit.FromDegree(-muscle.Twist, muscle.Twist);
            parent.World.CreateConstraint<ConeLimit>(parent, child).Initialize(restAxis, axis, swing);
            parent.World.CreateConstraint<TwistAngle>(parent, child).Initialize(axis, axis, twist);
            return;
        }

        Vector3 pin = Vector3.Cross(muscle.Axis, Directions.Back).Normalized();
        pin = rest.Rotate(pin == Vector3.Zero ? Directions.Right : pin);
        float bend = MathF.Atan2(Vector3.Dot(Vector3.Cross(restAxis, axis), pin), Vector3.Dot(restAxis, axis)) * Scalar.RadToDeg;
        float least = MathF.Min(0, MathF.Min(0, muscle.Hinge) - bend);
        float most = MathF.Max(0, MathF.Max(0, muscle.Hinge) - bend);
        parent.World.CreateConstraint<HingeAngle>(parent, child).Initialize(pin, AngularLimit.FromDegree(least, most));
    }

    private SimulatedBody CreateBody(in Solid solid, float mass)
    {
        SimulatedBody body = RagdollWorld.CreateBody(solid);
        body.Tag = this;
        body.Friction = Friction;
        body.Restitution = Restitution;
        body.Damping = (LinearDamping, AngularDamping);

        // The inertia of a ball is close enough, and much steadier in a chain than that of a thin limb.
        float inertia = mass * MathF.Max(LeastInertiaPerMass, 0.4f * solid.Reach * solid.Reach);
        body.SetMassInertia(JSymmetricMatrix.Identity * inertia, mass);
        return body;
    }

    private Vector3 TakePelvisShift()
    {
        Node pelvis = muscles[0].Node;
        Vector3 noted = notedPelvis;
        NotePelvis();
        return noted == notedPelvis ? Vector3.Zero : pelvis.Position - pelvis.Parent!.ToWorldPoint(noted);
    }
}

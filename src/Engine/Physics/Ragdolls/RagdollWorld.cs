using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using SimulatedBody = Jitter2.Dynamics.RigidBody;

namespace Grelmoth.Engine.Physics;

/// <summary>Steps the ragdolls at a fixed rate, and keeps the rigid bodies of the falling ones and their scenery.</summary>
internal static class RagdollWorld
{
    public static readonly List<Ragdoll> Ragdolls = [];

    private const float StepSeconds = 1f / 60;
    private const int Substeps = 3;
    private const float SceneryFriction = 0.7f;

    private static readonly List<Collider> Nearby = [];
    private static readonly List<Prop> Props = [];
    private static readonly Queue<(Ragdoll Ragdoll, Signal Signal)> Announcements = new();
    private static World? world;
    private static float owedSeconds;

    public static void Reset()
    {
        Ragdolls.Clear();
        Nearby.Clear();
        Props.Clear();
        Announcements.Clear();
        world?.Dispose();
        world = null;
        owedSeconds = 0;
    }

    public static void Step(float delta)
    {
        // Rounding to the nearest step keeps frames of about a step's length at exactly one step each.
        for (owedSeconds += delta; owedSeconds > StepSeconds / 2; owedSeconds -= StepSeconds)
        {
            FixedStep();
        }
    }

    public static void RestoreAnimatedPoses()
    {
        foreach (Ragdoll ragdoll in Ragdolls)
        {
            ragdoll.Skeleton.RestoreAnimatedPose();
        }
    }

    /// <summary>Runs after the animators.</summary>
    public static void Pose()
    {
        foreach (Ragdoll ragdoll in Ragdolls)
        {
            ragdoll.Pose();
        }

        while (Announcements.TryDequeue(out var announcement))
        {
            if (announcement.Ragdoll.Exists())
            {
                announcement.Signal.Invoke();
            }
        }
    }

    /// <summary>Raises a balance signal once the ragdolls are posed, since its listeners change them.</summary>
    public static void Announce(Ragdoll ragdoll, Signal? signal)
    {
        if (signal is not null)
        {
            Announcements.Enqueue((ragdoll, signal));
        }
    }

    /// <summary>Asks for the scenery round a falling body to take part in the coming step.</summary>
    public static void Simulate(Vector3 center, float reach, int layers) => Obstacles.Near(center, reach, layers, Nearby);

    public static SimulatedBody CreateBody(in Solid solid)
    {
        world ??= CreateWorld();
        SimulatedBody body = world.CreateRigidBody();
        body.Position = solid.Center;
        body.Orientation = Quaternion.Normalize(solid.Rotation);
        body.AddShape(CreateShape(solid), MassInertiaUpdateMode.Preserve);
        return body;
    }

    /// <summary>
    /// Lets a fall of jointed bodies onto a floor play out in a world of its own, so that the runtime has compiled the
    /// rigid-body code before the first monster falls, which would otherwise hold up its frame by tens of milliseconds.
    /// Safe on any thread.
    /// </summary>
    public static void WarmUp()
    {
        using World trial = CreateWorld();

        // Every pair collides here, so that contacts are made and solved as well.
        trial.BroadPhaseFilter = new AnyPair();
        SimulatedBody floor = trial.CreateRigidBody();
        floor.AddShape(new BoxShape(10, 1, 10));
        floor.Position = new JVector(0, -0.5f, 0);
        floor.MotionType = MotionType.Static;
        SimulatedBody[] limbs = [Limb(trial, new BoxShape(0.3f), 0.5f), Limb(trial, new CapsuleShape(0.1f, 0.3f), 0.8f),
            Limb(trial, new SphereShape(0.15f), 1.1f)];
        trial.CreateConstraint<BallSocket>(limbs[0], limbs[1]).Initialize(new JVector(0, 0.65f, 0));
        trial.CreateConstraint<ConeLimit>(limbs[0], limbs[1]).Initialize(JVector.UnitY, AngularLimit.FromDegree(0, 30));
        trial.CreateConstraint<TwistAngle>(limbs[0], limbs[1]).Initialize(JVector.UnitY, JVector.UnitY);
        trial.CreateConstraint<HingeAngle>(limbs[1], limbs[2]).Initialize(JVector.UnitX, AngularLimit.FromDegree(-60, 60));
        for (int i = 0; i < 60; i++)
        {
            trial.Step(StepSeconds, multiThread: false);
        }

        foreach (SimulatedBody body in limbs)
        {
            trial.Remove(body);
        }
    }

    private static SimulatedBody Limb(World trial, RigidBodyShape shape, float height)
    {
        SimulatedBody body = trial.CreateRigidBody();
        body.AddShape(shape);
        body.Position = new JVector(0, height, 0);
        body.Velocity = new JVector(1, 0, 0);
        return body;
    }

    private static World CreateWorld() => new()
    {
        SolveMode = SolveMode.Deterministic,
        SubstepCount = Substeps,
        SolverIterations = (3, 1),
        AllowDeactivation = false,
        Gravity = PhysicsWorld.Gravity,
        BroadPhaseFilter = new LayerFilter(),
    };

    private static RigidBodyShape CreateShape(in Solid solid)
    {
        if (solid.IsBox)
        {
            return new BoxShape(Vector3.Max(solid.HalfSize * 2, new Vector3(0.01f)));
        }

        return solid.HalfSize.Y > 0 ? new CapsuleShape(solid.Radius, solid.HalfSize.Y * 2) : new SphereShape(solid.Radius);
    }

    private static void FixedStep()
    {
        Nearby.Clear();
        bool isAnyFalling = false;
        foreach (Ragdoll ragdoll in Ragdolls)
        {
            ragdoll.BeginStep(StepSeconds);
            isAnyFalling |= ragdoll.IsTumbling;
        }

        MatchProps();
        if (isAnyFalling)
        {
            world!.Step(StepSeconds, multiThread: false);
        }

        foreach (Ragdoll ragdoll in Ragdolls)
        {
            ragdoll.EndStep(StepSeconds);
        }
    }

    /// <summary>Drops the props whose collider has gone or moved, and adds the ones that are now needed.</summary>
    private static void MatchProps()
    {
        for (int i = Props.Count - 1; i >= 0; i--)
        {
            Prop prop = Props[i];
            if (!Nearby.Contains(prop.Collider) || prop.Collider.Solid != prop.Solid)
            {
                world!.Remove(prop.Body);
                prop.Collider.HasProp = false;
                Props.RemoveAt(i);
            }
        }

        foreach (Collider collider in Nearby)
        {
            if (!collider.HasProp)
            {
                SimulatedBody body = CreateBody(collider.Solid);
                body.MotionType = MotionType.Static;
                body.Friction = SceneryFriction;
                body.Tag = collider;
                collider.HasProp = true;
                Props.Add(new Prop(collider, collider.Solid, body));
            }
        }
    }

    private sealed class AnyPair : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => true;
    }

    /// <summary>A collider's immovable stand-in in the rigid-body world.</summary>
    private readonly record struct Prop(Collider Collider, Solid Solid, SimulatedBody Body);

    /// <summary>Limbs meet the scenery of the layers they collide with, and never other limbs.</summary>
    private sealed class LayerFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) => (OwnerOf(proxyA), OwnerOf(proxyB)) switch
        {
            (Tumble tumble, Collider collider) => (tumble.SolidLayers & collider.LayerBit) != 0,
            (Collider collider, Tumble tumble) => (tumble.SolidLayers & collider.LayerBit) != 0,
            _ => false,
        };

        private static object? OwnerOf(IDynamicTreeProxy proxy) => ((RigidBodyShape)proxy).RigidBody?.Tag;
    }
}

namespace Grelmoth.Engine.Physics;

/// <summary>
/// A small thing that flies, falls and bounces: a coin, a casing, a grenade. It meets the world as a ball of about the
/// size of the collider on its node, and pushes nothing. Without a collider it passes through everything.
/// </summary>
public class RigidBody : Component
{
    private const int MostSubsteps = 32;
    private const int MostContinuousSubsteps = 256;
    private const float Skin = 0.005f;
    private const float SlowestBounce = 0.8f;
    private const float Friction = 0.6f;
    private const float WeakestBlast = 0.35f;
    private const float BlastLift = 1.1f;

    private static readonly List<Collider> Nearby = [];
    private static readonly List<Collider> Touched = [];

    private List<Collider>? touching;
    private Vector3? lastCenter;

    /// <summary>A kinematic body is moved by other code and only reports what it touches on the way.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Whether the body falls.</summary>
    public bool UseGravity { get; set; } = true;

    /// <summary>The mass, in kilograms.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that the body keeps when it bounces.</summary>
    public float Bounce { get; set; } = 0.4f;

    /// <summary>Checks a fast body's path in finer steps.</summary>
    public bool Continuous { get; set; }

    /// <summary>Metres a second, in world space.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second, about a world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal Collider? Collider { get; private set; }

    /// <summary>Changes the velocity by impulse / mass.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Pushes once with one of the game's forces.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * PhysicsWorld.ForceToImpulse);

    /// <summary>Throws the body up and away from a centre, less hard towards the radius and not at all beyond it.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius)
    {
        Vector3 position = Collider?.Solid.Center ?? Node.Position;
        float distance = Collider?.Solid.DistanceTo(center, out _) ?? Vector3.Distance(position, center);
        if (radius > 0 && distance <= radius)
        {
            Vector3 direction = ((position - center).Normalized() + Directions.Up * BlastLift).Normalized();
            TakeBlast(direction * force * float.Lerp(1, WeakestBlast, Scalar.Clamp01(distance / radius)));
        }
    }

    internal virtual void Step(float delta)
    {
        Vector3 travel = IsKinematic ? Vector3.Zero : Accelerate(delta);
        if (Collider is { IsRunning: true, IsTrigger: false } collider)
        {
            Vector3 center = collider.Solid.Center;
            Vector3 start = IsKinematic ? lastCenter ?? center : center;
            travel = Sweep(start, center + travel, collider.Solid.BallRadius) - center;
            lastCenter = center;
        }
        else
        {
            ForgetContacts();
        }

        if (!IsKinematic)
        {
            Node.Position += travel;
            if (AngularVelocity != Vector3.Zero)
            {
                Node.Rotation = Quaternion.Normalize(Turns.ToRotation(AngularVelocity * delta) * Node.Rotation);
            }
        }
    }

    protected override void OnEnabled()
    {
        Collider = Node.Get<Collider>();
        PhysicsWorld.Bodies.Add(this);
    }

    protected override void OnStart() => Collider ??= Node.Get<Collider>();

    protected override void OnDisabled()
    {
        PhysicsWorld.Bodies.Remove(this);
        ForgetContacts();
    }

    private protected virtual void TakeBlast(Vector3 force) => AddForce(force);

    private void ForgetContacts()
    {
        lastCenter = null;
        touching?.Clear();
    }

    private Vector3 Accelerate(float delta)
    {
        if (UseGravity)
        {
            Velocity += PhysicsWorld.Gravity * delta;
        }

        return Velocity * delta;
    }

    /// <summary>Carries the ball along a line in steps no longer than its radius, and returns where it ends.</summary>
    private Vector3 Sweep(Vector3 from, Vector3 to, float radius)
    {
        float length = Vector3.Distance(from, to);
        Nearby.Clear();
        Touched.Clear();
        Obstacles.Near(from, length + radius + Skin, CollisionRules.MaskOf(Node.Layer), Nearby);
        Nearby.Remove(Collider!);

        int substeps = (int)Math.Clamp(length / (radius + Skin) + 1, 1, Continuous ? MostContinuousSubsteps : MostSubsteps);
        Vector3 stride = (to - from) / substeps;
        Vector3 center = from;
        for (int i = 0; i < substeps; i++)
        {
            center += stride;
            foreach (Collider other in Nearby)
            {
                Meet(other, radius, ref center, ref stride);
            }
        }

        touching ??= [];
        touching.Clear();
        touching.AddRange(Touched);
        return center;
    }

    private void Meet(Collider other, float radius, ref Vector3 center, ref Vector3 stride)
    {
        float gap = other.Solid.DistanceTo(center, out Vector3 normal) - radius;
        if (gap > Skin)
        {
            return;
        }

        if (!Touched.Contains(other))
        {
            Touched.Add(other);
            if (touching?.Contains(other) != true)
            {
                ContactEvents.Report(this, new Collision(other, center - normal * (radius + gap), normal));
            }
        }

        if (!IsKinematic && gap < 0)
        {
            center -= normal * gap;
            stride -= normal * MathF.Min(0, Vector3.Dot(stride, normal));
            Rebound(normal);
        }
    }

    private void Rebound(Vector3 normal)
    {
        float impact = -Vector3.Dot(Velocity, normal);
        if (impact > 0)
        {
            Vector3 sliding = (Velocity + normal * impact).MoveTowards(Vector3.Zero, impact * Friction);
            Velocity = sliding + normal * (impact > SlowestBounce ? impact * Bounce : 0);
            AngularVelocity *= Friction;
        }
    }
}

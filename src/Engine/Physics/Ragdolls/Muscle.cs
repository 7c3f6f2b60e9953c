namespace Grelmoth.Engine.Physics;

/// <summary>
/// One part of a <see cref="Ragdoll"/>. Its node carries a collider, given in the bone's space, and keeps the bone's pose.
/// It is joined, at the bone's origin, to the muscle of the nearest bone above. Angles are in degrees from the rest pose.
/// </summary>
public sealed class Muscle : RigidBody, IContentReader
{
    /// <summary>A blast presses on the whole body, so it moves it more than a bullet of the same force does.</summary>
    private const float BlastExposure = 2.6f;

    /// <summary>Radians a second of somersault, and of a limb's own flailing, for each metre a second of a blast.</summary>
    private const float Somersault = 0.9f;
    private const float Flailing = 1.5f;

    /// <summary>The bone that this muscle follows while the body stands, and moves while it lies.</summary>
    public Node Bone { get; set; } = null!;

    /// <summary>How far a ball joint swings.</summary>
    public float Swing { get; set; } = 45;

    /// <summary>How far a ball joint twists either way.</summary>
    public float Twist { get; set; } = 25;

    /// <summary>When not zero, the joint is a hinge like a knee (positive) or an elbow (negative) that bends this far.</summary>
    public float Hinge { get; set; }

    /// <summary>The bone's local angles in the crouch that the body passes through as it gets up.</summary>
    public Vector3 Crouch { get; set; }

    internal Ragdoll? Ragdoll { get; set; }

    internal Muscle? Parent { get; set; }

    /// <summary>The bone's rotation relative to the parent's bone, at rest.</summary>
    internal Quaternion RestRotation { get; set; }

    /// <summary>The collider's centre, in the bone's space.</summary>
    internal Vector3 Middle { get; set; }

    /// <summary>The direction of the limb from its joint, in the bone's space.</summary>
    internal Vector3 Axis => Middle == Vector3.Zero ? Directions.Up : Middle.Normalized();

    /// <summary>Weakens this muscle and its neighbours (an unpin of 10 takes all strength) and pushes it at a point.</summary>
    public void Hit(float unpin, Vector3 force, Vector3 point) => Ragdoll?.Hit(this, unpin, force, point);

    void IContentReader.Finish(ContentElement element)
    {
        if (Bone is null || Node.Get<Collider>() is null || Mass <= 0)
        {
            throw element.Error("expected a bone, a mass above 0 and a collider on the same node");
        }
    }

    /// <summary>Adds this part's share of the whole body moving, and spinning about its pelvis.</summary>
    internal void AddMotion(Vector3 velocity, Vector3 spin)
    {
        Velocity += velocity + Vector3.Cross(spin, Node.ToWorldPoint(Middle) - Ragdoll!.Pelvis.Node.Position);
        AngularVelocity += spin;
    }

    internal Muscle? NearestAbove(IReadOnlyList<Muscle> muscles)
    {
        for (Node? above = Bone.Parent; above is not null; above = above.Parent)
        {
            for (int i = 0; i < muscles.Count; i++)
            {
                if (muscles[i].Bone == above)
                {
                    return muscles[i];
                }
            }
        }

        return null;
    }

    internal override void Step(float delta)
    {
        // The ragdoll moves its muscles together.
    }

    private protected override void TakeBlast(Vector3 force)
    {
        if (Ragdoll is not null)
        {
            Vector3 velocity = force * (PhysicsWorld.ForceToImpulse * BlastExposure / Ragdoll.Skeleton.Mass);
            AddMotion(velocity, Vector3.Cross(Directions.Up, velocity) * Somersault / Ragdoll.Scale);
            AngularVelocity += Rng.InsideUnitSphere() * velocity.Length() * Flailing;
        }
    }
}

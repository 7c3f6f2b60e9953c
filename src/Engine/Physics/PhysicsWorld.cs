namespace Grelmoth.Engine.Physics;

/// <summary>Answers rays and overlaps against the colliders as they are at the moment of asking, and steps the bodies.</summary>
public static class PhysicsWorld
{
    /// <summary>The mask of every layer.</summary>
    public const int AllLayers = -1;

    /// <summary>The acceleration of everything that falls.</summary>
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    /// <summary>The game's forces, of the order of 1000, act once; this turns them into impulses.</summary>
    internal const float ForceToImpulse = 0.1f;

    internal static readonly List<Collider> Colliders = [];
    internal static readonly List<RigidBody> Bodies = [];

    /// <summary>Finds the nearest collider along a ray. A collider that holds the ray's origin is not hit.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int mask = AllLayers)
    {
        hit = default;
        var unit = new Ray(ray.Origin, ray.Direction.Normalized());
        foreach (Collider collider in Colliders)
        {
            if (Hits(unit, collider, maxDistance, mask, out RayHit nearer))
            {
                hit = nearer;
                maxDistance = nearer.Distance;
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>Replaces the contents of <paramref name="hits"/> with every hit along a ray, nearest first.</summary>
    public static void RaycastAll(Ray ray, float maxDistance, int mask, List<RayHit> hits)
    {
        hits.Clear();
        var unit = new Ray(ray.Origin, ray.Direction.Normalized());
        foreach (Collider collider in Colliders)
        {
            if (Hits(unit, collider, maxDistance, mask, out RayHit hit))
            {
                hits.Add(hit);
            }
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that touch a sphere.</summary>
    public static void OverlapSphere(Vector3 center, float radius, int mask, List<Collider> found)
    {
        found.Clear();
        foreach (Collider collider in Colliders)
        {
            if ((collider.LayerBit & mask) != 0 && collider.Solid.DistanceTo(center, out _) <= radius)
            {
                found.Add(collider);
            }
        }
    }

    /// <summary>Has the runtime compile the rigid-body code ahead of the first fall; see <see cref="RagdollWorld.WarmUp"/>.</summary>
    public static void WarmUp() => RagdollWorld.WarmUp();

    internal static void Reset()
    {
        Colliders.Clear();
        Bodies.Clear();
        CollisionRules.Reset();
        Obstacles.Forget();
        ContactEvents.Reset();
        RagdollWorld.Reset();
    }

    internal static void Update()
    {
        if (Clock.Delta > 0)
        {
            Step(Clock.Delta);
        }

        RagdollWorld.RestoreAnimatedPoses();
    }

    private static void Step(float delta)
    {
        Obstacles.Forget();
        RagdollWorld.Step(delta);
        foreach (RigidBody body in Bodies)
        {
            body.Step(delta);
        }

        ContactEvents.CheckTriggers();
        ContactEvents.Deliver();
    }

    private static bool Hits(Ray ray, Collider collider, float maxDistance, int mask, out RayHit hit)
    {
        if ((collider.LayerBit & mask) != 0
            && collider.Solid.Raycast(ray.Origin, ray.Direction, maxDistance, out float distance, out Vector3 normal))
        {
            hit = new RayHit(collider, ray.At(distance), normal, distance);
            return true;
        }

        hit = default;
        return false;
    }
}

namespace Grelmoth.Engine.Physics;

/// <summary>A shape that rays, overlaps and bodies meet. It is on its node's layer and follows its pose and scale.</summary>
public abstract class Collider : Component
{
    private Matrix4x4 placedAt;
    private Solid placed;
    private Vector3? extent;

    /// <summary>A trigger stops no body; it tells its node's <see cref="ITriggerEnter"/> components what enters it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The centre of the shape, in the node's space.</summary>
    public Vector3 Center
    {
        get;
        set => field = Reshape(value);
    }

    /// <summary>The rigid body on the same node, if there is one.</summary>
    public RigidBody? Body => Node.Get<RigidBody>();

    /// <summary>The middle of the shape, in the world.</summary>
    public Vector3 WorldCenter => Node.ToWorldPoint(LocalMiddle);

    internal int LayerBit => 1 << Node.Layer;

    /// <summary>The middle of the shape, in the node's space.</summary>
    internal virtual Vector3 LocalMiddle => Center;

    /// <summary>Set while the world of the falling ragdolls holds a copy of this collider.</summary>
    internal bool HasProp { get; set; }

    /// <summary>The colliders that were inside this trigger after the last step.</summary>
    internal List<Collider>? Occupants { get; set; }

    internal ref readonly Solid Solid
    {
        get
        {
            Matrix4x4 matrix = Node.WorldMatrix;
            if (matrix != placedAt)
            {
                placedAt = matrix;
                placed = Place(Node.Rotation, Vector3.Abs(Node.WorldScale));
                extent = null;
            }

            return ref placed;
        }
    }

    /// <summary>The solid's extent, kept because most colliders never move.</summary>
    internal Vector3 Extent
    {
        get
        {
            ref readonly Solid solid = ref Solid;
            return extent ??= solid.Extent;
        }
    }

    protected override void OnEnabled() => PhysicsWorld.Colliders.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Colliders.Remove(this);
        Occupants = null;
    }

    /// <summary>A rounded shape's radius grows with the largest of the three scales, and is never quite zero.</summary>
    private protected static float ScaleRadius(float radius, Vector3 scale) =>
        MathF.Max(1e-4f, radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));

    /// <summary>Passes a new dimension through and forgets the shape that was worked out from the old one.</summary>
    private protected T Reshape<T>(T dimension)
    {
        placedAt = default;
        return dimension;
    }

    private protected abstract Solid Place(Quaternion rotation, Vector3 scale);
}

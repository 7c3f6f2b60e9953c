namespace Grelmoth.Engine.Physics;

/// <summary>Moves an upright figure, whose feet are at its node, so that it slides along whatever it runs into.</summary>
public sealed class CharacterMover : Component
{
    private static readonly List<Collider> Nearby = [];

    /// <summary>Half the figure's width.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The figure's height.</summary>
    public float Height { get; set; } = 2;

    /// <summary>Moves by a world offset. Gravity is the caller's business.</summary>
    public void Move(Vector3 delta)
    {
        Vector3 feet = Node.Position;
        PhysicsWorld.OverlapSphere(feet, delta.Length() + Height + Radius, CollisionRules.MaskOf(Node.Layer), Nearby);
        int substeps = (int)(2 * delta.Length() / Radius) + 1;
        for (int i = 0; i < substeps; i++)
        {
            feet += delta / substeps;
            foreach (Collider other in Nearby)
            {
                if (!other.IsTrigger && other.Node != Node)
                {
                    feet = PushOut(feet, other.Solid);
                }
            }
        }

        Node.Position = feet;
    }

    /// <summary>Treats the figure as a stack of balls.</summary>
    private Vector3 PushOut(Vector3 feet, in Solid solid)
    {
        for (float height = Radius; height <= MathF.Max(Radius, Height - Radius); height += Radius)
        {
            float gap = solid.DistanceTo(feet + Directions.Up * height, out Vector3 normal) - Radius;
            if (gap < 0)
            {
                feet -= normal * gap;
            }
        }

        return feet;
    }
}

namespace Grelmoth.Engine.Physics;

/// <summary>A body's contact with a collider; the normal points from the collider to the body.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal)
{
    /// <summary>The collider's node.</summary>
    public Node Node => Collider.Node;
}

/*
 * Places a solid with zero half size, so only the radius gives it volume; setting Radius forces a
 * new placement.
 */
namespace Grelmoth.Engine.Physics;

/// <summary>A sphere.</summary>
public sealed class SphereCollider : Collider
{
    /// <summary>The radius before scaling.</summary>
    public float Radius
    {
        get;
        set => field = Reshape(value);
    } = 0.5f;

    private protected override Solid Place(Quaternion rotation, Vector3 scale) =>
        new(Node.ToWorldPoint(Center), rotation, Vector3.Zero, ScaleRadius(Radius, scale));
}

namespace Grelmoth.Engine.Physics;

/// <summary>Everything within a radius of the line between two points.</summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>One end of the line, measured from <see cref="Collider.Center"/>.</summary>
    public Vector3 From
    {
        get;
        set => field = Reshape(value);
    }

    /// <summary>The other end of the line.</summary>
    public Vector3 To
    {
        get;
        set => field = Reshape(value);
    } = Vector3.UnitY;

    /// <summary>The radius before scaling.</summary>
    public float Radius
    {
        get;
        set => field = Reshape(value);
    } = 0.5f;

    internal override Vector3 LocalMiddle => Center + (From + To) / 2;

    private protected override Solid Place(Quaternion rotation, Vector3 scale)
    {
        Vector3 line = (To - From) * Node.WorldScale;
        Quaternion tilt = line == Vector3.Zero ? Quaternion.Identity : Rotations.Between(Directions.Up, line);
        Vector3 middle = Node.ToWorldPoint(LocalMiddle);
        return new Solid(middle, rotation * tilt, new Vector3(0, line.Length() / 2, 0), ScaleRadius(Radius, scale));
    }
}

namespace Grelmoth.Engine.Physics;

/// <summary>A box. Floors and walls should be at least a metre thick, or fast limbs pass through.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>The lengths of the edges.</summary>
    public Vector3 Size
    {
        get;
        set => field = Reshape(value);
    } = Vector3.One;

    private protected override Solid Place(Quaternion rotation, Vector3 scale) =>
        new(Node.ToWorldPoint(Center), rotation, Vector3.Abs(Size) * scale / 2, 0);
}

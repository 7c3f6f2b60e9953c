namespace Grelmoth.Engine.Particles;

/// <summary>The space in which particles fly: an emitter's position, rotation and uniform scale.</summary>
internal readonly record struct EmitterPose(Vector3 Position, Quaternion Rotation, float Scale)
{
    public static EmitterPose Identity { get; } = new(Vector3.Zero, Quaternion.Identity, 1);

    public static EmitterPose Of(Node node) => new(node.Position, node.Rotation, MathF.Abs(node.WorldScale.X));
}

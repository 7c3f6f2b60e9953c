/*
 * Multiplies the values of all tracks together, starting from one, so factors of 2 and 1.5 show
 * three times the rest scale.
 */
namespace Grelmoth.Engine.Animation;

/// <summary>Multiplies a node's rest scale.</summary>
internal sealed class ScaleChannel : Channel
{
    private readonly Vector3 restScale;

    public ScaleChannel(Node node)
        : base(node)
    {
        restScale = RestPose.Of(node).Scale;
        Rest = Vector4.One;
    }

    protected override void Combine(Track track, Vector4 value) => Value *= value;

    protected override void Apply() => Node.LocalScale = restScale * Value.AsVector3();
}

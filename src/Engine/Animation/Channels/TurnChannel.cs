namespace Grelmoth.Engine.Animation;

/// <summary>Turns a node from its rest rotation, by Euler angles about its own axes.</summary>
internal sealed class TurnChannel(Node node) : Channel(node)
{
    private readonly Quaternion rest = RestPose.Of(node).Rotation;

    // A bone that has spun a whole turn fades the short way instead of unwinding.
    protected override Vector4 NearestFadeStart() => FadeFrom + Vector4.Round((Value - FadeFrom) / 360) * 360;

    protected override void Apply()
    {
        Node.LocalRotation = Value == Vector4.Zero ? rest : rest * Rotations.FromEuler(Value.AsVector3());
    }
}

namespace dravik;

/// <summary>Spins its node about its own up axis.</summary>
public sealed class AutoRotateWithY : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 1;

    internal static void Turn(Node node, float degrees) =>
        node.LocalRotation = Quaternion.Normalize(node.LocalRotation * Rotations.AroundAxis(Directions.Up, degrees));

    protected override void OnUpdate() => Turn(Node, speed * Clock.Delta);
}

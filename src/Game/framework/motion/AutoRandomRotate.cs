namespace dravik;

/// <summary>Spins its node about an axis, drawn anew at each enabling when none is set.</summary>
public sealed class AutoRandomRotate : Component
{
    public Vector3 axis;

    /// <summary>Degrees a second.</summary>
    public float speed = 1;

    private Vector3 axis_;

    protected override void OnEnabled() =>
        axis_ = (axis == Vector3.Zero ? new Vector3(Rng.Value, Rng.Value, Rng.Value) : axis).Normalized();

    protected override void OnUpdate() =>
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.AroundAxis(axis_, speed * Clock.Delta));
}

namespace dravik;

/// <summary>Pulses its node's scale between 1 and a larger value while it is enabled.</summary>
public sealed class AutoScaleAnim : Component
{
    private const float mul_ = 0.1f;

    /// <summary>Tenths of scale a second.</summary>
    public float speed = 3;
    public float doScale = 1.2f;

    private bool zoom_state_;

    protected override void OnEnabled()
    {
        Node.LocalScale = Vector3.One;
        zoom_state_ = true;
    }

    protected override void OnUpdate()
    {
        var step = new Vector3(speed * mul_ * Clock.Delta);
        Node.LocalScale += zoom_state_ ? step : -step;
        bool turns = zoom_state_
            ? Vector3.GreaterThanAll(Node.LocalScale, new Vector3(doScale))
            : Vector3.LessThanAll(Node.LocalScale, Vector3.One);
        zoom_state_ ^= turns;
    }
}

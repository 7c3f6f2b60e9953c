namespace sarkol;

/// <summary>The crosshair of one type of gun: arms that move apart, or a ring that grows.</summary>
internal sealed class SpreadWidget
{
    private const float PULSE_SECONDS = 0.15f;
    private const float ARM_PULSE_REACH = 5;
    private const float RING_PULSE_REACH = 0.1f;

    private static readonly (string Name, Vector3 Direction)[] ARM_DIRECTIONS =
        [("right", Directions.Right), ("left", Directions.Left), ("up", Directions.Up), ("down", Directions.Down)];

    private readonly Node? ring_;
    private readonly List<(Node Node, Vector3 Direction)> arms_ = [];
    private readonly bool pulses_forever_;

    // Made once: the crosshair moves with every shot, and a lambda per move would be garbage each time.
    private readonly Func<float> read_spread_;
    private readonly Action<float> write_spread_;
    private float spread_;

    public SpreadWidget(Node root, float narrowest, float widest, bool pulsesForever)
    {
        this.root = root;
        this.narrowest = narrowest;
        this.widest = widest;
        pulses_forever_ = pulsesForever;
        read_spread_ = () => spread;
        write_spread_ = value => spread = value;
        ring_ = root.Find("centre");
        foreach ((string name, Vector3 direction) in ARM_DIRECTIONS)
        {
            if (root.Find(name) is { } arm)
            {
                arms_.Add((arm, direction));
            }
        }
    }

    public Node root { get; }
    public float narrowest { get; }
    public float widest { get; }

    /// <summary>The ring's scale, or each arm's distance from the centre.</summary>
    public float spread
    {
        get => spread_;
        set
        {
            spread_ = value;
            ring_?.LocalScale = new Vector3(value, value, 1);
            foreach ((Node arm, Vector3 direction) in arms_)
            {
                arm.LocalPosition = direction * value;
            }
        }
    }

    public Tween MoveTo(float target, float seconds) => Tweens.Value(this, read_spread_, write_spread_, target, seconds);

    public void Pulse() =>
        MoveTo(widest + (ring_ is null ? ARM_PULSE_REACH : RING_PULSE_REACH), PULSE_SECONDS)
            .WithLoops(pulses_forever_ ? Tween.Forever : 2, LoopMode.Yoyo);

    public void Stop() => Tweens.Kill(this);
}

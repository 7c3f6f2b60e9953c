namespace Grelmoth.Engine.Animation;

/// <summary>What clip players and animators share: a speed, a clock and a place in the animation phase.</summary>
public abstract class Player : Component
{
    private bool? unscaled;

    /// <summary>Multiplies the passing of time; at 0 the pose and the events are held.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether it runs on while the game is paused; unless set, it does so on UI nodes only.</summary>
    public bool Unscaled
    {
        get => unscaled ?? Node is RectNode;
        set => unscaled = value;
    }

    internal void Tick() => Advance(MathF.Max(Speed, 0) * (Unscaled ? Clock.UnscaledDelta : Clock.Delta));

    private protected abstract void Advance(float seconds);

    protected override void OnEnabled() => Animations.Players.Add(this);

    protected override void OnDisabled() => Animations.Players.Remove(this);
}

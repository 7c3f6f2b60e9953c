namespace sarkol;

/// <summary>Gives the game camera a recoil and a kick at every shot, and a roll when the player is hurt.</summary>
public sealed class ShakeCamera : Component
{
    private const float KickSeconds = 0.1f;
    private const float HitShakeSeconds = 0.2f;
    private const int HitShakeVibrato = 1;

    private static readonly Vector3 HitShakeDegrees = new(0, 0, -5);

    /// <summary>Seconds after a shot before the recoil starts to return.</summary>
    public float waitTime = 0.1f;

    /// <summary>The current pitch in degrees; negative tilts the camera up.</summary>
    public float recoilValue;

    public float maxRecoil = 10;

    public float upPower = 0.8f;

    /// <summary>The fraction of the recoil removed each frame while it returns.</summary>
    public float downPower = 0.2f;

    /// <summary>Seconds that the camera takes to right itself after a hit.</summary>
    public float overTime = 0.4f;

    /// <summary>The distance of the backward kick.</summary>
    public float vibratePower = 2;

    private float fire_time_;
    private Vector3 shake_;
    private Tween? shake_tween_;

    // Made once, as the kick comes at every shot.
    private Action? kick_back_;

    protected override void OnStart()
    {
        SEventSystem.Instance.Subscribe(EventID.ON_FIRE, OnFire);
        SEventSystem.Instance.Subscribe<int>(EventID.ON_HP_CHANGE, OnHpChange);
    }

    protected override void OnUpdate()
    {
        if (fire_time_ > 0)
        {
            fire_time_ -= Clock.Delta;
        }
        else if (recoilValue < 0)
        {
            recoilValue = MathF.Min(recoilValue + MathF.Abs(downPower * recoilValue), 0);
        }

        Node.LocalEulerAngles = new Vector3(recoilValue, 0, 0) + shake_;
    }

    private void OnFire()
    {
        fire_time_ = waitTime;
        recoilValue = MathF.Max(recoilValue, maxRecoil) - upPower;
        if (!Tweens.IsTweening(Node))
        {
            Node.TweenLocalPosition(new Vector3(0, 0, -vibratePower), KickSeconds).OnComplete(kick_back_ ??= KickBack);
        }
    }

    // The shake is kept apart from the node's rotation, which the recoil rewrites every frame. Its randomness is 180
    // degrees, so it may set off to either side.
    private void OnHpChange(int change)
    {
        if (change < 0)
        {
            float side = Rng.Int(0, 2) == 0 ? 1 : -1;
            shake_tween_?.Kill();
            shake_tween_ = Tweens.Shake(this, ReadShake, WriteShake, side * HitShakeDegrees, HitShakeSeconds, HitShakeVibrato)
                .OnComplete(() => shake_tween_ = Tweens.Value(this, ReadShake, WriteShake, Vector3.Zero, overTime));
        }
    }

    private void KickBack() => Node.TweenLocalPosition(Vector3.Zero, KickSeconds);

    private Vector3 ReadShake() => shake_;

    private void WriteShake(Vector3 shake) => shake_ = shake;
}

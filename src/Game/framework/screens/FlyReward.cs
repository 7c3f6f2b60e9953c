/*
 * Animates a reward as cloned icons that scatter, then fly to a counter in the assets bar. Init
 * must come first, since it chooses the counter and notes its starting value. StartToFly raises
 * the mask and launches the clones, each with its own landing timer. Land moves the shown number
 * on by one share, and the last landing lowers the mask and reports completion.
 */
namespace sarkol;

/// <summary>A dozen icons that burst out of a reward and fly into its counter, which counts up as they land.</summary>
public sealed class FlyReward
{
    private const int coin_fly_count_ = 12;
    private const float MinDelay = 0.1f;
    private const float MaxDelay = 0.5f;
    private const float JumpSeconds = 0.8f;
    private const float JumpHeight = 50;
    private const int Jumps = 4;
    private const int ScatterX = 200;
    private const int ScatterY = 100;
    private const float PulseScale = 1.5f;
    private const float PulseSeconds = 0.1f;

    private Node item_obj_ = null!;
    private Node target_icon_ = null!;
    private Label target_txt_ = null!;
    private int start_value_;
    private int amount_;
    private int fly_complete_num_;

    /// <summary>Runs when the last icon has landed. The owner adds the amount to the archive itself.</summary>
    public Action? OnFlyComplete { get; set; }

    /// <summary>
    /// The start value is read here, so the text counts up from it even if the archive changes
    /// during the flight. SkillPoint is a valid enum member but throws.
    /// </summary>
    public void Init(EnumFlyRewardType type, Node item, int amount)
    {
        (Node counter, start_value_) = type switch
        {
            EnumFlyRewardType.Coin => (UISystem.assetsui.GoldCoinObj, Archive.Instance.goldCoin),
            EnumFlyRewardType.Diamond => (UISystem.assetsui.DiamondObj, Archive.Instance.diamond),
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "only coins and diamonds fly"),
        };
        item_obj_ = item;
        amount_ = amount;
        target_txt_ = counter.Child<Label>("curNum");
        target_icon_ = counter.Child("icon");
        fly_complete_num_ = 0;
    }

    public void StartToFly(float time)
    {
        UISystem.assetsui.mask.SetActive(true);
        for (int i = 0; i < coin_fly_count_; i++)
        {
            Launch(time);
        }
    }

    private void Launch(float time)
    {
        Node icon = item_obj_.Clone(item_obj_.Parent);
        icon.SetActive(true);
        icon.ResetLocalPose();
        icon.LocalPosition = item_obj_.LocalPosition;

        // With a time of 0.5, an icon lands 1.4 to 1.8 seconds after launch: delay, 0.8 for the
        // jump, then the flight.
        float delay = Rng.Float(MinDelay, MaxDelay);
        var scattered = new Vector3(Rng.Int(-ScatterX, ScatterX), Rng.Int(-ScatterY, ScatterY), 0);
        // The counter's position is read only when the jump ends, so the flight heads for where
        // the counter is by then.
        icon.TweenLocalJump(scattered, JumpHeight, Jumps, JumpSeconds)
            .WithDelay(delay)
            .OnComplete(() => icon.TweenPosition(target_icon_.Position, time).WithEase(Ease.InOutQuad));

        // The landing has its own timer: were the icon's screen released in mid-flight, the mask would stay up for good.
        Timers.After(delay + JumpSeconds + time, () => Land(icon));
    }

    private void Land(Node icon)
    {
        icon.Destroy();
        AudioSystem.instance.PlayAudio(AudioID.SOUND_COIN01);
        // Landings can follow each other faster than a pulse ends. Stopping the old one and
        // resetting the scale lets each pulse start from normal size.
        Tweens.Kill(target_icon_);
        target_icon_.LocalScale = Vector3.One;
        target_icon_.TweenScale(new Vector3(PulseScale), PulseSeconds)
            .WithEase(Ease.Linear)
            .WithLoops(2, LoopMode.Yoyo)
            .Unscaled();

        fly_complete_num_++;
        // From 100 with an amount of 60, the third landing shows 115 and the twelfth exactly 160.
        // The cast to double avoids integer truncation and overflow in the product.
        target_txt_.Text = FormatNumber.SysConvert(start_value_ + ((double)amount_ * fly_complete_num_ / coin_fly_count_));
        if (fly_complete_num_ == coin_fly_count_)
        {
            // Reset before the callback, so that it may start another flight.
            fly_complete_num_ = 0;
            UISystem.assetsui.mask.SetActive(false);
            OnFlyComplete?.Invoke();
        }
    }
}

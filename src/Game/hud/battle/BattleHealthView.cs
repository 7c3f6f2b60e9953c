/*
 * Draws the role's health as two overlaid sliders with a marker, and runs the flash, low-health
 * and invincibility overlays. A health change enters through OnSetHpValue, which moves the bars
 * and then flashes the screen. The low-health warning is polled instead: PlayHpWarningAnim
 * compares health with the threshold and starts or stops the clip. EffectInit returns the overlays
 * to rest before a battle.
 */
namespace sarkol;

/// <summary>The role's health bar, with the flashes and warnings that fill the screen.</summary>
internal sealed class BattleHealthView(Node bar, Node center)
{
    private const float SLIDE_SECONDS = 0.5f;
    private const float LOW_HEALTH = 0.3f;
    private const float FLASH_ALPHA = 0.6f;
    private const float FLASH_SECONDS = 0.2f;
    private const float HEAL_EFFECT_SECONDS = 1;
    private const float REVIVE_EFFECT_SECONDS = 1.2f;

    private static readonly Vector3 HP_BEGIN_POS = new(-453, 0, 0);
    private static readonly Vector3 HP_END_POS = new(453, 0, 0);

    private readonly Slider cur_hp_ = bar.Child<Slider>("curHp");
    private readonly Slider loss_hp_ = bar.Child<Slider>("lossHp");
    private readonly Node icon_ = bar.Child("icon");
    private readonly Node marker_ = bar.Child("progress");
    private readonly CanvasGroup flash_ = center.Child<CanvasGroup>("EffectRoot/Flash");
    private readonly ClipPlayer warning_ = center.Child<ClipPlayer>("HPWarning");
    private readonly ClipPlayer invincible_ = center.Child<ClipPlayer>("Invincible");
    private TimerHandle? invincible_timer_;

    /// <summary>Told when the low-health warning starts and stops.</summary>
    public Action<bool>? onWarningChange;

    private static Role role => Game.instance.role;

    public void EffectInit()
    {
        HitEffect(0);
        StopWarning();
        StopInvincibleEffect();
    }

    /// <summary>
    /// The value is the signed change and picks the effects by its sign. The bar's length comes
    /// from role.hp, which must already hold the new health.
    /// </summary>
    public void OnSetHpValue(int value)
    {
        LifeRefresh(value);
        HitEffect(value);
    }

    /// <summary>One bar jumps to the new health and the other follows, which shows what was lost or gained.</summary>
    public void LifeRefresh(int value)
    {
        float ratio = (float)role.hp / role.hpMax;
        bool isHeal = value > 0;
        (Slider leading, Slider following) = isHeal ? (loss_hp_, cur_hp_) : (cur_hp_, loss_hp_);
        // A ratio of 0.25 puts the marker at x = -226.5, a quarter of the way from -453 to 453.
        Vector3 markerPos = Vector3.Lerp(HP_BEGIN_POS, HP_END_POS, ratio);
        // Slides still running would go on writing their old targets over the values set below.
        Tweens.Kill(cur_hp_);
        Tweens.Kill(loss_hp_);
        Tweens.Kill(marker_);
        leading.Value = ratio;
        // The follower slides only if it still has to move in the direction of the change. A hit
        // from 80 to 50 of 100 sets cur_hp_ to 0.5 while loss_hp_ slides down from 0.8; a heal
        // from 50 to 70 sets loss_hp_ to 0.7 while cur_hp_ climbs. Otherwise both bars snap.
        if (isHeal ? ratio > following.Value : ratio < following.Value)
        {
            following.TweenValue(ratio, SLIDE_SECONDS);
            marker_.TweenLocalPosition(markerPos, SLIDE_SECONDS);
        }
        else
        {
            following.Value = ratio;
            marker_.LocalPosition = markerPos;
        }

        if (isHeal)
        {
            CelebrateHeal();
        }
        else if (value < 0)
        {
            Platform.instance.Vibrate();
        }
    }

    public void PlayHpWarningAnim()
    {
        // The limit itself does not count as low: with a maximum of 100 the warning starts below
        // 30.
        bool isLow = role.hp < role.hpMax * LOW_HEALTH;
        if (isLow && !warning_.IsPlaying)
        {
            warning_.Play();
            onWarningChange?.Invoke(true);
        }
        else if (!isLow && warning_.IsPlaying)
        {
            StopWarning();
        }
    }

    /// <summary>
    /// The listener is told false even if no warning was playing, so it must accept repeated calls.
    /// </summary>
    public void StopWarning()
    {
        Silence(warning_);
        onWarningChange?.Invoke(false);
    }

    public void PlayReviveEffect() => UIEffect.instance.Show(center.Child("EffectRoot/angle"), "ui_fuhuo", REVIVE_EFFECT_SECONDS);

    public void PlayInvincibleEffect()
    {
        invincible_.Node.SetActive(true);
        invincible_.Play();
        // A timer left from an earlier start would end the new effect too soon.
        invincible_timer_?.Cancel();
        invincible_timer_ = Timers.After(GlobalConfig.REVIVE_INVINCIBLE_TIME, StopInvincibleEffect);
    }

    private static void Silence(ClipPlayer overlay)
    {
        overlay.Stop();
        // Hides the overlay whatever alpha the clip had reached when it stopped.
        overlay.Node.Require<CanvasGroup>().Alpha = 0;
    }

    private void StopInvincibleEffect()
    {
        invincible_timer_?.Cancel();
        Silence(invincible_);
        invincible_.Node.SetActive(false);
    }

    private void CelebrateHeal()
    {
        // Heals in quick succession do not restart a running bounce, but the sound still plays for
        // each.
        if (!Tweens.IsTweening(icon_))
        {
            UIEffect.instance.Show(cur_hp_.Node.Child("Effect"), "Blood", HEAL_EFFECT_SECONDS);
            HudMotion.Bounce(icon_);
        }

        AudioSystem.instance.PlayAudio(AudioID.SOUND_RECOVER01);
    }

    private void HitEffect(int value)
    {
        flash_.Node.Child("addHP").SetActive(value > 0);
        flash_.Node.Child("lesHP").SetActive(value < 0);
        Tweens.Kill(flash_);
        // The tween starts from the current alpha, so a flash cut short must be reset first. Two
        // yoyo loops then go up to 0.6 and back to 0.
        flash_.Alpha = 0;
        flash_.TweenAlpha(FLASH_ALPHA, FLASH_SECONDS).WithLoops(2, LoopMode.Yoyo);
    }
}

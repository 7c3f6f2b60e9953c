/*
 * Ties firing to the barrel: a press starts the preheating, and only PreheatComplete sets
 * is_open_fire_, without which the shot steps do nothing. Releasing clears it, so firing waits for
 * the next PreheatComplete.
 */
namespace sarkol;

/// <summary>The Gatling: no magazine and no need of a target, but it fires only once its barrel has spun up.</summary>
public sealed class GunGatlin : GunBase
{
    private Preheating heating_ = null!;

    public GunGatlin(int id, int level)
        : base(id, level)
    {
        isContinuousFire = true;
        isUnlimitedBullet = true;
        isFireOnlyAimedTarget = false;
    }

    protected override void OnCreate()
    {
        // Done here and not in the constructor since it needs the model; a model made anew gets
        // the callback again.
        heating_ = model!.Child("Barrel").GetOrAdd<Preheating>();
        heating_.OnPreheatComplete = PreheatComplete;
    }

    protected override void OnTouchDown()
    {
        heating_.IsTouchDown = true;
        heating_.PlayPreheatSE();
    }

    protected override void OnTouchUp()
    {
        is_open_fire_ = false;
        heating_.IsTouchDown = false;
        heating_.PlayCoolingSE();
    }

    protected override void OnBeginFire()
    {
        // Tick gets here while the button is down; until the barrel is ready the cooldown is not
        // started.
        if (is_open_fire_)
        {
            StartShot();
        }
    }

    protected override void OnDamagePoint()
    {
        if (is_open_fire_)
        {
            FireBullets();
            SEventSystem.Instance.Publish(EventID.ON_AIMPOINT);
        }
    }

    private void PreheatComplete()
    {
        heating_.PlayKeepSE();
        is_open_fire_ = true;
        role_?.PlayAnim(EnumRoleAnim.FIRE);
    }
}

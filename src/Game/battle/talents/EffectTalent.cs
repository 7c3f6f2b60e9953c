namespace sarkol;

/// <summary>A talent that works by switching on one of its gun's actions and handing it the level's parameters.</summary>
/// <param name="isShownOnEnable">
/// The action lights its effect as it is switched on, so it is given its parameters first. Any other is switched on
/// first, so that what its parameters report, such as the progress of a gun throw, comes from a talent in force.
/// </param>
public abstract class EffectTalent(
    TalentConfig config, int? level, Func<GunBase, TalentAction> actionOf, bool isShownOnEnable = false) : Talent(config, level)
{
    protected override void AddTalentEffect(GunBase gun)
    {
        if (isShownOnEnable)
        {
            UpdateParams(gun);
            actionOf(gun).enable = true;
        }
        else
        {
            actionOf(gun).enable = true;
            UpdateParams(gun);
        }
    }

    protected override void RemoveTalentEffect(GunBase gun) => actionOf(gun).enable = false;

    protected override void OnUpgrade() => ActionForEachGun(UpdateParams);

    private void UpdateParams(GunBase gun) => actionOf(gun).SetParams(effectParams);
}

/// <summary>Charges an energy bar that a reload turns into a burst.</summary>
public sealed class BurstStateTalent(TalentConfig config, int? level = null)
    : EffectTalent(config, level, gun => gun.burstStateAction);

/// <summary>Turns a reload into throwing the gun, after enough head shots.</summary>
public sealed class ThrowGunTalent(TalentConfig config, int? level = null)
    : EffectTalent(config, level, gun => gun.throwGunAction);

/// <summary>Earns stronger bullets by killing.</summary>
public sealed class SuperBulletTalent(TalentConfig config, int? level = null)
    : EffectTalent(config, level, gun => gun.superBulletAction);

/// <summary>Answers a killing head shot with a chain of lightning.</summary>
public sealed class ChainLightningTalent(TalentConfig config, int? level = null)
    : EffectTalent(config, level, gun => gun.chainLightningAction, isShownOnEnable: true);

/// <summary>Gives each hit a chance to freeze.</summary>
public sealed class FrozenTalent(TalentConfig config, int? level = null)
    : EffectTalent(config, level, gun => gun.frozenAction, isShownOnEnable: true);

/// <summary>Fires grenade shells in place of bullets.</summary>
public sealed class GrenadeModeTalent(TalentConfig config, int? level = null)
    : EffectTalent(config, level, gun => gun.grenadeModeAction, isShownOnEnable: true);

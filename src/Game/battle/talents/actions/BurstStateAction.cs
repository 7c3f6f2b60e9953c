/*
 * Moves one gun through filling, full and burst, with the state read from which bonus is applied
 * rather than from flags. Tick and OnHeadShoot fill the bar; at 100 the faster reload is added.
 * OnReloadTriggerBuff then trades that for the burst bonuses, and Tick counts the burst down until
 * Reset empties the bar and filling starts again. Each bonus is taken off through the object that
 * was added.
 */
namespace sarkol;

/// <summary>An energy bar, filled by time and head shots; the reload that completes while it is full starts a burst.</summary>
public sealed class BurstStateAction(GunBase gun) : TalentAction(gun)
{
    private FloatAttribute reload_mod_ = new(EnumModifySequence.ADD_FIRST);
    private GunAttributes gun_mod_ = new();
    private float energy_add_;
    private float energy_supply_;

    // The bonuses in force are remembered apart, since an upgrade may replace the parameters meanwhile.
    private FloatAttribute? applied_reload_mod_;
    private GunAttributes? applied_gun_mod_;

    /// <summary>The bar is full, and the faster reload applies.</summary>
    public bool isEnough => applied_reload_mod_ != null;

    /// <summary>The burst is running.</summary>
    public bool isActivate => applied_gun_mod_ != null;

    public int totalEnergy => 100;

    public float curProgress { get; private set; }

    public float durationTime { get; private set; }

    /// <summary>Seconds of burst left.</summary>
    public float curTime { get; private set; }

    /// <summary>
    /// A full bar and a running burst both stop the filling, so progress stays at 100 until Reset.
    /// </summary>
    private bool isFilling => enable && !isEnough && !isActivate;

    public override void SetParams(Dictionary<string, string> paramMap)
    {
        base.SetParams(paramMap);
        gun_mod_ = GunAttributes.Parse(paramMap);
        reload_mod_ = ReadAttribute(paramMap, "ReloadTimeEX");
        energy_add_ = ConfigUtils.GetFloatFromParmMap(paramMap, "EnergyAdd", 0);
        energy_supply_ = ConfigUtils.GetFloatFromParmMap(paramMap, "EnergySupply", 0);
        durationTime = ConfigUtils.GetFloatFromParmMap(paramMap, "DurationTime", 0);
        // An upgrade during a burst therefore restarts the countdown at the new duration.
        curTime = durationTime;
    }

    public void Tick()
    {
        // Time fills the bar only while the gun is equipped; head shots have no such test. With
        // EnergyAdd 2 and EnergySupply 10, 30 seconds give 60 and four head shots the rest.
        if (isFilling && GunSystem.instance.IsGunEquipped(gun_.id))
        {
            curProgress += Clock.Delta * energy_add_;
            CheckEnergyFull();
        }

        // The countdown does not depend on the gun being equipped.
        if (isActivate)
        {
            curTime -= Clock.Delta;
            if (curTime <= 0)
            {
                Reset();
            }
        }
    }

    public void OnHeadShoot()
    {
        if (isFilling)
        {
            curProgress += energy_supply_;
            CheckEnergyFull();
        }
    }

    public void CheckEnergyFull()
    {
        if (isFilling && curProgress >= totalEnergy)
        {
            // Overshoot is cut off, so 95 + 10 ends at 100.
            curProgress = totalEnergy;
            TriggerReloadSpeedUp();
        }
    }

    public void OnReloadTriggerBuff()
    {
        // A reload that completes before the bar is full changes nothing.
        if (enable && isEnough)
        {
            EnterBurstState();
            SEventSystem.Instance.Publish(EventID.TALENT_BURST_STATE_RELOAD_INTO);
        }
    }

    /// <summary>
    /// Ends whichever phase is in force, but leaves enable and the parameters alone, so an enabled
    /// action starts filling from zero.
    /// </summary>
    public void Reset()
    {
        RemoveBuff();
        curProgress = 0;
        curTime = durationTime;
    }

    private void TriggerReloadSpeedUp()
    {
        applied_reload_mod_ = reload_mod_;
        gun_.attributes.reloadTime.Add(reload_mod_);
        gun_.attributes.AttributeChange();
    }

    private void RemoveReloadSpeedUp()
    {
        if (applied_reload_mod_ is { } applied)
        {
            // Cleared first, so that isEnough is already false while AttributeChange runs.
            applied_reload_mod_ = null;
            gun_.attributes.reloadTime.Sub(applied);
            gun_.attributes.AttributeChange();
        }
    }

    private void EnterBurstState()
    {
        // The burst is marked before the reload bonus goes. In the other order both marks would be
        // null for a moment, and isFilling would be true with a full bar.
        applied_gun_mod_ = gun_mod_;
        RemoveReloadSpeedUp();
        EnableActiveEffect(true);
        gun_.attributes.Add(gun_mod_);
    }

    private void RemoveBuff()
    {
        RemoveReloadSpeedUp();
        if (applied_gun_mod_ is { } applied)
        {
            applied_gun_mod_ = null;
            EnableActiveEffect(false);
            gun_.attributes.Sub(applied);
        }
    }
}

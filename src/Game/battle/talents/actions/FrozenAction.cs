/*
 * Reads a level's freeze chance, freeze time and damage bonus, and applies them in two separate
 * calls: OnShootMonster rolls for the freeze, and GetFrozenDamage raises a damage figure. The
 * monster's own config lowers the chance and scales the time.
 */
namespace sarkol;

/// <summary>Gives each hit a chance to freeze, and adds damage against frozen monsters.</summary>
public sealed class FrozenAction(GunBase gun) : ElementalAction(gun)
{
    private FloatAttribute damage_add_ = new(EnumModifySequence.ADD_FIRST);
    private float rate_;
    private float frozen_time_sec_;
    private int freeze_audio_id_;

    public override void SetParams(Dictionary<string, string> paramMap)
    {
        base.SetParams(paramMap);
        rate_ = ReadAttribute(paramMap, "Rate").addPercent;
        damage_add_ = ReadAttribute(paramMap, "DamageAdd");
        frozen_time_sec_ = ConfigUtils.GetFloatFromParmMap(paramMap, "FrozenTimeSec", 1);
        freeze_audio_id_ = ConfigUtils.GetIntFromParmMap(paramMap, "FreezeAudioID", 0);
    }

    /// <summary>
    /// Has no monster to look at, so the caller must ask only for hits on a frozen one. The
    /// fraction of the result is cut off, not rounded.
    /// </summary>
    public int GetFrozenDamage(int oriDamage)
    {
        if (!enable)
        {
            return oriDamage;
        }

        damage_add_.SetOriValue(oriDamage);
        return (int)damage_add_.value;
    }

    public void OnShootMonster(Monster monster)
    {
        // The rate is a fraction, scaled to the divisor before the monster's defence is
        // subtracted: a rate of 0.25 gives a quarter of PERCENT_DIVISOR, less FrozenRateDef.
        int chance = (int)(rate_ * GlobalConfig.PERCENT_DIVISOR) - monster.config.FrozenRateDef;
        // A FrozenTimeDef equal to the divisor keeps the full time, half of it halves the time,
        // and 0 prevents freezing.
        float seconds = frozen_time_sec_ * monster.config.FrozenTimeDef / GlobalConfig.PERCENT_DIVISOR;
        if (!enable || chance < 1 || seconds <= 0 || Rng.Int(0, (int)GlobalConfig.PERCENT_DIVISOR) >= chance)
        {
            return;
        }

        if (freeze_audio_id_ != 0)
        {
            AudioSystem.instance.PlayAudio(freeze_audio_id_);
        }

        monster.Frozen(seconds);
    }
}

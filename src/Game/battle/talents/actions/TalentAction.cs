namespace sarkol;

/// <summary>The state of one kind of talent effect on one gun; it rests until the gun's talent switches it on.</summary>
public abstract class TalentAction(GunBase gun)
{
    private int active_effect_id_ = -1;
    private bool is_effect_shown_;

    /// <summary>The gun has the talent.</summary>
    public virtual bool enable { get; set; }

    protected GunBase gun_ { get; } = gun;

    /// <summary>Reads the parameters of the talent's level row.</summary>
    public virtual void SetParams(Dictionary<string, string> paramMap)
    {
        bool wasShown = is_effect_shown_;
        EnableActiveEffect(false);
        active_effect_id_ = ConfigUtils.GetIntFromParmMap(paramMap, "ActiveEffectID", 0);
        EnableActiveEffect(wasShown);
    }

    /// <summary>Plays or stops the action's effect on the gun model.</summary>
    public void EnableActiveEffect(bool isShow)
    {
        if (isShow == is_effect_shown_)
        {
            return;
        }

        is_effect_shown_ = isShow;
        if (isShow)
        {
            gun_.PlayEffect(active_effect_id_);
        }
        else
        {
            gun_.StopEffect(active_effect_id_);
        }
    }

    /// <summary>Plays the effect again on a gun model that was made anew.</summary>
    public void RestoreEffect()
    {
        if (is_effect_shown_)
        {
            gun_.PlayEffect(active_effect_id_);
        }
    }

    protected static FloatAttribute ReadAttribute(Dictionary<string, string> paramMap, string key)
    {
        var attribute = new FloatAttribute(EnumModifySequence.ADD_FIRST);
        ConfigUtils.FillFloatAttrFromParamMap(paramMap, key, attribute);
        return attribute;
    }
}

namespace sarkol;

/// <summary>An action that changes how the gun looks for as long as it is on: its glow, flash, tracer and hits.</summary>
public abstract class ElementalAction(GunBase gun) : TalentAction(gun)
{
    public override bool enable
    {
        set
        {
            if (value != base.enable)
            {
                base.enable = value;
                EnableActiveEffect(value);
                gun_.changeGunEffectAction.enable = value;
            }
        }
    }

    public override void SetParams(Dictionary<string, string> paramMap)
    {
        base.SetParams(paramMap);
        gun_.changeGunEffectAction.SetParams(paramMap);
    }
}

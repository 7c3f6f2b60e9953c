namespace sarkol;

/// <summary>The seven modifiable values of a gun; also serves as a bundle of bonuses to add to one.</summary>
public sealed class GunAttributes
{
    public IntAttribute atk { get; } = new(EnumModifySequence.ADD_FIRST);

    public IntAttribute ammo { get; } = new(EnumModifySequence.ADD_FIRST);

    public FloatAttribute reloadTime { get; } = new(EnumModifySequence.ADD_FIRST);

    /// <summary>Seconds between two shots.</summary>
    public FloatAttribute fireRate { get; } = new(EnumModifySequence.ADD_FIRST);

    /// <summary>The multiplier of the attack on a head hit.</summary>
    public FloatAttribute headShootDamagePercentAdd { get; } = new(EnumModifySequence.ADD_FIRST);

    /// <summary>The radius of the scatter, in screen pixels.</summary>
    public FloatAttribute aimRange { get; } = new(EnumModifySequence.ADD_FIRST);

    public FloatAttribute shootDistanceAdd { get; } = new(EnumModifySequence.ADD_FIRST);

    public Action? onAttributeChange { get; set; }

    /// <summary>A new bundle of the bonuses named in a talent's parameters.</summary>
    public static GunAttributes Parse(Dictionary<string, string> paramMap)
    {
        var bundle = new GunAttributes();
        bundle.ParseFromParamMap(paramMap);
        return bundle;
    }

    public void SetOriValueByConfig(GunLevelConfig levelConfig)
    {
        atk.SetOriValue(levelConfig.Attack);
        ammo.SetOriValue(levelConfig.Ammo);
        reloadTime.SetOriValue(levelConfig.ReloadTime);
        fireRate.SetOriValue(levelConfig.AttackCD);
        headShootDamagePercentAdd.SetOriValue(1);
        aimRange.SetOriValue(levelConfig.GunRange);
        AttributeChange();
    }

    public void ParseFromParamMap(Dictionary<string, string> paramMap)
    {
        ConfigUtils.FillIntAttrFromParamMap(paramMap, "Atk", atk);
        ConfigUtils.FillIntAttrFromParamMap(paramMap, "Ammo", ammo);
        ConfigUtils.FillFloatAttrFromParamMap(paramMap, "Aim", aimRange);
        ConfigUtils.FillFloatAttrFromParamMap(paramMap, "FireRate", fireRate);
        ConfigUtils.FillFloatAttrFromParamMap(paramMap, "ReloadTime", reloadTime);
        ConfigUtils.FillFloatAttrFromParamMap(paramMap, "HeadShot", headShootDamagePercentAdd);
        ConfigUtils.FillFloatAttrFromParamMap(paramMap, "ShootRange", shootDistanceAdd);
    }

    /// <summary>A fall-off distance of the level table, with the range bonuses applied.</summary>
    public float ShootDistance(int tableDistance)
    {
        shootDistanceAdd.SetOriValue(tableDistance);
        return shootDistanceAdd.value;
    }

    public void Add(GunAttributes other)
    {
        atk.Add(other.atk);
        ammo.Add(other.ammo);
        reloadTime.Add(other.reloadTime);
        fireRate.Add(other.fireRate);
        headShootDamagePercentAdd.Add(other.headShootDamagePercentAdd);
        aimRange.Add(other.aimRange);
        shootDistanceAdd.Add(other.shootDistanceAdd);
        AttributeChange();
    }

    public void Sub(GunAttributes other)
    {
        atk.Sub(other.atk);
        ammo.Sub(other.ammo);
        reloadTime.Sub(other.reloadTime);
        fireRate.Sub(other.fireRate);
        headShootDamagePercentAdd.Sub(other.headShootDamagePercentAdd);
        aimRange.Sub(other.aimRange);
        shootDistanceAdd.Sub(other.shootDistanceAdd);
        AttributeChange();
    }

    public void Add(SkillAttributes skill)
    {
        atk.Add(skill.atk);
        ammo.Add(skill.ammo);
        reloadTime.Add(skill.reloadTime);
        fireRate.Add(skill.fireRate);
        headShootDamagePercentAdd.Add(skill.headShot);
        AttributeChange();
    }

    public void Sub(SkillAttributes skill)
    {
        atk.Sub(skill.atk);
        ammo.Sub(skill.ammo);
        reloadTime.Sub(skill.reloadTime);
        fireRate.Sub(skill.fireRate);
        headShootDamagePercentAdd.Sub(skill.headShot);
        AttributeChange();
    }

    public void AttributeChange() => onAttributeChange?.Invoke();
}

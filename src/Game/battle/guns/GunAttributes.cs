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

    public void Add(GunAttributes other) => Combine(other, isAdding: true);

    public void Sub(GunAttributes other) => Combine(other, isAdding: false);

    public void Add(SkillAttributes skill) => Combine(skill, isAdding: true);

    public void Sub(SkillAttributes skill) => Combine(skill, isAdding: false);

    public void AttributeChange() => onAttributeChange?.Invoke();

    private static void Combine(IntAttribute mine, IntAttribute theirs, bool isAdding)
    {
        if (isAdding)
        {
            mine.Add(theirs);
        }
        else
        {
            mine.Sub(theirs);
        }
    }

    private static void Combine(FloatAttribute mine, FloatAttribute theirs, bool isAdding)
    {
        if (isAdding)
        {
            mine.Add(theirs);
        }
        else
        {
            mine.Sub(theirs);
        }
    }

    private void Combine(GunAttributes other, bool isAdding)
    {
        CombineShared(other.atk, other.ammo, other.reloadTime, other.fireRate, other.headShootDamagePercentAdd, isAdding);
        Combine(aimRange, other.aimRange, isAdding);
        Combine(shootDistanceAdd, other.shootDistanceAdd, isAdding);
        AttributeChange();
    }

    // A skill has no aim or range bonus.
    private void Combine(SkillAttributes skill, bool isAdding)
    {
        CombineShared(skill.atk, skill.ammo, skill.reloadTime, skill.fireRate, skill.headShot, isAdding);
        AttributeChange();
    }

    /// <summary>The five bonuses that a gun's bundle and a skill both carry.</summary>
    private void CombineShared(
        IntAttribute attack, IntAttribute rounds, FloatAttribute reload, FloatAttribute rate, FloatAttribute head, bool isAdding)
    {
        Combine(atk, attack, isAdding);
        Combine(ammo, rounds, isAdding);
        Combine(reloadTime, reload, isAdding);
        Combine(fireRate, rate, isAdding);
        Combine(headShootDamagePercentAdd, head, isAdding);
    }
}

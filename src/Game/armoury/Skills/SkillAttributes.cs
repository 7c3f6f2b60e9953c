/*
 * Bundles a skill's bonuses so that they can be filled, cleared, added and subtracted as one.
 * Skill fills a bundle from a table row and puts it on the guns, while SkillSystem and BuffManager
 * use bundles as running sums. Each bulk change ends in a single AttributeChange, so listeners see
 * the finished result.
 */
namespace sarkol;

/// <summary>The eight bonuses that a skill can give.</summary>
public class SkillAttributes
{
    public readonly IntAttribute atk = new(EnumModifySequence.ADD_FIRST);
    public readonly IntAttribute ammo = new(EnumModifySequence.ADD_FIRST);
    public readonly FloatAttribute reloadTime = new(EnumModifySequence.ADD_FIRST);
    public readonly FloatAttribute fireRate = new(EnumModifySequence.ADD_FIRST);
    public readonly FloatAttribute headShot = new(EnumModifySequence.ADD_FIRST);
    public readonly IntAttribute health = new(EnumModifySequence.ADD_FIRST);
    public readonly FloatAttribute goldYield = new(EnumModifySequence.ADD_FIRST);
    public readonly FloatAttribute itemBuff = new(EnumModifySequence.ADD_FIRST);

    public Action? onAttributeChange;

    /// <summary>
    /// The two arrays hold the same objects as the public fields, grouped by number type so that
    /// loops can reach them.
    /// </summary>
    private readonly IntAttribute[] ints_;
    private readonly FloatAttribute[] floats_;

    public SkillAttributes()
    {
        // The order must be the same in every bundle, since Combine pairs attributes by index. An
        // attribute left out of these arrays would be skipped by Reset, Add and Sub.
        ints_ = [atk, ammo, health];
        floats_ = [reloadTime, fireRate, headShot, goldYield, itemBuff];
    }

    /// <summary>
    /// The keys are the parameter names used in the level table. A new attribute needs its own line
    /// here as well as a place in an array.
    /// </summary>
    public void ParseFromParamMap(Dictionary<string, string> map)
    {
        ConfigUtils.FillIntAttrFromParamMap(map, "Atk", atk);
        ConfigUtils.FillIntAttrFromParamMap(map, "Ammo", ammo);
        ConfigUtils.FillFloatAttrFromParamMap(map, "FireRate", fireRate);
        ConfigUtils.FillFloatAttrFromParamMap(map, "ReloadTime", reloadTime);
        ConfigUtils.FillFloatAttrFromParamMap(map, "HeadShot", headShot);
        ConfigUtils.FillIntAttrFromParamMap(map, "Health", health);
        ConfigUtils.FillFloatAttrFromParamMap(map, "GoldYield", goldYield);
        ConfigUtils.FillFloatAttrFromParamMap(map, "ItemBuff", itemBuff);
        AttributeChange();
    }

    /// <summary>Clears the additions; base values stay.</summary>
    public void Reset()
    {
        foreach (var attribute in ints_)
        {
            attribute.SetAddValue(0);
            attribute.SetAddPercent(0);
        }

        foreach (var attribute in floats_)
        {
            attribute.SetAddValue(0);
            attribute.SetAddPercent(0);
        }

        AttributeChange();
    }

    public void Add(SkillAttributes other) => Combine(other, (own, its) => own.Add(its), (own, its) => own.Add(its));

    /// <summary>
    /// Undoes an earlier Add only while the other bundle still holds the same values, which is why
    /// Skill takes its bonuses off the guns before refilling them.
    /// </summary>
    public void Sub(SkillAttributes other) => Combine(other, (own, its) => own.Sub(its), (own, its) => own.Sub(its));

    /// <summary>
    /// Passes itself as the second bundle only because Combine needs one; the lambdas ignore it.
    /// Additions are not touched.
    /// </summary>
    public void SetOriValueByRole() => Combine(this, (own, _) => own.SetOriValue(0), (own, _) => own.SetOriValue(0));

    public void AttributeChange() => onAttributeChange?.Invoke();

    /// <summary>An attribute's percentage as the player sees it, for whom a shorter time is a gain.</summary>
    public float GainOf(EnumRoleAttributesType type) => type switch
    {
        EnumRoleAttributesType.Health => health.addPercent,
        EnumRoleAttributesType.Atk => atk.addPercent,
        EnumRoleAttributesType.HeadShot => headShot.addPercent,
        EnumRoleAttributesType.ReloadTime => MathF.Abs(reloadTime.addPercent),
        EnumRoleAttributesType.Ammo => ammo.addPercent,
        EnumRoleAttributesType.FireRate => MathF.Abs(fireRate.addPercent),
        _ => 0,
    };

    private void Combine(
        SkillAttributes other, Action<IntAttribute, IntAttribute> forInts, Action<FloatAttribute, FloatAttribute> forFloats)
    {
        for (var i = 0; i < ints_.Length; i++)
        {
            forInts(ints_[i], other.ints_[i]);
        }

        for (var i = 0; i < floats_.Length; i++)
        {
            forFloats(floats_[i], other.floats_[i]);
        }

        // Notifies once after all the pairs, not once for each attribute.
        AttributeChange();
    }
}

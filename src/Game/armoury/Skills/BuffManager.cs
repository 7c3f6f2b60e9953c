/*
 * Adds the bonuses of skills and skins into one bundle, which the getters read without
 * recalculating. SetRoleAttributes must therefore run after any of those bonuses change, as
 * Skill.OnUpgrade does. VIP yields are read from the archive on each call and need no such
 * refresh.
 */
namespace sarkol;

/// <summary>The role's total bonuses from skills and owned skins, and the yields that VIP levels add to them.</summary>
public class BuffManager : Singleton<BuffManager>
{
    private readonly SkillAttributes role_attributes_ = new();

    public int health => GetRoleHealth();

    public float atk => GetRoleAtk();

    public float ammo => GetRoleAmmo();

    public float reloadTime => GetRoleReloadTime();

    public float fireRate => GetRoleFireRate();

    public float headShot => GetRoleHeadShot();

    public float goldYield => GetGoldYield();

    public float diamondYield => GetDiamondYield();

    public float itemBuff => GetItemBuff();

    public void SetRoleAttributes()
    {
        // Add accumulates, so without this reset each call would count the bonuses again.
        role_attributes_.Reset();
        role_attributes_.Add(SkillSystem.instance.allAttributes);
        role_attributes_.Add(SkinSystem.instance.allAttributes);
    }

    /// <summary>
    /// Health is the one total given as a value; the other attributes are given as added fractions.
    /// </summary>
    public int GetRoleHealth() => role_attributes_.health.value;

    public float GetRoleAtk() => role_attributes_.atk.addPercent;

    public float GetRoleAmmo() => role_attributes_.ammo.addPercent;

    public float GetRoleReloadTime() => role_attributes_.reloadTime.addPercent;

    public float GetRoleFireRate() => role_attributes_.fireRate.addPercent;

    public float GetRoleHeadShot() => role_attributes_.headShot.addPercent;

    /// <summary>
    /// The bonuses are summed, not multiplied: 0.2 from skills and skins plus 0.1 from VIP gives
    /// 1.3.
    /// </summary>
    public float GetGoldYield() => 1 + role_attributes_.goldYield.addPercent + Archive.Instance.vipGoldYield;

    public float GetDiamondYield() => 1 + Archive.Instance.vipDiamondYield;

    public float GetItemBuff() => 1 + role_attributes_.itemBuff.addPercent;

    public bool IsGoldCoinUp() => GetGoldYield() > 1;

    public bool IsDiamondUp() => GetDiamondYield() > 1;

    public string GetGoldPercent() => BonusText(GetGoldYield());

    public string GetDiamondPercent() => BonusText(GetDiamondYield());

    public string GetAttributesString(int attributesID) => (EnumRoleAttributesType)attributesID switch
    {
        EnumRoleAttributesType.Health => $"{health}",
        var type when Enum.IsDefined(type) => "+" + Texts.Percent(role_attributes_.GainOf(type)),
        _ => "",
    };

    /// <summary>
    /// Rounding hides float error: 1.3 minus 1 is slightly under 0.3, yet it shows as +30%.
    /// </summary>
    private static string BonusText(float multiplier) => $"+{Scalar.RoundToInt((multiplier - 1) * 100)}%";
}

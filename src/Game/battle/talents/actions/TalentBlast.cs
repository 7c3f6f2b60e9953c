/*
 * Reads the radius, force, effect and scale of an explosion from a talent's parameters once, at
 * construction, so that Arm can give the same values to one grenade after another.
 */
namespace sarkol;

/// <summary>The explosion that a talent's parameters describe.</summary>
public sealed class TalentBlast(Dictionary<string, string> paramMap, float defaultRadius)
{
    private const float DefaultForce = 2000;

    private readonly float explore_radius_ = ConfigUtils.GetFloatFromParmMap(paramMap, "ExploreRadius", defaultRadius);
    private readonly float force_ = ConfigUtils.GetFloatFromParmMap(paramMap, "Force", DefaultForce);
    private readonly ABAsset explore_effect_ = ConfigUtils.GetABAssetFromParmMap(paramMap, "ExploreEffect");
    private readonly float effect_scale_ = ConfigUtils.GetFloatFromParmMap(paramMap, "EffectScale", 0);

    /// <summary>Loads a grenade with this explosion and a flat damage.</summary>
    public void Arm(Grenade grenade, int damage, bool isBullet)
    {
        grenade.SetExplodeInfo(explore_radius_, force_, explore_effect_, effect_scale_, isBullet);
        grenade.damage = damage;
        // The damage is an absolute amount worked out by the caller, so the grenade must not treat
        // it as a percentage.
        grenade.isPercentDamage = false;
    }
}

namespace sarkol;

/// <summary>A talent that adds a bundle of attribute bonuses to its guns.</summary>
public sealed class AttributeTalent(TalentConfig config, int? level = null) : Talent(config, level)
{
    /// <summary>The bundle that each gun was given, so that exactly that is taken off again.</summary>
    private readonly Dictionary<GunBase, GunAttributes> granted_ = [];

    protected override void AddTalentEffect(GunBase gun)
    {
        GunAttributes bundle = GunAttributes.Parse(effectParams);
        granted_[gun] = bundle;
        gun.attributes.Add(bundle);
    }

    protected override void RemoveTalentEffect(GunBase gun)
    {
        if (granted_.Remove(gun, out GunAttributes? bundle))
        {
            gun.attributes.Sub(bundle);
        }
    }

    protected override void OnUpgrade()
    {
        foreach (GunBase gun in granted_.Keys.ToList())
        {
            RemoveTalentEffect(gun);
            AddTalentEffect(gun);
        }
    }
}

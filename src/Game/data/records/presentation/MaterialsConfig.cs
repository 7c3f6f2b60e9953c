namespace sarkol;

/// <summary>What a hit on one material looks and sounds like, for each kind of bullet.</summary>
public sealed class MaterialsConfig : Config
{
    /// <summary>Folder of the hit effects.</summary>
    public string EffectPath = "";

    /// <summary>EffectName, EffectScale, EffectTime and AudioID.</summary>
    public Dictionary<string, string> NormalBullet = [];
    public Dictionary<string, string> ExplosiveBullet = [];
    public Dictionary<string, string> GrenadeBullet = [];
}

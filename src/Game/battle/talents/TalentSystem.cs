/*
 * Chooses the Talent subclass for a config row and passes level changes of a gun on to the talents
 * it carries. A level passed to Create makes a talent that is unlocked at that level, while null
 * makes one that follows the archive, as TalentTree.Load asks for. An unlisted type still gives a
 * plain Talent, which can be levelled but has no effect on guns. Guns with isGatlin set are left
 * out of both gun methods.
 */
namespace sarkol;

/// <summary>Makes talents, and applies a gun's own talents to it.</summary>
public sealed class TalentSystem : Singleton<TalentSystem>
{
    /// <summary>A talent of the class that the row's type asks for.</summary>
    public static Talent Create(TalentConfig config, int? level) => (EnumTalentType)config.TalentType switch
    {
        EnumTalentType.ATTRIBUTE_TALENT => new AttributeTalent(config, level),
        EnumTalentType.THROW_GUN => new ThrowGunTalent(config, level),
        EnumTalentType.LIGHTNING_CHAIN => new ChainLightningTalent(config, level),
        EnumTalentType.ATTRIBUTE_BUFF => new BurstStateTalent(config, level),
        EnumTalentType.FROZEN => new FrozenTalent(config, level),
        EnumTalentType.EX_BULLET => new SuperBulletTalent(config, level),
        EnumTalentType.GRENADE_BULLET => new GrenadeModeTalent(config, level),
        _ => new Talent(config, level),
    };

    public Talent? CreateTalent(int talentID, int level)
    {
        if (ConfigManager.talent_configs.GetData(talentID) is { } config)
        {
            return Create(config, level);
        }

        Log.Error("错误的天赋ID");
        return null;
    }

    public void AddAffectGun(GunBase gun)
    {
        if (!gun.isGatlin)
        {
            gun.talents.ForEach(talent => talent.AddAffectGun(gun));
        }
    }

    /// <summary>
    /// The gun's levelConfig must already be the new row, since its Lv becomes the level of each
    /// talent.
    /// </summary>
    public void SetGunsTalentLevel(GunBase gun)
    {
        if (!gun.isGatlin)
        {
            gun.talents.ForEach(talent => talent.SetLevel(gun.levelConfig.Lv));
        }
    }
}

/*
 * Answers a bullet's hit on scenery with an effect and a random sound, chosen by the material's
 * table row and the bullet type. HitModel delays the answer by distance and then calls BeHit,
 * which may also be called directly. The row is read in OnStart; without one a hit does nothing.
 */
namespace sarkol;

/// <summary>Gives a scenery collider the spark and the sound of what it is made of.</summary>
public sealed class ModelMaterials : Component
{
    /// <summary>The speed of sound, by which a distant hit is heard late.</summary>
    private const float speed = 340.29f;
    private const float MaxDelaySeconds = 0.5f;

    public MatType matType = MatType.woodiness;

    private MaterialsConfig? mat_;

    /// <summary>The rows of the materials table.</summary>
    public enum MatType
    {
        woodiness = 1,
        stone = 2,
        metal = 3,
        glass = 4,
    }

    public void HitModel(RayHit hit)
    {
        // Read now and not in the callback, so that a change of gun during the delay does not
        // change the reaction.
        int bulletType = GunSystem.instance.GetCurGunsBulletType();
        // A hit at 34 units is answered after about 0.1 s; from about 170 units on, the cap of 0.5
        // s applies.
        Timers.After(Math.Clamp(hit.Distance / speed, 0, MaxDelaySeconds), () => BeHit(hit.Point, hit.Normal, bulletType));
    }

    public void BeHit(Vector3 pos, Vector3 dir, int type)
    {
        Dictionary<string, string>? reaction = type switch
        {
            1 => mat_?.NormalBullet,
            2 => mat_?.ExplosiveBullet,
            3 => mat_?.GrenadeBullet,
            _ => null,
        };
        // Checked after the delay, so a hit still pending when the level ends stays without
        // effect.
        if (reaction == null || Game.instance.isLevelOver)
        {
            return;
        }

        string effect = ConfigUtils.GetStringFromParmMap(reaction, "EffectName", "");
        float scale = ConfigUtils.GetFloatFromParmMap(reaction, "EffectScale", 0);
        float seconds = ConfigUtils.GetFloatFromParmMap(reaction, "EffectTime", 0);
        EffectManager.instance.PlayEffect(mat_!.EffectPath, effect, pos, dir, null, seconds, scale);

        // The ids are separated by '*'; an empty list leaves the effect without sound.
        List<int> sounds = ConfigUtils.ParseIntList(ConfigUtils.GetStringFromParmMap(reaction, "AudioID", ""), '*');
        if (sounds.Count > 0)
        {
            AudioSystem.instance.PlayAudio(sounds[Rng.Int(0, sounds.Count)]);
        }
    }

    protected override void OnStart() => mat_ = ConfigManager.materials_config.GetData((int)matType);
}

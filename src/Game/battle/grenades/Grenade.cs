namespace sarkol;

/// <summary>Something that flies on a parabola and explodes: a hand grenade, a grenade shell or a thrown gun.</summary>
public sealed class Grenade : PoolObject
{
    private const float EffectSeconds = 3;

    private static readonly List<Grenade> in_flight_ = [];

    private Node? obj_;
    private ParapolaLauncher launcher_ = null!;
    private CollisionListener contact_ = null!;
    private bool is_recycle_obj_;
    private bool can_explore_;
    private float explosion_force_;
    private float explosion_radius_;
    private string explosion_effect_path_ = "";
    private string explosion_effect_ = "";
    private float effect_scale_ = 1;

    /// <summary>Flat, or per 10000 of each monster's health when <see cref="isPercentDamage"/> is set.</summary>
    public int damage { get; set; }

    public bool isPercentDamage { get; set; } = true;

    /// <summary>A grenade-mode shell, whose kills count towards super bullets.</summary>
    public bool isGrenadeBullet { get; set; }

    /// <summary>Hands a spent grenade back to its owner's pool; without it the grenade's node is destroyed.</summary>
    public Action<Grenade>? onRecycle { get; set; }

    /// <summary>Takes away what is still in the air, so that it cannot come down in the next battle.</summary>
    public static void RemoveAllInFlight()
    {
        while (in_flight_.Count > 0)
        {
            in_flight_[^1].Remove();
        }
    }

    public void Create(ABAsset res, Node? parent)
    {
        Create(PoolManager.GetOrCreate(res.ab, res.prefab, parent)!);
        is_recycle_obj_ = true;
    }

    public void Create(Node obj)
    {
        if (obj_ != null)
        {
            return;
        }

        obj_ = obj;
        is_recycle_obj_ = false;
        launcher_ = obj.GetOrAdd<ParapolaLauncher>();
        launcher_.isStopWhenArrive = true;
        launcher_.onArrive.Add(Explode);
        contact_ = obj.GetOrAdd<CollisionListener>();
        contact_.onCollisionEnter = _ => Explode();
        SetLive(false);
        can_explore_ = true;
    }

    public void SetExplodeInfo(float radius, float force, ABAsset effect, float effectScale, bool isBullet)
    {
        explosion_radius_ = radius;
        explosion_force_ = force;
        explosion_effect_path_ = effect.ab;
        explosion_effect_ = effect.prefab;
        effect_scale_ = effectScale;
        isGrenadeBullet = isBullet;
    }

    public void Show() => obj_?.SetActive(true);

    public void Hide() => obj_?.SetActive(false);

    public void Launch(Vector3 targetpos, float angle)
    {
        obj_!.SetParent(PoolManager.pool_root);
        obj_.LocalScale = new Vector3(DynamicConfig.instance.grenadeThrowSize);
        SetLive(true);
        if (obj_.Get<AutoRandomRotate>() != null)
        {
            launcher_.isRotate = false;
        }

        launcher_.Launch(targetpos, angle);
        in_flight_.Add(this);
    }

    public void Explode()
    {
        if (!can_explore_)
        {
            return;
        }

        Vector3 center = obj_!.Position;
        AudioSystem.instance.PlayAudio(AudioID.SOUND_SUFFER01);
        EffectManager.instance.PlayEffect(
            explosion_effect_path_, explosion_effect_, center, Directions.Forward, null, EffectSeconds, effect_scale_);
        ScheduleBlast(center, explosion_force_, explosion_radius_, damage, isPercentDamage, isGrenadeBullet);
        Remove();
    }

    /// <summary>Takes the grenade out of the world without a blast.</summary>
    public void Remove()
    {
        if (onRecycle != null)
        {
            onRecycle(this);
        }
        else
        {
            OnDestroy();
        }
    }

    public override void OnRecycle()
    {
        can_explore_ = false;
        in_flight_.Remove(this);
        if (obj_.Exists())
        {
            ReleaseNode(obj_);
        }

        obj_ = null;
    }

    public override void OnDestroy() => OnRecycle();

    // The values travel with the timer, since the grenade may be in use again by the time it fires. A blast that comes
    // due after its level ended still sounds, but its battle has been cleared of all it could hurt, and the next battle
    // is more than a loading screen away.
    private static void ScheduleBlast(Vector3 center, float force, float radius, int damage, bool isPercent, bool isBullet) =>
        Timers.After(
            GlobalConfig.EXPLORE_DAMAGE_DELAY,
            () => Game.instance.cur_level.Explode(center, force, radius, damage, isPercent, isBullet));

    private void SetLive(bool isLive)
    {
        obj_!.Get<Collider>()?.Enabled = isLive;
        obj_.Get<AutoRandomRotate>()?.Enabled = isLive;
    }

    private void ReleaseNode(Node node)
    {
        launcher_.Stop();
        launcher_.onArrive.RemoveAll();
        contact_.onCollisionEnter = null;
        if (is_recycle_obj_)
        {
            PoolManager.Recycle(node);
        }
        else
        {
            node.Destroy();
        }
    }
}

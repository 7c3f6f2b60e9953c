/*
 * Carries a pooled model through one throw: Create borrows and hides it, SetExplodeInfo may make
 * it explosive, and Launch sends it off through the launcher. The flight ends in OnArrive, which
 * runs onComplete or hurts the player, or in OnHit, which plays an effect or a blast; both finish
 * with Recycle. A null obj_ marks an object already released, and it is tested again after blasts
 * and callbacks because these can clear the object while they run.
 */
namespace sarkol;

/// <summary>A weapon or spell that a monster throws on an arc, and that the player can shoot down.</summary>
public class ThrowObject : PoolObject
{
    private const int LAST_LEVEL_WITH_TIP = 15;
    private const float BURST_SECONDS = 1;
    private const float BLAST_SECONDS = 3;

    private ParapolaLauncher? launcher_;
    private Node? obj_;
    private bool is_explode_;
    private float explosion_force_;
    private float explosion_radius_;
    private string explosion_effect_path_ = "";
    private string explosion_effect_ = "";

    /// <summary>Runs on arrival, in place of hurting the player.</summary>
    public Action? onComplete;

    /// <summary>The id that the next object made takes; a cleared battle starts it again at 1.</summary>
    public static int nextId { get; set; } = 1;

    public int id { get; } = nextId++;

    public Action? onShotDown;

    public int damage { get; set; }

    /// <summary>In flight.</summary>
    public bool isAlive { get; private set; }

    public Vector3 position => obj_?.Position ?? Vector3.Zero;

    private static Level level => Game.instance.cur_level;

    public void Create(string respath, string res, Node? parent, Action? OnComplete)
    {
        obj_ = PoolManager.GetOrCreate(respath, res, parent)!;
        onComplete = OnComplete;
        launcher_ = obj_.GetOrAdd<ParapolaLauncher>();
        // Release removes this handler again, since the launcher stays on the pooled model and
        // would otherwise call an old throw on its next arrival.
        launcher_.onArrive.Add(OnArrive);
        // The collider stays off until Launch, so the object cannot be struck before it flies.
        obj_.Get<Collider>()?.Enabled = false;
        obj_.Get<AutoRandomRotate>()?.Enabled = false;
        if (level.levelID <= LAST_LEVEL_WITH_TIP && obj_.Get<ClipPlayer>() is { } tip)
        {
            obj_.GetInChildren<CanvasGroup>(includeInactive: true)?.Alpha = 0;
            tip.Stop();
        }

        var view = obj_.GetOrAdd<SceneObjectView>();
        view.objectType = EnumSceneObjectType.THROW_WEAPON;
        view.throwObj = this;
        obj_.SetActive(false);
    }

    public void SetExplodeInfo(bool is_explode, float radius, float force, string effectpath, string effect)
    {
        is_explode_ = is_explode;
        explosion_radius_ = radius;
        explosion_force_ = force;
        explosion_effect_path_ = effectpath;
        explosion_effect_ = effect;
    }

    public void ThrowObjShow() => obj_?.SetActive(true);

    public void Launch(Vector3 targetpos, float speed)
    {
        if (obj_ is null || launcher_ is null)
        {
            return;
        }

        isAlive = true;
        obj_.SetParent(null);
        obj_.SetActive(true);
        obj_.Get<Collider>()?.Enabled = true;
        if (level.levelID <= GlobalConfig.SHOW_MONSTER_TAG)
        {
            obj_.Get<ClipPlayer>()?.Play();
        }

        if (obj_.Get<AutoRandomRotate>() is { } spin)
        {
            spin.Enabled = true;
            // AutoRandomRotate turns the model here, so the launcher must not rotate it as well.
            launcher_.isRotate = false;
        }

        launcher_.LaunchByHorSpeed(targetpos, speed);
    }

    /// <summary>Brought down by a bullet or a blast.</summary>
    public void OnHit()
    {
        if (!isAlive || obj_ is null)
        {
            return;
        }

        // Cleared before the callback and the blast, so a second hit raised by either returns at
        // the guard above.
        isAlive = false;
        onShotDown?.Invoke();
        if (is_explode_)
        {
            Explode();
        }
        else
        {
            EffectManager.instance.PlayEffect(
                GlobalConfig.THROW_OBJ_EXPLORE_EFFECT, position + Directions.Up, obj_.Forward, null, BURST_SECONDS, 1);
        }

        Recycle();
    }

    /// <summary>Returns to the pool, unless the damage it dealt ended the level and cleared it away already.</summary>
    public void Recycle()
    {
        if (obj_ is not null)
        {
            SceneObjectManager.instance.RecycleThrowObject(this);
        }
    }

    public override void OnRecycle()
    {
        if (Release() is { } model)
        {
            PoolManager.Recycle(model);
        }
    }

    public override void OnDestroy() => Release()?.Destroy();

    /// <summary>
    /// Detaches the model and hands it to the caller, which pools or destroys it; a second call
    /// returns null, so neither is done twice. Callbacks are dropped so that a later throw does not
    /// run them.
    /// </summary>
    private Node? Release()
    {
        Node? model = obj_;
        launcher_?.Stop();
        launcher_?.onArrive.RemoveAll();
        launcher_ = null;
        obj_ = null;
        isAlive = false;
        is_explode_ = false;
        onComplete = null;
        onShotDown = null;
        return model;
    }

    private void OnArrive()
    {
        isAlive = false;
        if (onComplete is { } complete)
        {
            // Taken out before the call, so that the callback runs once even if it leads back
            // here.
            onComplete = null;
            complete();
        }
        else
        {
            HurtRole();
        }

        Recycle();
    }

    private void HurtRole()
    {
        if (is_explode_)
        {
            Explode();
        }

        // The blast may have ended the level and released this object, in which case the player
        // must not lose health after the fact.
        if (obj_ is not null)
        {
            Game.instance.role.ModHp(-damage);
            AudioSystem.instance.PlayAudio(AudioID.SOUND_SUFFER01);
        }
    }

    private void Explode()
    {
        EffectManager.instance.PlayEffect(
            explosion_effect_path_, explosion_effect_, position, Directions.Forward, null, BLAST_SECONDS, 1);
        level.Explode(position, explosion_force_, explosion_radius_, damage, false, false);
    }
}

/*
 * Hands out and takes back the passing objects of a battle. Thrown objects, each kind of drop,
 * casings and tracers have their own pools, and the kind passed on return picks the pool for drops
 * and bullets. Scene items are not pooled as objects: they are created here, listed, and leave the
 * list through their onDestroy callback. Clear empties the pools and the list and restarts the id
 * counters.
 */
namespace sarkol;

/// <summary>Owns the short-lived things of a battle: drops, thrown objects, casings, tracers and pick-ups.</summary>
public sealed class SceneObjectManager : Singleton<SceneObjectManager>
{
    private readonly ObjectPool<ThrowObject> throw_obj_pool_ = new(5);
    private readonly ObjectPool<DropItem> drop_coin_pool_ = new(10);
    private readonly ObjectPool<DropItem> drop_heart_pool_ = new(5);
    private readonly ObjectPool<DropItem> drop_headshot_pool_ = new(5);
    private readonly ObjectPool<BulletObject> shell_case_pool_ = new(20);
    private readonly ObjectPool<BulletObject> ballistic_pool_ = new(20);
    private readonly List<SceneObject> scene_objects_ = [];

    /// <summary>The objects that monsters hold or have thrown.</summary>
    public IReadOnlyList<ThrowObject> throwObjects => throw_obj_pool_.activeList;

    public IReadOnlyList<SceneObject> sceneObjects => scene_objects_;

    public ThrowObject GetOrCreateThrowObject() => throw_obj_pool_.GetOrCreate();

    public void RecycleThrowObject(ThrowObject obj) => throw_obj_pool_.Recycle(obj);

    public DropItem GetOrCreateDropCoin() => GetOrCreateDrop(EnumSceneObjectType.COIN);

    public DropItem GetOrCreateDropHeart() => GetOrCreateDrop(EnumSceneObjectType.HEART);

    public DropItem GetOrCreateDropHeadShot() => GetOrCreateDrop(EnumSceneObjectType.HEADSHOT);

    /// <summary>
    /// The type must be the one the drop was taken for, since it alone picks the pool; a kind
    /// without a pool is ignored.
    /// </summary>
    public void RecycleDropItem(EnumSceneObjectType type, DropItem obj) => DropPool(type)?.Recycle(obj);

    public BulletObject GetOrCreateShellCase() => shell_case_pool_.GetOrCreate();

    public BulletObject GetOrCreateBallistic() => ballistic_pool_.GetOrCreate();

    public void RecycleBulletObj(EnumSceneObjectType type, BulletObject obj)
    {
        if (type == EnumSceneObjectType.BALLISTIC)
        {
            ballistic_pool_.Recycle(obj);
        }
        else if (type == EnumSceneObjectType.SHELLCASE)
        {
            shell_case_pool_.Recycle(obj);
        }
    }

    public SceneObject CreateSceneObject(int id, Vector3 pos, Vector3 dir)
    {
        // Only pick-ups react to a shot; the plain SceneObject has an empty OnHit.
        bool isPickUp = ConfigManager.scene_item_config.Require(id).LogicType == (int)EnumSceneObjectType.SECONDWEAPONS;
        SceneObject created = isPickUp ? new SceneGrenade() : new SceneObject();
        created.Create(id, pos, dir);
        // Keeps the list right when an object destroys itself, as a pick-up does at the end of its
        // flight.
        created.onDestroy = destroyed => scene_objects_.Remove(destroyed);
        scene_objects_.Add(created);
        return created;
    }

    public void OnExplosion(Vector3 center, float range)
    {
        // A copy, because an object that is hit may explode and bring down others.
        foreach (ThrowObject thrown in throw_obj_pool_.activeList.ToArray().Reverse())
        {
            // An earlier hit in this loop may already have brought down an object in the copy, so
            // each is checked when its turn comes. An object exactly at the range is hit.
            if (thrown.isAlive && Vector3.Distance(thrown.position, center) <= range)
            {
                thrown.OnHit();
            }
        }
    }

    public void Clear()
    {
        throw_obj_pool_.Clear();
        drop_coin_pool_.Clear();
        drop_heart_pool_.Clear();
        drop_headshot_pool_.Clear();
        shell_case_pool_.Clear();
        ballistic_pool_.Clear();
        ThrowObject.nextId = 1;
        BulletObject.nextId = 1;
        // Destroy calls back into the list's Remove, which would break a foreach. Each object is
        // taken out first, so the list shrinks on every pass and the callback finds nothing left
        // to remove. A pick-up in mid-flight is still credited, by its OnDestroy.
        while (scene_objects_.Count > 0)
        {
            SceneObject last = scene_objects_[^1];
            scene_objects_.RemoveAt(scene_objects_.Count - 1);
            last.Destroy();
        }
    }

    private DropItem GetOrCreateDrop(EnumSceneObjectType type)
    {
        // Never null here, because the three callers pass only kinds that have a pool.
        DropItem drop = DropPool(type)!.GetOrCreate();
        // Called on each use, but builds a node only for a drop that has none.
        drop.Init(type);
        return drop;
    }

    private ObjectPool<DropItem>? DropPool(EnumSceneObjectType type) => type switch
    {
        EnumSceneObjectType.COIN => drop_coin_pool_,
        EnumSceneObjectType.HEART => drop_heart_pool_,
        EnumSceneObjectType.HEADSHOT => drop_headshot_pool_,
        _ => null,
    };
}

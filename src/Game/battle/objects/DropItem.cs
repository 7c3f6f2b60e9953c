/*
 * Takes a drop from the spot where it falls to the HUD and pays out on arrival. Init builds the
 * node once and ties the end of ItemToUI's flight to FlyComplete; Drop lets physics throw the node
 * and starts a delay, after which FlyToUI hands the motion to ItemToUI. FlyComplete credits the
 * player and returns the drop to its pool, which keeps the hidden node for the next Drop.
 */
namespace sarkol;

/// <summary>A coin or a heart that falls from a dying monster and then flies to the HUD.</summary>
public sealed class DropItem : PoolObject
{
    private static int nextId = 1;

    private readonly int id_ = nextId++;
    private EnumSceneObjectType item_type_;
    private Node? obj_;
    private TimerHandle? fly_timer_;
    private bool is_flying_;

    public int coinPrice { get; set; }

    public int heartPrice { get; set; }

    /// <summary>Makes the visible drop, unless it exists from an earlier use.</summary>
    public void Init(EnumSceneObjectType type)
    {
        // The node outlives recycling, so the first type given stays; SceneObjectManager keeps one
        // pool per kind, which makes that hold.
        if (obj_.Exists())
        {
            return;
        }

        item_type_ = type;
        obj_ = ResourceManager.instance.Instantiate(ModelOf(type), PoolManager.pool_root)!;
        if (type == EnumSceneObjectType.COIN)
        {
            obj_.Name = $"coin_{id_}";
        }

        obj_.Add<ItemToUI>().onFlyComplete = FlyComplete;
        SceneObjectView view = obj_.GetOrAdd<SceneObjectView>();
        view.objectType = type;
        view.item = this;
    }

    public void Drop(Vector3 pos, Vector3 velocity)
    {
        obj_!.Position = pos;
        // The last flight shrank the node, and the next shrinks it relative to its current scale:
        // without this reset a coin would end at 0.3, then 0.09.
        obj_.LocalScale = Vector3.One;
        SceneNodeEx.SetLayer(obj_, Layers.dropItemLayer, true);
        obj_.SetActive(true);
        fly_timer_ = Timers.After(GlobalConfig.DROP_ITEM_FLY_DELAY, FlyToUI);

        RigidBody body = obj_.Require<RigidBody>();
        // Undoes what ItemToUI did to the body for the last flight, so that the drop falls again.
        body.IsKinematic = false;
        body.UseGravity = true;
        body.Velocity = velocity;
        is_flying_ = false;
    }

    public void FlyToUI()
    {
        // Both the timer and outside callers may start the flight; only the first call after a
        // Drop counts.
        if (is_flying_ || !obj_.Exists())
        {
            return;
        }

        is_flying_ = true;
        SceneNodeEx.SetLayer(obj_, Layers.defaultLayer, true);
        fly_timer_?.Cancel();
        obj_.Require<ItemToUI>().FlyTo(item_type_);
    }

    public override void OnRecycle()
    {
        fly_timer_?.Cancel();
        obj_?.SetActive(false);
    }

    public override void OnDestroy()
    {
        fly_timer_?.Cancel();
        if (obj_.Exists())
        {
            // The flight's tweens act on this node, so they are ended before it goes.
            Tweens.Kill(obj_);
            obj_.Destroy();
        }

        obj_ = null;
    }

    private static ABAsset ModelOf(EnumSceneObjectType type) => type switch
    {
        EnumSceneObjectType.HEART => GlobalConfig.DROP_HEART_RES,
        EnumSceneObjectType.HEADSHOT => GlobalConfig.DROP_HeadShot_RES,
        _ => GlobalConfig.DROP_COIN_RES,
    };

    /// <summary>
    /// A heart heals and a coin publishes its price; a headshot pays nothing here and is only
    /// recycled.
    /// </summary>
    private void FlyComplete()
    {
        if (item_type_ == EnumSceneObjectType.HEART)
        {
            Game.instance.role.ModHp(heartPrice);
        }
        else if (item_type_ == EnumSceneObjectType.COIN)
        {
            SEventSystem.Instance.Publish(EventID.REF_LEVEL_COIN, coinPrice);
        }

        SceneObjectManager.instance.RecycleDropItem(item_type_, this);
    }
}

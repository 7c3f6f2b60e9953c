/*
 * Builds the figure when it is first shown or given a gun, under the root that Init stored, so
 * Init must come first. Destroy forgets the figure, and the next Show or OnTakeGun builds it anew.
 * Tick counts down a random wait and plays a random idle at its end.
 */
namespace sarkol;

/// <summary>A skin's full figure on the menus, which holds the gun and fidgets now and then.</summary>
public sealed class ShowModel
{
    private ABAsset asset_ = null!;
    private Node persist_root_ = null!;
    private AttachPointMap attach_map_ = null!;
    private Animator? anim_;
    private float idle_wait_time_left_;

    public Node? obj { get; private set; }

    public void Init(ABAsset asset, Node root)
    {
        asset_ = asset;
        persist_root_ = root;
    }

    public void Create()
    {
        if (obj == null)
        {
            obj = ResourceManager.instance.Instantiate(asset_, persist_root_)!;
            anim_ = obj.GetInChildren<Animator>(includeInactive: true);
            attach_map_ = obj.Require<AttachPointMap>();
        }
    }

    public void Show()
    {
        Create();
        obj!.SetActive(true);
        DrawIdleWait();
    }

    public void Hide() => obj?.SetActive(false);

    /// <summary>
    /// Clearing obj is what lets Create build the figure again.
    /// </summary>
    public void Destroy()
    {
        obj?.Destroy();
        obj = null;
        anim_ = null;
    }

    public void OnTakeGun(GunBase gun)
    {
        Create();
        gun.OnTakeOut(attach_map_.Get(gun.config.AttachPoint), false);
        anim_?.SetInt("GunType", gun.config.TypeID);
        anim_?.SetTrigger("TakeOutGun");
        // Starts the wait afresh, so that an idle already due does not cut into the take-out
        // animation.
        DrawIdleWait();
    }

    public void DropGun() => anim_?.SetTrigger("DropGun");

    public void Tick()
    {
        idle_wait_time_left_ -= Clock.Delta;
        if (idle_wait_time_left_ <= 0)
        {
            DrawIdleWait();
            List<int> types = GlobalConfig.ROLE_FULL_IDLE_TYPES;
            // The type is set before the trigger, so the animator has it when the idle starts.
            anim_?.SetInt("IdleType", types[Rng.Int(0, types.Count)]);
            anim_?.SetTrigger("PlayIdle");
        }
    }

    private void DrawIdleWait() =>
        idle_wait_time_left_ = Rng.Float(GlobalConfig.ROLE_FULL_IDLE_MIN_SEC, GlobalConfig.ROLE_FULL_IDLE_MAX_SEC);
}

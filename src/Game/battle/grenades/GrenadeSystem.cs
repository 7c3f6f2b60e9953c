namespace sarkol;

/// <summary>The role's grenade thrower: takes a grenade into the hand and launches it when the animation says so.</summary>
public sealed class GrenadeSystem(Role role)
{
    private const float ray_max_distance_ = 100;

    private static readonly ObjectPool<Grenade> pool_ = new(3);

    private Vector3 aim_screen_pos_;
    private Grenade? grenade_in_hand_;

    /// <summary>Called once, when the grenade in hand is thrown.</summary>
    public Action? onComplete { get; set; }

    /// <summary>From taking a grenade out until the throw animation ends.</summary>
    public bool isThrowing { get; private set; }

    public bool isTakeInHand => grenade_in_hand_ != null;

    public bool isEnableFire { get; private set; } = true;

    public void FireInTheHole() => OnTakeOut();

    public void Aim(Vector3 pos) => aim_screen_pos_ = pos;

    public void EnableFire(bool isEnable) => isEnableFire = isEnable;

    // The hidden gun only notes the trigger, and fires when it is back in hand if the touch lasts.
    public void OnTouchDown() => GunSystem.instance.curActiveGun?.TouchDown();

    public void OnTouchUp() => GunSystem.instance.curActiveGun?.TouchUp();

    public void OnTakeOut()
    {
        grenade_in_hand_ ??= CreateHandGrenade();
        grenade_in_hand_.Show();
        isThrowing = true;
        role.PlayAnim(EnumRoleAnim.TRIGGER);
        role.PlayAnim(EnumRoleAnim.THROW);
        SEventSystem.Instance.Publish(EventID.ON_PULL_GRENADE);
    }

    /// <summary>Ends the throw early; a grenade still in the hand is put away and not used up.</summary>
    public void OnTakeBack()
    {
        grenade_in_hand_?.Remove();
        grenade_in_hand_ = null;
        onComplete = null;
        EndThrow();
    }

    public void OnRoleAnimEvent(string name)
    {
        if (name == RoleAnimEvent.ThrowPoint)
        {
            SEventSystem.Instance.Publish(EventID.ON_THROW_GRENADE);
            ThrowOut();
        }
        else if (name == RoleAnimEvent.ThrowOver)
        {
            EndThrow();
        }
    }

    public void ThrowOut()
    {
        if (grenade_in_hand_ == null)
        {
            return;
        }

        LaunchAtCrosshair(grenade_in_hand_, 0);
        grenade_in_hand_ = null;
        onComplete?.Invoke();
        onComplete = null;
        SEventSystem.Instance.Publish(EventID.ON_TASK_USE_SECONDARY);
    }

    public void LaunchAtCrosshair(Grenade grenade, float range)
    {
        GetThrowTargetPos(out Vector3 target, out float angle, range);
        grenade.Launch(target, angle);
    }

    /// <summary>Where a throw at the crosshair lands, and its launch angle. A range of 0 is the hand grenade's.</summary>
    public void GetThrowTargetPos(out Vector3 pos, out float throwDir, float range)
    {
        Ray ray = Game.instance.mainCamera.ScreenRay(aim_screen_pos_.ToVector2());
        float reach = range == 0 ? GlobalConfig.GRENADE_MAX_DISTANCE : range;
        bool isInReach = PhysicsWorld.Raycast(ray, out RayHit hit, ray_max_distance_, Layers.grenadeHitLayers)
            && (hit.Point - role.position).WithY(0).Length() <= reach;
        pos = isInReach
            ? hit.Point
            : (role.position + (ray.Direction.WithY(0).Normalized() * reach)).WithY(DynamicConfig.instance.groundY);

        float elevation = MathF.Asin(ray.Direction.Normalized().Y) * Scalar.RadToDeg;
        throwDir = elevation + DynamicConfig.instance.grenadeThrowAngle;
    }

    public void OnGrenadeExplore(Grenade grenade) => pool_.Recycle(grenade);

    private Grenade CreateHandGrenade()
    {
        Node? hand = role.view.GetGunAttachPoint(GlobalConfig.GRENADE_ATTACH_POINT);
        if (hand == null)
        {
            Log.Error("not find grenade attach point : " + GlobalConfig.GRENADE_ATTACH_POINT);
        }

        Grenade grenade = pool_.GetOrCreate();
        grenade.Create(GlobalConfig.GRENADE_MODEL, hand);
        grenade.damage = SecondSystem.GrenadeDamage;
        grenade.isPercentDamage = true;
        grenade.SetExplodeInfo(
            GlobalConfig.GRENADE_EXPLORE_RADIUS, GlobalConfig.GRENADE_EXPLORE_FORCE, GlobalConfig.GRENADE_EXPLORE_EFFECT,
            effectScale: 1, isBullet: false);
        grenade.onRecycle = OnGrenadeExplore;
        return grenade;
    }

    private void EndThrow()
    {
        isThrowing = false;
        SecondSystem.instance.isUsing = false;
        GunSystem.instance.TakeOutLastGun();
    }
}

/*
 * Holds the player's battle state and routes input between two kinds of weapon. Touches and aim
 * drags come from the main UI, animation events and story events from the event system;
 * isActiveGun decides whether a touch or an animation event goes to activeGun or to grenadeSystem.
 * Create must run before a gun is taken out, and EnterLevel or EnterBattlePos before position is
 * read. The touch, fire and aim fields outlive a weapon change, so that the next weapon can be
 * brought up to date from them.
 */
namespace sarkol;

/// <summary>The player in battle: health, trigger and aim, routed to the gun in hand or to the grenade being thrown.</summary>
public sealed class Role
{
    /// <summary>
    /// Follows the finger even while firing is disabled, so that a gun taken out later can be told
    /// of a press already under way.
    /// </summary>
    private bool is_touching_;
    private bool is_enable_fire_;
    private TimerHandle? invincible_end_timer_;
    private Vector2 last_aim_pos_;
    private Node cur_battle_pos_ = null!;

    public Role()
    {
        grenadeSystem = new GrenadeSystem(this);
        SEventSystem.Instance.Subscribe<string>(EventID.ROLE_ANIM_EVENT, OnAnimEvent);
        SEventSystem.Instance.Subscribe<bool>(EventID.STORY_END, OnStoryEnd);

        // A story switches the touch pad off, so the finger on it never reports its release.
        SEventSystem.Instance.Subscribe(EventID.STORY_BEGIN, OnTouchUp);
    }

    public int hp { get; private set; }

    public int hpMax { get; private set; }

    public bool isDead { get; private set; }

    public bool isInvincible { get; private set; }

    /// <summary>True while a gun is in hand, false while a grenade is out.</summary>
    public bool isActiveGun { get; private set; } = true;

    /// <summary>The last gun handed over; it stays set while a grenade is out.</summary>
    public GunBase activeGun { get; private set; } = null!;

    public GrenadeSystem grenadeSystem { get; }

    public RoleView view { get; } = new();

    public Vector3 position => cur_battle_pos_.Position;

    public Vector3 forward => view.forward;

    public bool isThrowing => grenadeSystem.isThrowing;

    public bool isCanShootHostage => Game.instance.cur_level.hostage is { isCanBeShoot: true };

    public void Create()
    {
        // The skin has to be in place first, because TakeOutGun hands the gun on to it through the
        // view.
        view.Create(this);
        GunSystem.instance.TakeOutLastGun();
        UISystem.mainui.onTouchDown = OnTouchDown;
        UISystem.mainui.onTouchUp = OnTouchUp;
        UISystem.mainui.onMoveAim = MoveAim;
        InitAimMoveRate();
    }

    public void InitAimMoveRate()
    {
        DynamicConfig.instance.aimMoveRateX = Archive.Instance.sensitivity;
        DynamicConfig.instance.aimMoveRateY = Archive.Instance.sensitivity;
    }

    public void Tick() => view.Tick();

    public void LinkCamera(CameraManager camera) => view.SetCamera(camera);

    public void PlayAnim(EnumRoleAnim anim) => view.PlayAnim(anim);

    public void EnterShowPos(Node cameraTrans) => view.EnterShowPos(cameraTrans);

    public void EnterLevel(TimelineConfig timelineConfig, Node startPos, Node firstBattlePos)
    {
        OnTouchUp();
        cur_battle_pos_ = firstBattlePos;
        view.EnterLevel(timelineConfig, startPos);
        isDead = false;
        InitHp();
        // Drops the timer but leaves isInvincible as it is; OnStartPlay clears the flag.
        invincible_end_timer_?.Cancel();
        GunSystem.instance.ResetEquipGun();
    }

    public void EnterBattlePos(Node pos)
    {
        cur_battle_pos_ = pos;
        view.EnterBattlePos(pos);
    }

    public void OnStartPlay()
    {
        isInvincible = false;
        InitHp();
    }

    public void OnStartPlayStory(Timeline director, TimelineDirectorClipReplacer replacer)
    {
        // Notes a reload that the story is about to cut short; StopReload reads this at STORY_END
        // and completes it.
        GunSystem.instance.isReloading = activeGun.isReloading;
        view.OnStartPlayStory(director, replacer);
    }

    /// <summary>Heals or hurts the role by a signed amount, unless it is dead or invincible.</summary>
    public void ModHp(int value)
    {
        if (isInvincible || isDead)
        {
            return;
        }

        // With hp 30 of 100, a value of -50 gives 0 and death, and +90 gives 100. The event below
        // carries the value asked for, -50 or +90, not the change applied.
        hp = NumberUtil.Clamp(hp + value, 0, hpMax);
        if (hp == 0)
        {
            isDead = true;
            Game.instance.OnRoleDead();
        }

        SEventSystem.Instance.Publish(EventID.ON_HP_CHANGE, value);
    }

    public void SetMaxHp(int value)
    {
        // Fills health along with the maximum and bypasses the guards of ModHp, which would turn
        // away the dead or invincible role that Revive works on.
        hp = value;
        hpMax = value;
        SEventSystem.Instance.Publish(EventID.ON_HP_CHANGE, 0);
    }

    public void Revive()
    {
        IsInvincible(GlobalConfig.REVIVE_INVINCIBLE_TIME);
        isDead = false;
        InitHp();
    }

    /// <summary>Makes the role invincible for this many seconds from now.</summary>
    public void IsInvincible(float time)
    {
        isInvincible = true;
        Log.Info("role invincible start!");
        // A new call replaces the time left instead of adding to it: with 3 seconds to go, a call
        // with 2 ends the invincibility 2 seconds from now.
        invincible_end_timer_?.Cancel();
        invincible_end_timer_ = Timers.After(time, EndInvincibility);
    }

    public void OnTouchDown()
    {
        is_touching_ = true;
        if (!is_enable_fire_)
        {
            return;
        }

        if (isActiveGun)
        {
            activeGun.TouchDown();
        }
        else
        {
            grenadeSystem.OnTouchDown();
        }
    }

    /// <summary>
    /// Does nothing unless a touch is recorded, so a story or a new level can call it at any
    /// moment. It does not check is_enable_fire_, because a trigger pressed before firing was
    /// disabled still has to be released.
    /// </summary>
    public void OnTouchUp()
    {
        if (!is_touching_)
        {
            return;
        }

        is_touching_ = false;
        if (isActiveGun)
        {
            activeGun.TouchUp();
        }
        else
        {
            grenadeSystem.OnTouchUp();
        }

        view.StopFire();
    }

    /// <summary>Turns the aim by a drag in screen pixels.</summary>
    public void MoveAim(Vector2 angle)
    {
        if (!is_enable_fire_)
        {
            return;
        }

        // The skin's aim point in the world becomes a screen position, which is kept for the next
        // weapon change and passed to both the gun and the grenades.
        last_aim_pos_ = Game.instance.mainCamera.WorldToScreen(view.MoveAim(angle)).ToVector2();
        SEventSystem.Instance.Publish(EventID.AIM_MOVE, last_aim_pos_);
        activeGun.Aim(last_aim_pos_.ToVector3(0));
        grenadeSystem.Aim(last_aim_pos_.ToVector3(0));
    }

    public void EnableFire(bool isEnable)
    {
        if (is_enable_fire_ == isEnable)
        {
            return;
        }

        is_enable_fire_ = isEnable;
        // The weapon not in use is not told; it gets the current state when TakeOutGun or
        // TakeOutGrenade brings it out.
        if (isActiveGun)
        {
            activeGun.EnableFire(isEnable);
            view.StopFire();
        }
        else
        {
            grenadeSystem.EnableFire(isEnable);
        }
    }

    public bool CanTakeOutGun() => !isThrowing;

    public bool TakeOutGun(GunBase gun)
    {
        if (!CanTakeOutGun())
        {
            return false;
        }

        isActiveGun = true;
        activeGun = gun;
        gun.SetRole(this);
        view.TakeOutGun(gun);
        // The order matters: fire state, then aim, then a press still held. The gun is thus aimed
        // before it is triggered, and a finger kept down carries over to it.
        gun.EnableFire(is_enable_fire_);
        if (is_enable_fire_)
        {
            gun.Aim(last_aim_pos_.ToVector3(0));
            if (is_touching_)
            {
                gun.TouchDown();
            }
        }

        SEventSystem.Instance.Publish(EventID.ON_WEAPON_CHANGE);
        return true;
    }

    public void TakeOutGrenade()
    {
        // From here on touches and animation events go to the grenade system. activeGun is kept,
        // since StopReload resets it when a throw is cut short.
        isActiveGun = false;
        view.StopFire();
        activeGun.Hide();
        view.TakeOutGrenade();
        grenadeSystem.FireInTheHole();
        if (is_enable_fire_)
        {
            grenadeSystem.Aim(last_aim_pos_.ToVector3(0));
        }

        grenadeSystem.EnableFire(is_enable_fire_);
        SEventSystem.Instance.Publish(EventID.ON_WEAPON_CHANGE);
    }

    public void Reload()
    {
        if (isActiveGun && !activeGun.isReloading)
        {
            activeGun.BeginReload();
        }
    }

    /// <summary>Settles what a story or a change of screen cut short: completes a reload, or puts a grenade back.</summary>
    public void StopReload()
    {
        if (GunSystem.instance.isReloading)
        {
            // Cleared first, so that one interrupted reload is completed once. The gun gets the
            // event directly, in place of the one from the reload clip.
            GunSystem.instance.isReloading = false;
            activeGun.OnRoleAnimEvent(RoleAnimEvent.ReloadComplete);
        }
        else if (isThrowing)
        {
            activeGun.ResetGunsState();
            grenadeSystem.OnTakeBack();
        }
    }

    private void InitHp() => SetMaxHp(BuffManager.instance.health);

    private void EndInvincibility()
    {
        isInvincible = false;
        invincible_end_timer_ = null;
        Log.Info("role invincible end!");
    }

    private void OnStoryEnd(bool isLastStory) => StopReload();

    private void OnAnimEvent(string name)
    {
        // An exception from a weapon's handler ends here as a log entry and does not reach the
        // publisher of the event.
        try
        {
            if (isActiveGun)
            {
                activeGun.OnRoleAnimEvent(name);
            }
            else
            {
                grenadeSystem.OnRoleAnimEvent(name);
            }
        }
        catch (Exception e)
        {
            Log.Error("==============tmp: Role on anim event error: " + e);
        }
    }
}

/*
 * Drives a gun through its animation: input raises flags, Tick tries to start a shot, and the hits
 * and refills happen when OnRoleAnimEvent reports that the animation has reached them. GunModel
 * holds what is seen and GunRays casts the bullets; both read their values back from this object.
 * A shot needs the cooldown to be over, no reload running, and a bullet left unless the magazine
 * is unlimited. Subclasses change the steps through the virtual hooks. OnTakeOut must come before
 * firing, as it creates the model and the aim range.
 */
namespace sarkol;

/// <summary>One gun as the battle uses it: attributes, magazine, trigger and talents.</summary>
public class GunBase
{
    private readonly GunModel model_;
    private readonly GunRays rays_;
    private readonly CD shoot_cd_ = new();
    /// <summary>
    /// Outlives ResetGunsState, so a press held while the gun is put away and taken out again still
    /// fires.
    /// </summary>
    private bool is_touching_;
    private bool is_taken_out_;

    public GunBase(ArchiveGun record)
        : this(record.id, record.level)
    {
    }

    public GunBase(int id, int level)
    {
        config = ConfigManager.gun_configs.Require(id);
        model_ = new GunModel(this);
        rays_ = new GunRays(this);
        // Hooked up before SetLevel, whose attribute change sets the cooldown through this
        // callback. The callback uses model_, so that has to exist already.
        attributes.onAttributeChange = OnAttributeChange;
        SetLevel(level);

        burstStateAction = new BurstStateAction(this);
        throwGunAction = new ThrowGunAction(this);
        chainLightningAction = new ChainLightningAction(this);
        changeGunEffectAction = new ChangeGunEffectAction(this);
        superBulletAction = new SuperBulletAction(this);
        grenadeModeAction = new GrenadeModeAction(this);
        frozenAction = new FrozenAction(this);
        // Reads ids up to the first that is not positive: 5, 7, 0, 9 gives talents 5 and 7. Ids
        // for which no Talent comes back are dropped.
        talents =
        [
            .. config.TalentsList
                .TakeWhile(talentId => talentId > 0)
                .Select(talentId => TalentSystem.instance.CreateTalent(talentId, level))
                .OfType<Talent>(),
        ];
    }

    public GunConfig config { get; }

    public GunLevelConfig levelConfig { get; private set; } = null!;

    public int id => config.ID;

    public int level => levelConfig.Lv;

    public bool isGatlin => id == GlobalConfig.GATLIN_GUN_ID;

    public GunAttributes attributes { get; } = new();

    public List<Talent> talents { get; }

    public int cur_bullets { get; private set; }

    /// <summary>The arms fire as a held state rather than once per shot.</summary>
    public bool isContinuousFire { get; set; }

    /// <summary>The gun has no magazine: shots cost nothing and it never reloads.</summary>
    public bool isUnlimitedBullet { get; set; }

    public bool isFireOnlyAimedTarget { get; set; } = true;

    /// <summary>Firing is wanted: every frame the gun tries to start a shot.</summary>
    public bool isFire { get; private set; }

    public bool isReloading { get; private set; }

    public bool isTakeOnHand { get; private set; }

    /// <summary>The last shot struck a monster, a drop or a thrown object.</summary>
    public bool isHitMonster => rays_.isHitMonster;

    public bool isAimedMonster => rays_.IsAimedMonster();

    public Node? model => model_.node;

    public AimRanger? aimRanger => model_.aimRanger;

    public Vector3 aimScreenPos { get; private set; }

    public BurstStateAction burstStateAction { get; }

    public ThrowGunAction throwGunAction { get; }

    public ChainLightningAction chainLightningAction { get; }

    public ChangeGunEffectAction changeGunEffectAction { get; }

    public SuperBulletAction superBulletAction { get; }

    public GrenadeModeAction grenadeModeAction { get; }

    public FrozenAction frozenAction { get; }

    protected Role? role_ { get; private set; }

    protected bool is_enable_fire_ { get; private set; } = true;

    /// <summary>The continuous-fire button is held; for the Gatling, the barrel is at full speed.</summary>
    protected bool is_open_fire_ { get; set; }

    private bool isReadyToFire =>
        is_enable_fire_ && !isReloading && (isUnlimitedBullet || cur_bullets > 0) && shoot_cd_.IsComplete();

    public void SetLevel(int newLevel)
    {
        levelConfig = GunSystem.GetLevelConfig(id, newLevel)
            ?? throw new InvalidOperationException($"gun {id} has no row for level {newLevel}");
        attributes.SetOriValueByConfig(levelConfig);
        // Fills the magazine even in a battle, where OnAttributeChange leaves the count alone.
        cur_bullets = attributes.ammo.value;
    }

    public void SetRole(Role role) => role_ = role;

    public void OnTakeOut(Node? attach, bool isInBattle)
    {
        isTakeOnHand = true;
        if (model == null)
        {
            CreateModel(attach);
        }
        else
        {
            SetParent(attach);
        }

        Show();
        model_.SetLook(isInBattle);
    }

    public void Show() => model_.Show();

    public void Hide()
    {
        ResetGunsState();
        model_.Hide();
        role_ = null;
    }

    /// <summary>Sets the animation speeds again, which an animator forgets while it is hidden.</summary>
    public void SetActive() => model_.RefreshSpeeds();

    public void SetParent(Node? parent) => model_.SetParent(parent);

    public void DestroyModel() => model_.Destroy();

    public void PlayEffect(int effectId) => model_.PlayEffect(effectId);

    public void StopEffect(int effectId) => model_.StopEffect(effectId);

    public float GetReloadSpeed()
    {
        float seconds = attributes.reloadTime.value;
        // Fits the clip to the attribute's time: a clip of 1 s and a reload time of 2 s give speed
        // 0.5. A time of 0 or less would break the division, so it means normal speed.
        return isUnlimitedBullet || seconds <= 0 ? 1 : model_.reloadClipLength / seconds;
    }

    public float GetFireSpeed() => levelConfig.ActFireTime <= 0 ? 1 : model_.fireClipLength / levelConfig.ActFireTime;

    public float GetDistanceDamageRate(float distance) => rays_.GetDistanceDamageRate(distance);

    public void Aim(Vector3 pos) => aimScreenPos = pos;

    public void TouchDown()
    {
        is_touching_ = true;
        // Before the take-out ends the press is only remembered; OnTakenOut then calls this again.
        if (is_taken_out_)
        {
            isFire = true;
            OnTouchDown();
        }
    }

    public void TouchUp()
    {
        // Skipped without a press, so the end hooks do not run twice and OnBattleCleared can call
        // this whether or not the button is down.
        if (is_touching_)
        {
            is_touching_ = false;
            isFire = false;
            OnEndFire();
            OnTouchUp();
        }
    }

    public void OpenFire(bool isOpenFire)
    {
        isFire = isOpenFire;
        is_open_fire_ = isOpenFire;
    }

    public void EnableFire(bool isEnable)
    {
        is_enable_fire_ = isEnable;
        // Runs for true as well as false: a fire in progress ends either way and needs a new
        // TouchDown or OpenFire to go on.
        if (isFire)
        {
            isFire = false;
            OnEndFire();
        }
    }

    public virtual void Tick()
    {
        if (!Game.instance.isStory)
        {
            burstStateAction.Tick();
        }

        chainLightningAction.Tick();
        // Checked before OnAimMove so that a cooldown ending this frame allows a shot in the same
        // frame.
        shoot_cd_.CompleteCheck(Clock.Time);
        if (isFire)
        {
            OnAimMove();
        }
    }

    public void BeginReload()
    {
        if (isReloading || isUnlimitedBullet)
        {
            return;
        }

        // A full throw charge plays the throw in place of the usual reload; the model gets no
        // Reload trigger then.
        if (throwGunAction.isFull)
        {
            role_?.PlayAnim(EnumRoleAnim.THROW_GUN);
        }
        else
        {
            model_.SetTrigger("Reload");
            role_?.PlayAnim(EnumRoleAnim.RELOAD);
        }

        // Blocks shots and further reloads until EndReload or a reset clears it. The bullets are
        // not touched here but by the later animation events.
        isReloading = true;
        SEventSystem.Instance.Publish(EventID.ON_RELOAD_START);
    }

    public void OnRoleAnimEvent(string name)
    {
        switch (name)
        {
            case RoleAnimEvent.TakeOutComplete:
                OnTakenOut();
                break;
            case RoleAnimEvent.FireComplete:
                // The bullet was taken when the shot began, so a magazine emptied by it is noticed
                // here, once the animation is over.
                ReloadIfEmpty();
                break;
            case RoleAnimEvent.DamagePoint:
                OnDamagePoint();
                break;
            case RoleAnimEvent.ReloadPoint:
                // The count is full from this point on, but isReloading still bars firing until
                // ReloadComplete.
                FillBullet();
                throwGunAction.EndThrow();
                break;
            case RoleAnimEvent.ReloadComplete:
                EndReload();
                break;
            case RoleAnimEvent.ChangeGun:
                // The copy goes to throwGunAction with the attack as it is at this moment; the
                // real model stays hidden until TakeOutNewGun shows it.
                throwGunAction.SetThrowGun(model_.SwapForCopy(), attributes.atk.value);
                break;
            case RoleAnimEvent.ThrowGun:
                throwGunAction.ThrowOutGun();
                break;
            case RoleAnimEvent.TakeOutNewGun:
                Show();
                break;
        }
    }

    /// <summary>Makes the gun ready for a new level: no talent charged, and a full magazine.</summary>
    public void Reset()
    {
        isFire = false;
        isReloading = false;
        shoot_cd_.Complete();
        throwGunAction.Reset();
        burstStateAction.Reset();
        superBulletAction.Reset();
        chainLightningAction.Reset();
        cur_bullets = attributes.ammo.value;
    }

    public void ResetGunsState()
    {
        // cur_bullets is kept, so a gun taken out again goes on with what it had left.
        is_taken_out_ = false;
        isFire = false;
        is_open_fire_ = false;
        isReloading = false;
        isTakeOnHand = false;
        throwGunAction.EndThrow();
    }

    /// <summary>Ends whatever the gun still has running in a battle that is over.</summary>
    public void OnBattleCleared()
    {
        TouchUp();
        chainLightningAction.Halt();
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnAimMove()
    {
        if (isReadyToFire && HasReasonToFire())
        {
            OnBeginFire();
        }
    }

    protected virtual void OnBeginFire()
    {
        StartShot();
        model_.SetTrigger("Fire");
        if (!isUnlimitedBullet)
        {
            // Taken when the shot starts, ahead of the rays, which OnDamagePoint casts later in
            // the animation.
            cur_bullets--;
        }
    }

    protected virtual void OnDamagePoint()
    {
        FireBullets();
        superBulletAction.OnShoot();
        SEventSystem.Instance.Publish(EventID.ON_FIRE);
    }

    protected virtual void OnEndFire()
    {
    }

    protected virtual void OnTouchDown()
    {
    }

    protected virtual void OnTouchUp()
    {
    }

    protected void StartShot()
    {
        // The cooldown counts from the start of the shot: with a fireRate of 0.5, a shot at 10.0 s
        // lets the next one start at 10.5 s at the earliest.
        shoot_cd_.Start(Clock.Time);
        role_?.PlayAnim(EnumRoleAnim.FIRE);
    }

    protected void FireBullets()
    {
        if (grenadeModeAction.enable)
        {
            grenadeModeAction.OnGrenadeShoot();
        }
        else
        {
            rays_.Fire();
        }
    }

    /// <summary>
    /// In dartle mode the held button decides, whatever is aimed at. Otherwise the Gatling passes
    /// without a target and other guns need one under the crosshair.
    /// </summary>
    private bool HasReasonToFire() => Archive.Instance.isDartleMode ? is_open_fire_ : isGatlin || rays_.IsAimedMonster();

    private void CreateModel(Node? parent)
    {
        model_.Create(parent);

        // A model that is made anew, after its skin was put away, has lost the lasting glow of its talents.
        chainLightningAction.RestoreEffect();
        frozenAction.RestoreEffect();
        grenadeModeAction.RestoreEffect();
        // Runs last, so a subclass finds the model in place and can search its children.
        OnCreate();
    }

    private void OnAttributeChange()
    {
        model_.RefreshSpeeds();
        shoot_cd_.SetCD(attributes.fireRate.value);
        aimRanger?.SetRange(attributes.aimRange.value);
        // In a battle a changed attribute gives no free refill; a new magazine size counts from
        // the next reload.
        if (!Game.instance.isBattle)
        {
            cur_bullets = attributes.ammo.value;
        }
    }

    private void OnTakenOut()
    {
        // Set first, because TouchDown looks at it. An empty magazine starts its reload before the
        // held press is taken up, so that press waits for the reload.
        is_taken_out_ = true;
        ReloadIfEmpty();
        if (is_touching_)
        {
            TouchDown();
        }
    }

    private void ReloadIfEmpty()
    {
        if (cur_bullets <= 0)
        {
            BeginReload();
        }
    }

    private void FillBullet()
    {
        cur_bullets = attributes.ammo.value;
        SEventSystem.Instance.Publish(EventID.ON_BULLET_CHANGE);
    }

    private void EndReload()
    {
        if (isUnlimitedBullet)
        {
            return;
        }

        // Also fills the magazine when no ReloadPoint came during the animation.
        cur_bullets = attributes.ammo.value;

        // A reload that interrupted the take-out animation stands in for its end, or the gun could never fire.
        if (isReloading && !is_taken_out_)
        {
            OnTakenOut();
        }

        // Cleared after OnTakenOut, so that an ammo value of 0 cannot start another reload from
        // there.
        isReloading = false;
        burstStateAction.OnReloadTriggerBuff();
        superBulletAction.OnReloadTriggerBuff();
        SEventSystem.Instance.Publish(EventID.ON_RELOAD_COMPLETE);
    }
}

/*
 * Builds a skin's arms, drives their animator and turns them with the player's drags. Init only
 * stores the template; the first Show creates the nodes, and later ones reuse them until Destroy.
 * EquipGun needs the arms created, and makes the gun's attribute changes set the animator's speeds
 * through OnGunAttributeChange. PlayAnim and StopFire consult the same active gun, while events
 * from the animation clips are published as ROLE_ANIM_EVENT.
 */
namespace sarkol;

/// <summary>A skin's first-person arms: they hold the gun, carry the camera and turn with the player's drags.</summary>
public sealed class FPSModel
{
    private const string TakeOutTrigger = "TakeOutGun";
    private const string FireTrigger = "Fire";
    private const string ReloadTrigger = "Reload";
    private const string PullPinTrigger = "Trigger";
    private const string ThrowTrigger = "Throw";
    private const string ThrowGunTrigger = "ThrowGun";
    private const string ContinuousFire = "IsContinuousFire";

    /// <summary>
    /// Lacks the take-out trigger, which EquipGun sets itself right after resetting these.
    /// </summary>
    private static readonly string[] ActionTriggers = [FireTrigger, ReloadTrigger, PullPinTrigger, ThrowTrigger, ThrowGunTrigger];

    private ABAsset template_ = null!;
    private Node persist_root_ = null!;
    private Node? root_;
    private Animator? anim_;
    private Node? aim_trans_;
    private Node? camera_pos_trans_;
    private Quaternion model_init_rotate_;
    private float throw_gun_anim_length_;
    private GunBase? active_gun_;
    private int gun_anim_type_;

    /// <summary>The aim in degrees: x is the pitch, y the yaw.</summary>
    private Vector2 rotate_;

    /// <summary>The node that aiming turns.</summary>
    public Node? model { get; private set; }

    public AttachPointMap? attachMap { get; private set; }

    public Vector3 forward => root_?.Forward ?? Directions.Back;

    public void Init(ABAsset template, Node root)
    {
        template_ = template;
        persist_root_ = root;
    }

    public void Show(Node pos, CameraManager cameraMgr)
    {
        Create();
        SetActive(true);
        root_!.Position = pos.Position;
        root_.Forward = pos.Forward;
        model!.LocalRotation = model_init_rotate_;
        PlayAnim(EnumRoleAnim.TAKE_OUT);
        // MoveAim adds to this stored aim and not to the model's own rotation, so both are reset
        // together; otherwise the first drag would make the arms jump back to the old aim.
        rotate_ = model_init_rotate_.ToEuler().ToVector2();

        cameraMgr.SetFirstPersonCamera(camera_pos_trans_!);
        aim_trans_!.SetParent(cameraMgr.mainCamera.Node);
    }

    public void Hide() => SetActive(false);

    public void EquipGun(GunBase gun)
    {
        // Unsubscribes from the previous gun first, so that its changes no longer reach the
        // animator and equipping the same gun twice does not subscribe twice.
        ForgetGun();
        active_gun_ = gun;
        gun.attributes.onAttributeChange += OnGunAttributeChange;
        gun.OnTakeOut(attachMap!.Get(gun.config.AttachPoint), true);
        // The event comes only with a change, so the new gun's speeds are set once by hand.
        OnGunAttributeChange();

        // What the previous gun or grenade asked for must not play with this one.
        anim_!.SetBool(ContinuousFire, false);
        foreach (string trigger in ActionTriggers)
        {
            anim_.ResetTrigger(trigger);
        }

        SetGunAnimType(gun.config.GunAnimType);
        PlayAnim(EnumRoleAnim.TAKE_OUT);
    }

    public void SetGunAnimType(int guntype)
    {
        // Remembered even while there is no animator; SetActive sends it when the arms are shown.
        gun_anim_type_ = guntype;
        anim_?.SetInt("GunAnimType", guntype);
    }

    public void PlayAnim(EnumRoleAnim anim)
    {
        // A continuous gun holds a flag until StopFire clears it, while other guns set a trigger
        // for each call.
        if (anim == EnumRoleAnim.FIRE && active_gun_ is { isContinuousFire: true })
        {
            anim_?.SetBool(ContinuousFire, true);
        }
        else if (TriggerOf(anim) is { } trigger)
        {
            anim_?.SetTrigger(trigger);
        }
    }

    public void StopFire()
    {
        // Looks at the gun held now, so EquipGun clears the flag itself when guns change during
        // fire.
        if (active_gun_ is { isContinuousFire: true })
        {
            anim_?.SetBool(ContinuousFire, false);
        }
    }

    /// <summary>Turns the arms by a drag in screen pixels and returns the aim marker's world position.</summary>
    public Vector3 MoveAim(Vector2 angle)
    {
        if (model == null)
        {
            return Vector3.Zero;
        }

        // With a rate of 0.1 and a yaw of 10, a drag of 50 in X gives 15. A positive Y lowers the
        // pitch, hence the minus below.
        float yaw = Wrap(rotate_.Y + (angle.X * DynamicConfig.instance.aimMoveRateX));
        float pitch = Wrap(rotate_.X - (angle.Y * DynamicConfig.instance.aimMoveRateY));
        // The clamped values are stored, so dragging on past a limit builds up nothing that must
        // be dragged back.
        rotate_ = new Vector2(
            NumberUtil.Clamp(pitch, GlobalConfig.VER_ROTATE_UP, GlobalConfig.VER_ROTATE_DOWN),
            NumberUtil.Clamp(yaw, -GlobalConfig.HOR_ROTATE_MAX, GlobalConfig.HOR_ROTATE_MAX));
        model.LocalEulerAngles = rotate_.ToVector3(0);
        return aim_trans_!.Position;
    }

    public void Destroy()
    {
        // The gun's event would otherwise keep these arms referenced and call them after they are
        // gone.
        ForgetGun();

        // The aim marker lives under the game camera by now.
        aim_trans_?.Destroy();
        root_?.Destroy();
        // With the fields empty, PlayAnim and MoveAim do nothing and the next Show builds the arms
        // anew.
        root_ = null;
        model = null;
        anim_ = null;
        attachMap = null;
        aim_trans_ = null;
        camera_pos_trans_ = null;
    }

    private static string? TriggerOf(EnumRoleAnim anim) => anim switch
    {
        EnumRoleAnim.TAKE_OUT => TakeOutTrigger,
        EnumRoleAnim.FIRE => FireTrigger,
        EnumRoleAnim.RELOAD => ReloadTrigger,
        EnumRoleAnim.TRIGGER => PullPinTrigger,
        EnumRoleAnim.THROW => ThrowTrigger,
        EnumRoleAnim.THROW_GUN => ThrowGunTrigger,
        _ => null,
    };

    /// <summary>
    /// Brings an angle such as 350 to -10, since a limit around zero would otherwise clamp it to
    /// the wrong side; 370 becomes 10 and 180 stays.
    /// </summary>
    private static float Wrap(float degrees)
    {
        degrees %= 360;
        return degrees > 180 ? degrees - 360 : degrees;
    }

    private static void OnAnimEvent(string ev) => SEventSystem.Instance.Publish(EventID.ROLE_ANIM_EVENT, ev);

    private void Create()
    {
        if (root_ != null)
        {
            return;
        }

        root_ = ResourceManager.instance.Instantiate(template_, persist_root_)!;
        model = root_.Child("ModelParent");
        aim_trans_ = model.Child("AimPos");
        camera_pos_trans_ = model.Child("CameraPos");
        attachMap = root_.Require<AttachPointMap>();
        anim_ = model.Child<Animator>("Model");
        throw_gun_anim_length_ = EngineUtils.GetAnimLength(anim_, "ThrowGun", 1);
        anim_.Node.Require<ActionEventor>().onAnimEvent = OnAnimEvent;
        // Read before any drag has turned the model, so that each Show can return to this rest
        // pose.
        model_init_rotate_ = model.LocalRotation;
    }

    private void SetActive(bool isActive)
    {
        root_?.SetActive(isActive);
        if (isActive)
        {
            // The type and the speeds may have been set before the animator existed, so they are
            // sent again on showing.
            SetGunAnimType(gun_anim_type_);
            OnGunAttributeChange();
            active_gun_?.SetActive();
        }
    }

    private void ForgetGun()
    {
        active_gun_?.attributes.onAttributeChange -= OnGunAttributeChange;
        active_gun_ = null;
    }

    private void OnGunAttributeChange()
    {
        // SetActive also calls this with no gun equipped, as on the first Show.
        if (active_gun_ == null || anim_ == null)
        {
            return;
        }

        float reloadTime = active_gun_.attributes.reloadTime.value;
        anim_.SetFloat("FireSpeed", active_gun_.GetFireSpeed());
        anim_.SetFloat("ReloadSpeed", active_gun_.GetReloadSpeed());
        // Fits the throw to the reload time: a clip of 2 s and a reload of 4 s give a speed of
        // 0.5. A reload time of zero would divide by zero, so it plays at normal speed.
        anim_.SetFloat("ThrowGunSpeed", reloadTime > 0 ? throw_gun_anim_length_ / reloadTime : 1);
    }
}

/*
 * Drives the crosshair from game events and a countdown. OnCreate builds a SpreadWidget for each
 * supported gun type and subscribes the handlers; OnRefresh then picks the widget for the gun in
 * hand and loads its timings. Each shot refills wait_cd_ and opens the widget by a step, or starts
 * a pulse once the widest spread is reached. OnUpdate runs the wait down and, when no further shot
 * has come, lets the widget close. The tweens move the widget's own spread, so each step starts
 * from wherever the last move has got to.
 */
namespace sarkol;

/// <summary>The crosshair: widens with every shot, closes again, and tells of hits and of range.</summary>
public class AimPoint : Component
{
    private const int NEAR_DISTANCE_STEP = 2;
    private const int FAR_DISTANCE_STEP = 4;
    private const float FLASH_FADE_SECONDS = 0.5f;
    private const float FLASH_POP_SECONDS = 0.1f;
    private const float FLASH_POP_SCALE = 1.2f;
    private const float TIP_FADE_SECONDS = 1;
    private const float GRENADE_RING_SECONDS = 0.5f;
    private const float GRENADE_RING_PULLED_SCALE = 1.5f;

    private readonly Dictionary<EnumGunType, SpreadWidget> widgets_ = [];
    private SpreadWidget? widget_;
    private EnumGunType cur_gun_type_;
    /// <summary>
    /// How many full steps lead from the narrowest spread to the widest; it divides the range in
    /// ReactToShot.
    /// </summary>
    private int fire_num_;
    private float diff_cd_;
    private float fall_cd_;
    /// <summary>
    /// Seconds left before the crosshair closes, refilled by each shot.
    /// </summary>
    private float wait_cd_;
    private bool is_fire_;
    /// <summary>
    /// Keeps further shots from starting the pulse anew. It stays set after a pulse that ends by
    /// itself, until KillAnim clears it.
    /// </summary>
    private bool is_play_aim_max_anim_;
    private Node gun_range_ = null!;
    private Node special_range_ = null!;
    private Node g_range_ = null!;
    private Image red_point_ = null!;
    private CanvasGroup red_bg_ = null!;
    private Tween? flash_in_;
    private Tween? flash_;
    private Label distance_tips_ = null!;

    private static Role role => Game.instance.role;

    public void OnCreate(Node root)
    {
        gun_range_ = root.Child("AimPoint/GunRange");
        special_range_ = root.Child("AimPoint/SpecialRange");
        g_range_ = special_range_.Child("GRange");
        red_point_ = gun_range_.Child<Image>("redPoint");
        red_bg_ = gun_range_.Child<CanvasGroup>("bg");
        distance_tips_ = gun_range_.Child<Label>("SgRange/distance_tips");
        // The two numbers are the narrowest and widest spread: a scale where the widget has a
        // ring, a distance where it has arms.
        widgets_[EnumGunType.HandGun] = new SpreadWidget(gun_range_.Child("HgRange"), 1, 1.2f, pulsesForever: false);
        widgets_[EnumGunType.AssaultRifle] = new SpreadWidget(gun_range_.Child("ArRange"), 30, 60, pulsesForever: true);
        widgets_[EnumGunType.ShotGun] = new SpreadWidget(gun_range_.Child("SgRange"), 40, 60, pulsesForever: false);
        widgets_[EnumGunType.Gatlin] = new SpreadWidget(gun_range_.Child("GtlRange"), 80, 100, pulsesForever: true);

        SEventSystem bus = SEventSystem.Instance;
        bus.Subscribe(EventID.ON_FIRE, OnFire);
        bus.Subscribe(EventID.ON_AIMPOINT, OnFire);
        bus.Subscribe(EventID.ON_WEAPON_CHANGE, OnRefresh);
        bus.Subscribe(EventID.ON_PULL_GRENADE, OnPullGrenade);
        bus.Subscribe(EventID.ON_THROW_GRENADE, OnThrowGrenade);
        gun_range_.Child<Button>("Button").Clicked.Add(OnFire);
    }

    /// <summary>Sets the crosshair up for what the role holds.</summary>
    public void OnRefresh()
    {
        if (role.isActiveGun)
        {
            AimPointInit(role.activeGun.config);
            GunInformationInit(role.activeGun.config);
        }

        gun_range_.SetActive(role.isActiveGun);
        special_range_.SetActive(!role.isActiveGun);
    }

    /// <summary>
    /// The static lambda gets the crosshair as an argument, so no closure is allocated per shot.
    /// </summary>
    public void OnFire() => Log.Guard(this, static crosshair => crosshair.ReactToShot(role.activeGun));

    /// <summary>Tells the holder of a scatter gun that a hit at this distance was weak.</summary>
    public void GetDistanceTips(float Distance)
    {
        if (cur_gun_type_ != EnumGunType.ShotGun)
        {
            return;
        }

        GunBase gun = role.activeGun;
        // Both limits are the gun's own at its present level. With near at 10 and far at 20, a hit
        // at 9 clears the tip, one at 10 is yellow and one at 20 is red.
        float near = ReachAt(gun, NEAR_DISTANCE_STEP);
        float far = ReachAt(gun, FAR_DISTANCE_STEP);
        if (gun.superBulletAction.isActivate || Distance < near)
        {
            SetTip("", Color.White);
        }
        else if (Distance < far)
        {
            SetTip(Texts.Get("REDUCED_DAMAGE"), Color.Yellow);
        }
        else
        {
            SetTip(Texts.Get("OUT_OF_RANGE"), Color.Red);
        }

        // SetTip has already stopped the previous fade. InQuart starts slowly, so the text stays
        // readable: halfway through, only a sixteenth of the fade is done.
        distance_tips_.TweenAlpha(0, TIP_FADE_SECONDS).WithEase(Ease.InQuart);
    }

    public void OnPullGrenade() => g_range_.TweenScale(GRENADE_RING_PULLED_SCALE, GRENADE_RING_SECONDS);

    public void OnThrowGrenade() => g_range_.TweenScale(1, GRENADE_RING_SECONDS);

    protected override void OnUpdate()
    {
        // The wait also stands still while no gun is in hand.
        if (!is_fire_ || !role.isActiveGun)
        {
            return;
        }

        wait_cd_ -= Clock.Delta;
        if (wait_cd_ <= 0)
        {
            is_fire_ = false;
            red_point_.Color = Color.White;
            AimPointFall();
        }
    }

    private static float ReachAt(GunBase gun, int step)
    {
        FloatAttribute reach = gun.attributes.shootDistanceAdd;
        // The table's distance is read through the attribute, so that the gun's range modifiers
        // count.
        reach.SetOriValue(gun.levelConfig.GunScatterAttenuationDistance[step]);
        return reach.value;
    }

    private void AimPointInit(GunConfig gun)
    {
        // Has to run before widget_ changes, because it stops the tween of the widget the previous
        // gun used.
        KillAnim();
        is_fire_ = false;
        cur_gun_type_ = (EnumGunType)gun.TypeID;
        // Null for a gun type without a widget; all widgets are then hidden and shots only colour
        // the point and flash.
        widget_ = widgets_.GetValueOrDefault(cur_gun_type_);
        widget_?.spread = widget_.narrowest;
        foreach (SpreadWidget widget in widgets_.Values)
        {
            widget.root.SetActive(widget == widget_);
        }

        red_point_.Color = Color.White;
        red_bg_.Alpha = 0;
        SetTip("", Color.White);
    }

    private void GunInformationInit(GunConfig gun)
    {
        fire_num_ = gun.PointZoomInMaxShoot;
        diff_cd_ = gun.PointEachZoomInTime;
        fall_cd_ = gun.PointEachZoomOutTime;
        wait_cd_ = gun.PointWaitZoomOutTime;
    }

    private void ReactToShot(GunBase gun)
    {
        is_fire_ = true;
        wait_cd_ = gun.config.PointWaitZoomOutTime;
        red_point_.Color = gun.isAimedMonster ? Color.Red : Color.White;
        if (gun.isHitMonster)
        {
            FlashHit();
        }

        if (widget_ is null)
        {
            return;
        }

        // For a range of 30 to 60 and fire_num_ 10, a step is 3, so from 57 the next shot reaches
        // 60 and starts the pulse. A shot that comes before the last move has ended adds its step
        // to the spread reached so far, so quick fire opens the crosshair by less than a full step
        // each time.
        float wider = widget_.spread + (widget_.widest - widget_.narrowest) / fire_num_;
        if (wider >= widget_.widest)
        {
            MaxAnim(widget_);
        }
        else
        {
            AimPointDiff(widget_, wider);
        }
    }

    /// <summary>Hits come several times a second, so the flash's tweens are made once and played again at each.</summary>
    private void FlashHit()
    {
        Tweens.Kill(red_bg_);
        if (flash_ is not null && flash_in_ is not null)
        {
            flash_in_.Restart();
            flash_.Restart();
            return;
        }

        flash_in_ = red_bg_.TweenAlpha(1, FLASH_FADE_SECONDS);
        flash_ = Tweens.Sequence(red_bg_)
            .Then(red_bg_.Node.TweenScale(FLASH_POP_SCALE, FLASH_POP_SECONDS))
            .Then(red_bg_.Node.TweenScale(1, FLASH_POP_SECONDS))
            .Then(red_bg_.TweenAlpha(0, FLASH_FADE_SECONDS));
    }

    private void AimPointDiff(SpreadWidget widget, float spread)
    {
        KillAnim();
        widget.MoveTo(spread, diff_cd_);
    }

    private void MaxAnim(SpreadWidget widget)
    {
        if (!is_play_aim_max_anim_)
        {
            is_play_aim_max_anim_ = true;
            widget.Pulse();
        }
    }

    private void AimPointFall()
    {
        KillAnim();
        if (widget_ is not null)
        {
            // The share of the range still open, so closing takes less time from a smaller spread.
            // At 45 between 30 and 60 it is 0.5; with fall_cd_ 0.05 and fire_num_ 10 the way back
            // takes 0.25 seconds. A pulse may carry the spread past the widest, which gives a
            // share above 1.
            float openness = MathF.Max(0, widget_.spread - widget_.narrowest) / (widget_.widest - widget_.narrowest);
            widget_.MoveTo(widget_.narrowest, fall_cd_ * fire_num_ * openness);
        }
    }

    /// <summary>
    /// Stops the widget and clears the pulse flag together; a flag left set would keep the next
    /// pulse from starting.
    /// </summary>
    private void KillAnim()
    {
        widget_?.Stop();
        is_play_aim_max_anim_ = false;
    }

    private void SetTip(string text, Color color)
    {
        Tweens.Kill(distance_tips_);
        distance_tips_.Text = text;
        distance_tips_.Color = color;
    }
}

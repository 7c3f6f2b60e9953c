namespace sarkol;

/// <summary>Counts killing head shots; with enough of them the next reload throws a copy of the gun, which explodes.</summary>
public sealed class ThrowGunAction(GunBase gun) : TalentAction(gun)
{
    private const int DefaultHeadCount = 8;

    private static readonly ABAsset ThrowTemplate = new("Guns", "ThrowGunTemplate");

    private TalentBlast blast_ = null!;
    private float damage_init_;
    private float damage_add_;
    private float damage_max_;
    private Grenade? grenade_in_hand_;
    private bool is_launched_;

    public int curHeadShootCount { get; private set; }

    public int maxHeadShootCount { get; private set; } = DefaultHeadCount;

    public bool isFull => enable && curHeadShootCount >= maxHeadShootCount;

    public override void SetParams(Dictionary<string, string> paramMap)
    {
        base.SetParams(paramMap);
        blast_ = new TalentBlast(paramMap, defaultRadius: 10);
        maxHeadShootCount = ConfigUtils.GetIntFromParmMap(paramMap, "HeadCount", DefaultHeadCount);
        damage_init_ = ReadAttribute(paramMap, "DamageAddInit").addPercent;
        damage_add_ = ReadAttribute(paramMap, "DamageAddValue").addPercent;
        damage_max_ = ReadAttribute(paramMap, "DamageAddMax").addPercent;
        SEventSystem.Instance.Publish(EventID.TALENT_THROW_GUN_PROGRESS);
    }

    public void OnHeadShoot()
    {
        if (enable)
        {
            SetCount(curHeadShootCount + 1);
        }
    }

    /// <summary>The damage of the throw: the attack, raised for every head shot beyond those needed, up to a cap.</summary>
    public int GetThrowDamage(int atk)
    {
        float bonus = damage_init_ + (damage_add_ * (curHeadShootCount - maxHeadShootCount));
        var damage = new IntAttribute(atk, EnumModifySequence.ADD_FIRST);
        damage.SetAddPercent(NumberUtil.Clamp(bonus, damage_init_, damage_max_));
        return damage.value;
    }

    /// <summary>Turns a copy of the gun model, already in the hand, into the grenade to be thrown.</summary>
    public void SetThrowGun(Node gunObj, int atk)
    {
        EnableActiveEffect(false);
        Node template = ResourceManager.instance.Instantiate(ThrowTemplate, gunObj.Parent)!;
        gunObj.SetParent(template);
        gunObj.ResetLocalPose();

        grenade_in_hand_ = new Grenade();
        grenade_in_hand_.Create(template);
        blast_.Arm(grenade_in_hand_, GetThrowDamage(atk), isBullet: false);
    }

    public void ThrowOutGun()
    {
        if (grenade_in_hand_ != null)
        {
            Game.instance.role.grenadeSystem.LaunchAtCrosshair(grenade_in_hand_, 0);
            grenade_in_hand_ = null;
            is_launched_ = true;
        }
    }

    /// <summary>Settles a throw that is over or was cut short: the count is spent only if the gun left the hand.</summary>
    public void EndThrow()
    {
        if (is_launched_)
        {
            Reset();
        }
        else if (grenade_in_hand_ != null)
        {
            grenade_in_hand_.Remove();
            grenade_in_hand_ = null;
            EnableActiveEffect(isFull);
        }
    }

    public void Reset()
    {
        is_launched_ = false;
        if (enable)
        {
            SetCount(0);
        }
    }

    private void SetCount(int count)
    {
        curHeadShootCount = count;
        SEventSystem.Instance.Publish(EventID.TALENT_THROW_GUN_PROGRESS);
        EnableActiveEffect(isFull);
    }
}

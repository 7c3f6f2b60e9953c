/*
 * Launches one pooled Grenade for a shot, with a blast built from the level's parameters and the
 * gun's present attack. An active super bullet changes both the kind of blast and the reach.
 * SetParams must run before the first OnGrenadeShoot, since it creates the blast;
 * GrenadeModeTalent sees to that by passing the parameters before enabling.
 */
namespace sarkol;

/// <summary>Makes each shot one grenade shell, lobbed at the crosshair.</summary>
public sealed class GrenadeModeAction(GunBase gun) : TalentAction(gun)
{
    /// <summary>The entry of the gun's fall-off distances that is the reach of its shells.</summary>
    private const int RangeStep = 2;
    private const float SuperBulletRange = 1000;

    /// <summary>
    /// Static, so the guns share one pool, and a spent shell returns to it through onRecycle.
    /// </summary>
    private static readonly ObjectPool<Grenade> pool_ = new(10);

    private TalentBlast blast_ = null!;

    public override bool enable
    {
        set
        {
            base.enable = value;
            EnableActiveEffect(value);
        }
    }

    public override void SetParams(Dictionary<string, string> paramMap)
    {
        base.SetParams(paramMap);
        blast_ = new TalentBlast(paramMap, defaultRadius: 5);
    }

    public void OnGrenadeShoot()
    {
        bool isSuper = gun_.superBulletAction.isActivate;
        Grenade shell = pool_.GetOrCreate();
        shell.Create(GlobalConfig.GRENADE_BULLET_MODEL, gun_.model!.Child("ShellPoint"));
        shell.onRecycle = static spent => pool_.Recycle(spent);
        blast_.Arm(shell, gun_.attributes.atk.value, isBullet: !isSuper);

        // Index 2 is the third distance of the level row, passed through the gun's attributes; a
        // super shell flies with SuperBulletRange instead.
        float range = gun_.attributes.ShootDistance(gun_.levelConfig.GunScatterAttenuationDistance[RangeStep]);
        Game.instance.role.grenadeSystem.LaunchAtCrosshair(shell, isSuper ? SuperBulletRange : range);
    }
}

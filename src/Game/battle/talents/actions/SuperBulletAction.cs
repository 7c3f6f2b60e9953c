/*
 * Turns kills into stored bullets, and a completed reload into a phase in which shots use them up.
 * OnKillCount fills the store, OnReloadTriggerBuff applies the bonuses and unlimited ammunition,
 * and OnShoot takes one bullet per shot until the last one ends the phase through Reset. Kills
 * don't count during that phase.
 */
namespace sarkol;

/// <summary>Stores a super bullet for every few kills; after the next reload they are fired, one to a shot.</summary>
public sealed class SuperBulletAction(GunBase gun) : TalentAction(gun)
{
    public const int MaxStored = 5;

    private GunAttributes gun_mod_ = new();
    /// <summary>
    /// Keeps the very bundle that was added, since SetParams may replace gun_mod_ before it is
    /// taken off.
    /// </summary>
    private GunAttributes? applied_mod_;

    /// <summary>Super bullets are being fired.</summary>
    public bool isActivate => applied_mod_ != null;

    public bool isEnough => bulletCount > 0;

    /// <summary>Kills counted towards the next super bullet.</summary>
    public int curCount { get; private set; }

    /// <summary>Kills that one super bullet takes.</summary>
    public int killCount { get; private set; }

    public int bulletCount { get; private set; }

    public override void SetParams(Dictionary<string, string> paramMap)
    {
        base.SetParams(paramMap);
        gun_mod_ = GunAttributes.Parse(paramMap);
        killCount = ConfigUtils.GetIntFromParmMap(paramMap, "KillCount", 0);
    }

    public void OnKillCount()
    {
        // At MaxStored the counter stands still too, so no kills are saved up beyond five bullets.
        if (!enable || isActivate || bulletCount >= MaxStored)
        {
            return;
        }

        curCount++;
        if (curCount >= killCount)
        {
            bulletCount++;
            // Subtracting keeps the surplus after an upgrade: with 4 kills counted and killCount
            // lowered from 5 to 3, the next kill makes 5, stores one bullet and leaves 2.
            curCount -= killCount;
        }

        SEventSystem.Instance.Publish(EventID.TALENT_SUPER_BULLET_KILL_COUNT);
    }

    public void OnReloadTriggerBuff()
    {
        if (enable && !isActivate && isEnough)
        {
            UseSuperBullet();
            SEventSystem.Instance.Publish(EventID.TALENT_SUPER_BULLET_RELOAD_INTO);
        }
    }

    public void OnShoot()
    {
        if (!enable || !isActivate)
        {
            return;
        }

        bulletCount--;
        if (bulletCount == 0)
        {
            // The last shot ends the phase before the event goes out, so its listeners find
            // isActivate false and a count of 0.
            Reset();
        }

        SEventSystem.Instance.Publish(EventID.TALENT_SUPER_BULLET_SHOOT_NUM);
    }

    /// <summary>
    /// Also drops kills counted towards the next bullet, so counting restarts from zero after each
    /// phase.
    /// </summary>
    public void Reset()
    {
        RunOutSuperBullet();
        curCount = 0;
        bulletCount = 0;
    }

    private void UseSuperBullet()
    {
        applied_mod_ = gun_mod_;
        EnableActiveEffect(true);
        gun_.attributes.Add(gun_mod_);
        gun_.isUnlimitedBullet = true;
    }

    private void RunOutSuperBullet()
    {
        if (applied_mod_ is { } applied)
        {
            applied_mod_ = null;
            EnableActiveEffect(false);
            gun_.isUnlimitedBullet = false;
            gun_.attributes.Sub(applied);
        }
    }
}

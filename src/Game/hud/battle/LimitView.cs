/*
 * Applies a challenge level's limits to guns, items and the ammo display. InitData loads them for
 * a battle, OnFire spends the bullet budget and, once it is empty, fails the level after a short
 * delay, and OnSocre drops the limits and any pending failure. Without loaded limits the queries
 * fall back to fixed answers.
 */
namespace sarkol;

/// <summary>Enforces the limits of a challenge level: its bullet budget, its one gun and its ban on items.</summary>
public class LimitView
{
    // Long enough for the last bullet to be seen landing.
    private const float FAIL_DELAY = 0.8f;

    private int cur_max_bullets_;
    private bool is_fail_;
    private TimerHandle? fail_timer_;

    public bool enabled { get; set; }
    public ChallengeLevelLimit? levelLimit { get; set; }
    public Node? root { get; private set; }

    public bool isFail
    {
        get => is_fail_;
        set
        {
            is_fail_ = value;
            // Only true publishes the failure event; OnSocre clears the field directly.
            if (value)
            {
                OnFail();
            }
        }
    }

    /// <summary>
    /// Null when no limits are loaded, the level has no bullet limit or that limit is disabled, so
    /// callers need a single test.
    /// </summary>
    private LimitData? bulletBudget =>
        levelLimit?.GetLimitData(EnumLimitType.LimitedBullets) is { enabled: true } budget ? budget : null;

    public void Create(Node obj) => root = obj;

    public void InitData()
    {
        // Comes first because it also cancels a failure still pending from the battle before.
        OnSocre();
        levelLimit = new ChallengeLevelLimit(ChallengeManager.instance.CurrentChallengeLevel!.LimitDict);
    }

    /// <summary>Forgets the limits of the last battle.</summary>
    public void OnSocre()
    {
        fail_timer_?.Cancel();
        fail_timer_ = null;
        is_fail_ = false;
        levelLimit = null;
    }

    /// <summary>
    /// Comparing with true makes missing limits count as permission here, whereas
    /// IsUseSecondAllowed answers false without them.
    /// </summary>
    public bool ChllengeCanSwitchGuns() => levelLimit?.IsLimitUseOneEquipment() != true;

    public bool IsUseSecondAllowed() => levelLimit?.IsUseSecond() == true;

    public void SetChallengeWeaponOpen(BattleItems item) => item.SetOpen(IsUseSecondAllowed());

    public bool IsChallengeRefreshAmmo() => levelLimit?.IsLimitBullets() == true;

    public void OnFire(GunBase gun)
    {
        if (bulletBudget is not { } budget)
        {
            return;
        }

        budget.UpdateCurrentValue(Math.Max(0, budget.currentValue - 1), true);
        if (budget.currentValue == 0)
        {
            gun.EnableFire(false);
            // A single timer is kept until OnSocre. Whether the level is over is asked when it
            // fires, so a last bullet that wins the level causes no failure.
            fail_timer_ ??= Timers.After(FAIL_DELAY, () => isFail = !Game.instance.isLevelOver);
        }
    }

    public void RefreshAmmo(Label? ammoText, GunBase? gun, bool isReload)
    {
        if (ammoText is null || gun is null)
        {
            LogSystem.Error($"Text ammoText = {ammoText}, gun = {gun}");
        }
        else if (bulletBudget is { } budget)
        {
            if (isReload)
            {
                // The maximum is fixed at reload. With a magazine of 30 and a budget of 12 the
                // label starts at 12 of 12; five shots later it takes min(25, 7) and shows 7 of
                // 12.
                cur_max_bullets_ = Math.Min(gun.attributes.ammo.value, budget.currentValue);
            }

            ammoText.Text = BattleAmmoView.Format(Math.Min(gun.cur_bullets, budget.currentValue), cur_max_bullets_);
        }
    }

    public void RefreshBulletNum(Label? text) => text?.Text = $"{bulletBudget?.currentValue ?? 0}";

    public void OnFail() => SEventSystem.Instance.Publish(EventID.ON_CHALLENGE_LEVEL_FAIL);
}

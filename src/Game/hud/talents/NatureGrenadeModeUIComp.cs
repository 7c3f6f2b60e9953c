/*
 * Draws the SuperBulletAction of the gun in hand, fetched at each opening. Kills refresh the
 * charge and the bullet slots, a reload event can make the widget active, and shots empty slots
 * until the talent is spent. The events are heard from creation on, so the drawing code copes with
 * a missing action.
 */
namespace sarkol;

/// <summary>Shows the kills towards the next super bullet, and the bullets stored.</summary>
public class NatureGrenadeModeUIComp() : ChargingTalentUIComp(EnumTalentType.GRENADE_BULLET)
{
    private SuperBulletAction? action_;

    protected override bool isActivate => action_ is { isActivate: true };
    protected override bool isEnough => action_ is { isEnough: true };

    public override bool HasTalentShow() => ChosenGun.Current.superBulletAction.enable;

    protected override void OnCreate()
    {
        base.OnCreate();
        SEventSystem.Instance.Subscribe(EventID.TALENT_SUPER_BULLET_SHOOT_NUM, OnShoot);
        SEventSystem.Instance.Subscribe(EventID.TALENT_SUPER_BULLET_KILL_COUNT, OnKillCount);
        SEventSystem.Instance.Subscribe(EventID.TALENT_SUPER_BULLET_RELOAD_INTO, OnReloadComplete);
    }

    protected override void OnOpen()
    {
        action_ = gunInHand.superBulletAction;
        base.OnOpen();
        SetBullets();
    }

    protected override void ShowState(EnumTalentState state)
    {
        base.ShowState(state);
        progress_txt_.Node.SetActive(state != EnumTalentState.ActivateState);
    }

    protected override void ShowCharge()
    {
        if (action_ is not null)
        {
            // The cast keeps the fraction: 3 kills of 8 fill 0.375, where whole-number division
            // would give 0.
            charge_img_.Fill = (float)action_.curCount / action_.killCount;
            progress_txt_.Text = $"{action_.curCount}/{action_.killCount}";
        }
    }

    private void OnKillCount()
    {
        SetProgress();
        SetBullets();
    }

    private void OnShoot()
    {
        SetBullets();
        // If this shot ended the active state, the widget goes back to charging.
        CheckSpent();
    }

    private void SetBullets()
    {
        IReadOnlyList<Node> slots = root.Child("BulletSlot/Grid").Children;
        for (int i = 0; i < slots.Count; i++)
        {
            // With 2 bullets, slots 0 and 1 light up. Without an action the comparison is false
            // and every slot stays dark.
            slots[i].Child("get").SetActive(action_?.bulletCount > i);
        }
    }
}

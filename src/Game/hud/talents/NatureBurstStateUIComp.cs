/*
 * Draws the BurstStateAction of the gun in hand, which OnOpen fetches anew at each opening. Head
 * shots and ticks refresh the charge as a percentage; while the burst is active, ticks show the
 * seconds left and watch for its end. Both readings share one label, which is rewritten when its
 * number changes.
 */
namespace sarkol;

/// <summary>Shows the burst talent's energy, and then the seconds left of the burst.</summary>
public class NatureBurstStateUIComp() : ChargingTalentUIComp(EnumTalentType.ATTRIBUTE_BUFF)
{
    private BurstStateAction? action_;
    private Image activate_progress_img_ = null!;
    private int shown_number_;

    protected override bool isActivate => action_ is { isActivate: true };
    protected override bool isEnough => action_ is { isEnough: true };

    public override bool HasTalentShow() => ChosenGun.Current.burstStateAction.enable;

    protected override void OnCreate()
    {
        base.OnCreate();
        activate_progress_img_ = root.Child<Image>("Activate/progress");
        SEventSystem.Instance.Subscribe(EventID.TALENT_BURST_STATE_HEADSHOOT_ADD, SetProgress);
        SEventSystem.Instance.Subscribe(EventID.TALENT_BURST_STATE_RELOAD_INTO, OnReloadComplete);
    }

    protected override void OnOpen()
    {
        action_ = gunInHand.burstStateAction;
        base.OnOpen();
    }

    // Ticked while closed too, so that the burst it last showed still lights the reload button that sets it off.
    protected override void OnTick()
    {
        // There is no action until the first opening.
        if (action_ is null)
        {
            return;
        }

        if (action_.enable)
        {
            SetProgress();
        }

        SetDurationTime(action_);
    }

    protected override void ShowState(EnumTalentState state)
    {
        base.ShowState(state);
        root.Child("Normal/full").SetActive(state == EnumTalentState.ReloadState);
        // No reading is -1, so the next one is written even if the number is the same: 5% must
        // still become 5s.
        shown_number_ = -1;
    }

    protected override void ShowCharge()
    {
        if (action_ is not null)
        {
            // A fill of 0.755 shows as 75%, since the cast drops the fraction. A full charge is
            // pinned to 1.
            charge_img_.Fill = isEnough ? 1 : action_.curProgress / action_.totalEnergy;
            ShowNumber((int)(charge_img_.Fill * 100), '%');
        }
    }

    private void SetDurationTime(BurstStateAction burst)
    {
        if (state_ == EnumTalentState.ActivateState)
        {
            activate_progress_img_.Fill = burst.curTime / burst.durationTime;
            // Rounded up, so 2.3 seconds shows as 3s and 0s appears only when no time is left.
            ShowNumber(Scalar.CeilToInt(burst.curTime), 's');
            CheckSpent();
        }
    }

    private void ShowNumber(int number, char unit)
    {
        if (number != shown_number_)
        {
            shown_number_ = number;
            progress_txt_.Text = $"{number}{unit}";
        }
    }
}

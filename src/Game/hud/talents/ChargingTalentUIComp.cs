/*
 * Runs a talent's widget through three states. SetProgress moves it from charging to waiting for a
 * reload once isEnough holds, OnReloadComplete makes it active, and CheckSpent returns it to
 * charging. Subclasses supply the two conditions and the drawing of the charge, and call these
 * steps from their events or ticks.
 */
namespace sarkol;

/// <summary>The widget of a talent that charges, waits for a reload, and is then active for a while.</summary>
public abstract class ChargingTalentUIComp(EnumTalentType talentType) : TalentTriggerUIComp(talentType)
{
    protected EnumTalentState state_ { get; private set; }
    protected Image charge_img_ { get; private set; } = null!;

    protected abstract bool isActivate { get; }
    protected abstract bool isEnough { get; }

    protected override void OnCreate() => charge_img_ = root.Child<Image>("Normal/progress");

    protected override void OnOpen()
    {
        SetActiveState();
        SetProgress();
    }

    protected virtual void ShowState(EnumTalentState state)
    {
        state_ = state;
        root.Child("Normal").SetActive(state != EnumTalentState.ActivateState);
        root.Child("Activate").SetActive(state == EnumTalentState.ActivateState);
        ShowFull(state == EnumTalentState.ReloadState);
    }

    protected abstract void ShowCharge();

    protected void SetProgress()
    {
        if (isActivate)
        {
            return;
        }

        // SetProgress may run on every tick; the state test lets the sound play once per charge.
        if (isEnough && state_ == EnumTalentState.BaseState)
        {
            ShowState(EnumTalentState.ReloadState);
            PlayTriggerSound();
        }

        ShowCharge();
    }

    protected void OnReloadComplete()
    {
        if (isActivate && state_ == EnumTalentState.ReloadState)
        {
            ShowState(EnumTalentState.ActivateState);
        }
    }

    protected void CheckSpent()
    {
        if (!isActivate && state_ == EnumTalentState.ActivateState)
        {
            ShowState(EnumTalentState.BaseState);
            // Run again at once, so a charge that is already enough goes straight on to
            // ReloadState.
            SetProgress();
        }
    }

    private void SetActiveState()
    {
        EnumTalentState waiting = isEnough ? EnumTalentState.ReloadState : EnumTalentState.BaseState;
        // Being active outranks being charged. Opening sets the state directly, so a talent that
        // is already full makes no sound.
        ShowState(isActivate ? EnumTalentState.ActivateState : waiting);
    }
}

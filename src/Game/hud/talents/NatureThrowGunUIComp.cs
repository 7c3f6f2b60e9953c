namespace sarkol;

/// <summary>Shows the head shots towards the next throw of the gun.</summary>
public class NatureThrowGunUIComp() : TalentTriggerUIComp(EnumTalentType.THROW_GUN)
{
    public override bool HasTalentShow() => ChosenGun.Current.throwGunAction.enable;

    protected override void OnCreate() => SEventSystem.Instance.Subscribe(EventID.TALENT_THROW_GUN_PROGRESS, OnProgress);

    protected override void OnOpen() => OnProgress();

    // Heard while closed too, since a head shot may count while a story hides the widget.
    private void OnProgress()
    {
        ThrowGunAction action = gunInHand.throwGunAction;
        SetProgress(action.curHeadShootCount, action.maxHeadShootCount);
    }

    private void SetProgress(int cur, int max)
    {
        bool isFull = cur >= max;
        root.Child<Image>("ProgressImg").Fill = (float)cur / max;
        root.Child("FullImg").SetActive(isFull);
        progress_txt_.Text = $"{cur}/{max}";
        ShowFull(isFull);
        if (isFull)
        {
            PlayTriggerSound();
        }
    }
}

namespace sarkol;

/// <summary>Shows the head shots towards the next throw of the gun.</summary>
public class NatureThrowGunUIComp() : TalentTriggerUIComp(EnumTalentType.THROW_GUN)
{
    public override bool HasTalentShow() => ChosenGun.Current.throwGunAction.enable;

    protected override void OnCreate() => SEventSystem.Instance.Subscribe(EventID.TALENT_THROW_GUN_PROGRESS, OnProgress);

    protected override void OnOpen() => OnProgress();

    // Other guns report too when they are reset, and their 0 of 0 would read as full.
    private void OnProgress()
    {
        if (IsOpen() && gunInHand.throwGunAction is { enable: true } action)
        {
            SetProgress(action.curHeadShootCount, action.maxHeadShootCount);
        }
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

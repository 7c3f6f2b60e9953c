namespace sarkol;

/// <summary>Lends the player a gun at its top level for the next level.</summary>
public class TrialWeaponPanel : WeaponOfferPanel
{
    protected override string AcceptButton => "trialBtn";

    protected override bool IsFreeOfVideo => Archive.Instance.trialAdsClear;

    protected override (string Show, string Click, string Finish) AnalyticsEvents =>
        (AnalyzeID.LEVEL_AD_TRYGUN_SHOW, AnalyzeID.LEVEL_AD_TRYGUN_CLICK, AnalyzeID.LEVEL_AD_TRYGUN_FINISH);

    protected override void OnOpen()
    {
        base.OnOpen();
        Feedback.GunDrawn(Gun);
    }

    protected override void Grant() => GunSystem.instance.TrialMaxGun(weaponID);
}

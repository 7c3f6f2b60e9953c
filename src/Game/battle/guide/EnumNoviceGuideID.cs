namespace sarkol;

/// <summary>The novice guides, by their row in the guide table.</summary>
public enum EnumNoviceGuideID
{
    StartGame = 1,
    TrialAdsGuide = 2,
    GunsUpgrade = 3,
    SecondaryGunGuide = 4,
    ItemsGuide = 5,
    SkillUpgrade = 6,
    TaskGuide = 7,
    ActorGuide = 8,
    ItemsBuyGuide = 9,
    UnlockActorGuide = 10,
    GatlinGuide = 11,
}

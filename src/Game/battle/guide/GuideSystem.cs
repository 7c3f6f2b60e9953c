namespace sarkol;

/// <summary>Starts the novice guides and battle tips when they are due, and records which guides are passed.</summary>
public sealed class GuideSystem : Singleton<GuideSystem>
{
    private const int GuideRow = 1;
    private const int TipRow = 2;

    private float delay_time_;
    private bool is_pause_;

    /// <summary>The guide that is pending or on show.</summary>
    public EnumNoviceGuideID GuideType { get; private set; }

    /// <summary>A guide is counting its delay down.</summary>
    public bool isPending { get; private set; }

    public bool isShowing { get; private set; }

    private static List<GuideData> records => Archive.Instance.noviceGuide;

    private static IReadOnlyDictionary<int, GuideConfig> rows => ConfigManager.guide_config.GetDatas();

    /// <summary>Gives the archive a record for every guide that has none yet.</summary>
    public void InitData()
    {
        foreach (GuideConfig row in rows.Values.Where(row => row.TypeID == GuideRow && GetGuideData(row.ID) == null))
        {
            records.Add(new GuideData { id = row.ID });
        }
    }

    /// <summary>Passes the guides of the levels that lie behind the player.</summary>
    public void Init()
    {
        foreach (GuideData record in records)
        {
            record.isPass |= rows.GetValueOrDefault(record.id)?.OpenLevel < Archive.Instance.level;
        }
    }

    public GuideData? GetGuideData(int guideType) => records.Find(record => record.id == guideType);

    public bool IsPassed(EnumNoviceGuideID guide) => GetGuideData((int)guide) is { isPass: true };

    public void AllPass() => records.ForEach(record => record.isPass = true);

    public void GuidePass(int guideID) => records.ForEach(record => record.isPass |= record.id == guideID);

    public void CheckMain()
    {
        Start(EnumNoviceGuideID.StartGame, 0);
        Start(EnumNoviceGuideID.SkillUpgrade, 0);
        Start(EnumNoviceGuideID.UnlockActorGuide, 0);
    }

    public void CheckBattle(int wave)
    {
        Start(EnumNoviceGuideID.SecondaryGunGuide, wave);
        Start(EnumNoviceGuideID.ItemsGuide, wave);
        Start(EnumNoviceGuideID.GatlinGuide, wave);
    }

    public void CheckSettlement() => Start(EnumNoviceGuideID.TrialAdsGuide, 0);

    public void CheckBattleTips(int wave)
    {
        if (!DynamicConfig.instance.isShowGuide
            || rows.Values.FirstOrDefault(row => row.TypeID == TipRow && IsDue(row, wave)) is not { } tip)
        {
            return;
        }

        OpenScreen().ShowDurationTxt(Localization.instance.GetText(tip.GuideTxt), tip.DelayTime);
    }

    public void Start(EnumNoviceGuideID guideType, int wave)
    {
        if (!DynamicConfig.instance.isShowGuide)
        {
            AllPass();
            return;
        }

        if (isPending || GetGuideData((int)guideType) is not { isPass: false }
            || !rows.TryGetValue((int)guideType, out GuideConfig? row) || !IsDue(row, wave))
        {
            return;
        }

        Hide();
        GuideType = guideType;
        delay_time_ = row.DelayTime;
        is_pause_ = row.TheWorld;
        isPending = delay_time_ > 0;
        if (!isPending)
        {
            DoGuide();
        }
    }

    public void Tick()
    {
        if (!isPending)
        {
            return;
        }

        delay_time_ -= Clock.Delta;
        if (delay_time_ < 0 && CanShow())
        {
            ResetTime();
            DoGuide();
        }
    }

    /// <summary>The guide on show is done.</summary>
    public void NextStep()
    {
        GuidePass((int)GuideType);
        Hide();
    }

    /// <summary>Cancels a pending guide.</summary>
    public void ResetTime()
    {
        isPending = false;
        delay_time_ = 0;
    }

    /// <summary>Drops the guide and the tip of a battle that has ended or was left, without passing the guide.</summary>
    public void Dismiss()
    {
        ResetTime();
        Hide();
        UISystem.guideui.CancelDurationTxt();
    }

    /// <summary>Reports a step of the first level's funnel, once and only in its turn.</summary>
    public void EventGuideStep(int level, int stepID)
    {
        Archive archive = Archive.Instance;
        if (level == archive.level && stepID == archive.userSampleID)
        {
            AnalyseSDK.EventForLevel("guide_step", $"{stepID}");
            archive.userSampleID++;
            archive.Save();
        }
    }

    /// <summary>
    /// A delay that runs out during a story or a death waits for the battle to come back: the control that the guide points
    /// at is off the screen until then, and a guide that stopped the game over it could never be passed.
    /// </summary>
    private static bool CanShow() => !Game.instance.isStory && !Game.instance.role.isDead;

    private static bool IsDue(GuideConfig row, int wave) => row.OpenLevel == Archive.Instance.level && row.OpenWave == wave;

    private static GuideUI OpenScreen()
    {
        if (!UISystem.guideui.is_open)
        {
            UISystem.guideui.Open();
        }

        return UISystem.guideui;
    }

    private static Action? FeatureOpener(EnumNoviceGuideID guide) => guide switch
    {
        EnumNoviceGuideID.GatlinGuide => UISystem.battleui.OpenGatlin,
        EnumNoviceGuideID.ItemsGuide => UISystem.battleui.OpenGrenade,
        EnumNoviceGuideID.SecondaryGunGuide => UISystem.battleui.OpenSecGuns,
        _ => null,
    };

    private void DoGuide()
    {
        if (FeatureOpener(GuideType) is { } openFeature)
        {
            if (!Game.instance.isBattle)
            {
                return;
            }

            openFeature();
        }

        isShowing = true;
        OpenScreen().ShowGuide();
        UICamera.instance.OpenUI();
        if (is_pause_)
        {
            Clock.Scale = 0;
        }
    }

    private void Hide()
    {
        if (!isShowing)
        {
            return;
        }

        isShowing = false;
        if (is_pause_)
        {
            Clock.Scale = 1;
        }

        UICamera.instance.CloseUI();
        UISystem.guideui.CloseGuide();
    }
}

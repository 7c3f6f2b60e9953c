namespace sarkol;

// The saved fields. Their names are the keys of the stored JSON, so none may be renamed; a field that an
// older save lacks keeps the default given here.
public sealed partial class Archive
{
    /// <summary>The next level to play.</summary>
    public int level = 1;
    public int goldCoin;
    public int diamond;
    public int skillPoint;
    public int hpLevel = 1;

    /// <summary>The gun on trial for one level, or 0.</summary>
    public int trialID;
    public int freeGatlinNum;
    public int dailyDiamondRewardsNum;

    /// <summary>The coin multiplier of the result screen's video.</summary>
    public float adGrowthRate;
    public List<GuideData> noviceGuide = [];

    // Items and guns. After a load, a gun that stands in several of these is a separate record in each.
    public int activeItem;
    public List<int> equipItems = [];
    public List<ArchiveItem> ownItems = [];
    public ArchiveGun? activeGun;
    public List<ArchiveGun> equipGuns = [];
    public List<ArchiveGun> ownGuns = [];

    // Bookkeeping. Dates are numbers such as 20261217, and times are UTC seconds.
    public int userSampleID = 1;
    public string gameVersion = "";
    public string startDate = "";
    public string timeZone = "";
    public int loginDate;
    public long last_get_reward_time = TimeUtil.UTCNow();
    public long last_use_gatlin_time;
    public long last_watch_ad_for_diamond_time;

    // Settings.
    public bool isAudioOn = true;
    public bool isShakeOn = true;

    /// <summary>Set once the first run has completed start-up.</summary>
    public bool isFirst;
    public float sensitivity = 0.07f;
    public bool isNeedModArchive = true;

    /// <summary>Empty leaves the language to detection.</summary>
    public string languageID = "";
    public bool isRated;

    /// <summary>The continuous-fire shoot mode.</summary>
    public bool isDartleMode;
    public bool isDebugAD;

    // The subscription offer, the sign-in and the gift bag.
    public bool isShowSub;
    public bool isSubscribe;
    public bool isHideSubBtn;
    public bool canGetSubRewards;

    /// <summary>The sign-in day that is next to collect, from 1.</summary>
    public int daulySignInDate = 1;
    public bool isGetSignInRewards;
    public bool isGetBigBag;

    // Skills and talents.
    public bool isSkipOpenCardAnim = true;
    public int freeRandomSkillNum = 1;
    public int freeGetSkillNum = 1;

    /// <summary>Draws since the last skill of a better quality.</summary>
    public int addSkillOddsNum;
    public List<ArchiveSkill> skills = [];
    public List<ArchiveRandomSkill> commonSkillBar = [];
    public List<ArchiveRandomSkill> vipSkillBar = [];
    public List<ArchiveTalent> talents = [];

    // Tasks and challenges.
    public List<ArchiveTask> tasks = [];
    public List<ArchiveTask> taskBoxs = [];
    public List<ArchiveTask> mainTasks = [];
    public List<ArchiveChallenge> challenges = [];
    public List<ArchiveChallengeLevel> challengeLevels = [];
    public int last_reset_challenge_time = TimeUtil.NowTimeToInt();
    public int last_reset_challenge_hour = TimeUtil.NowHour();
    public bool is_unlock_challenge;
    public int challenge_last_reset_level = 1;
    public int taskCompleteNum;
    public int last_reset_task_time = TimeUtil.NowTimeToInt();
    public int last_reset_task_hour = TimeUtil.NowHour();
    public List<int> newUnlockTasks = [];

    // VIP. The yields are fractions.
    public int vipLevel;
    public int diamondSpendTotal;
    public float vipGoldYield;
    public float vipDiamondYield;
    public int vipGetSkillNum;
    public bool interstitialClear;
    public bool growAdsClear;
    public bool trialAdsClear;
    public bool unlockAdsClear;
    public bool isGetAngelSong;
    public bool isGetBloodDrop;

    // Skins.
    public List<ArchiveSkin> own_skins_ = [];
    public int cur_skin_id_ = -1;
}

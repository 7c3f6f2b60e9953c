/*
 * Holds one parser per table and fills them in ParseConfig: Init gives both loaders their folder
 * and decryption settings, three tables are then loaded on the calling thread, and the rest are
 * handed to workers. The parsers are static and read directly, which must wait until ParseConfig
 * has returned. FindMaxLevel runs last because it reads the level table, which a worker parses. A
 * new table needs a parser field and an entry in one of the two table lists; without the entry,
 * ParseConfig passes it over.
 */
namespace sarkol;

/// <summary>The game's tables, parsed once at start-up. The story and language tables are held by their readers.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    public const string Folder = "Config";

    private const int WorkerCount = 3;

    public static readonly ConfigParser<UIConfig> ui_config = new();
    public static readonly ConfigParser<MaterialsConfig> materials_config = new();
    public static readonly ConfigParser<GuideConfig> guide_config = new();
    public static readonly ConfigParser<LevelConfig> level_config = new();
    public static readonly ConfigParser<LevelRewardConfig> level_reward_config = new();
    public static readonly ConfigParser<MonsterWaveConfig> monster_wave_config = new();
    public static readonly ConfigParser<MonsterBornConfig> monster_born_config = new();
    public static readonly ConfigParser<HostageBornConfig> hostage_born_config = new();
    public static readonly ConfigParser<MonsterConfig> monster_config = new();
    public static readonly ConfigParser<HostageConfig> hostage_config = new();
    public static readonly ConfigParser<GunConfig> gun_configs = new();
    public static readonly ConfigParser<GunLevelConfig> gun_level_configs = new();
    public static readonly ConfigParser<SceneItemConfig> scene_item_config = new();
    public static readonly ConfigParser<TalentConfig> talent_configs = new();
    public static readonly ConfigParser<TalentLevelConfig> talent_level_configs = new();
    public static readonly ConfigParser<SkillConfig> skill_config = new();
    public static readonly ConfigParser<SkillLevelConfig> skill_level_config = new();
    public static readonly ConfigParser<SkillProbConfig> skill_prob_config = new();
    public static readonly ConfigParser<RoleSkinConfig> role_skin_configs = new();
    public static readonly ConfigParser<RoleSkinLevelConfig> role_skin_level_config = new();
    public static readonly ConfigParser<TaskConfig> task_configs = new();
    public static readonly ConfigParser<TaskBoxConfig> task_box_configs = new();
    public static readonly ConfigParser<MainTaskConfig> main_task_config = new();
    public static readonly ConfigParser<ChallengeConfig> challenge_configs = new();
    public static readonly ConfigParser<ChallengeLevelConfig> challenge_level_configs = new();
    public static readonly ConfigParser<ChallengeConditionsConfig> challenge_conditions_configs = new();
    public static readonly ConfigParser<VipConfig> vip_config = new();
    public static readonly ConfigParser<VipRewardsConfig> vip_reward_config = new();
    public static readonly ConfigParser<AudioConfig> audio_config = new();

    /// <summary>
    /// Unlike the parsers above, this one is replaced on each ParseConfig, so read it through this
    /// property; a reference kept from before would point to the old parser.
    /// </summary>
    public static VerticalConfigParser<GlobalConfig> global_config { get; private set; } = GlobalConfig.CreateParser();

    /// <summary>The highest id of the level table, challenge levels included.</summary>
    public static int MaxLevel { get; private set; } = 1;

    /// <summary>Every table held here, by name.</summary>
    public static IEnumerable<(string Name, IConfigParser Parser)> Tables => MainThreadTables.Concat(WorkerTables);

    /// <summary>
    /// Loaded through ConfigLoader rather than by the workers. A table belongs in one of the two
    /// lists, not both, or it would be loaded twice.
    /// </summary>
    private static (string Name, IConfigParser Parser)[] MainThreadTables =>
    [
        ("ChallengeConfig", challenge_configs),
        ("ChallengeLevelConfig", challenge_level_configs),
        ("ChallengeConditionsConfig", challenge_conditions_configs),
    ];

    // The longest come first, so that the workers finish together.
    private static (string Name, IConfigParser Parser)[] WorkerTables =>
    [
        ("GunLevelConfig", gun_level_configs),
        ("MonsterWaveConfig", monster_wave_config),
        ("MonsterBornConfig", monster_born_config),
        ("GlobalConfig", global_config),
        ("UIConfig", ui_config),
        ("AudioConfig", audio_config),
        ("LevelConfig", level_config),
        ("MonsterConfig", monster_config),
        ("GunConfig", gun_configs),
        ("SceneItemConfig", scene_item_config),
        ("TalentConfig", talent_configs),
        ("TalentLevelConfig", talent_level_configs),
        ("TaskConfig", task_configs),
        ("TaskBoxConfig", task_box_configs),
        ("MainTaskConfig", main_task_config),
        ("MaterialsConfig", materials_config),
        ("HostageConfig", hostage_config),
        ("HostageBornConfig", hostage_born_config),
        ("LevelRewardConfig", level_reward_config),
        ("GuideConfig", guide_config),
        ("SkillConfig", skill_config),
        ("SkillLevelConfig", skill_level_config),
        ("SkillProbConfig", skill_prob_config),
        ("RoleSkinConfig", role_skin_configs),
        ("VipConfig", vip_config),
        ("VipRewardsConfig", vip_reward_config),
        ("RoleSkinLevelConfig", role_skin_level_config),
    ];

    /// <summary>
    /// The two loaders are configured separately, so they must be given the same folder, flag, key
    /// and iv; otherwise the tables of one list would be read differently from those of the other.
    /// </summary>
    public static void Init()
    {
        // The pattern is false when there is no DynamicConfig instance, so the tables are then
        // read as unencrypted.
        bool isEncrypted = DynamicConfig.instance is { isConfigEncrypt: true };
        string key = App.Setting("tables.key");
        string iv = App.Setting("tables.iv");
        ConfigLoader.SetLoadFromAsset(Folder);
        ConfigLoader.SetEncrypt(isEncrypted, key, iv);
        MultiThreadConfigParser.SetLoadFromAsset(Folder);
        MultiThreadConfigParser.SetEncrypt(isEncrypted, key, iv);
    }

    /// <summary>Parses every table. A bad cell is logged; a table that is missing or cannot be decrypted throws.</summary>
    public static void ParseConfig()
    {
        var watch = new StopWatch();
        watch.Start();
        Init();
        // Must precede the use of WorkerTables, which picks up whatever parser global_config holds
        // when it is read; in the other order the workers would be given the old one.
        global_config = GlobalConfig.CreateParser();

        var workers = new MultiThreadConfigParser();
        workers.Begin(WorkerCount);
        try
        {
            foreach ((string name, IConfigParser parser) in MainThreadTables)
            {
                ConfigLoader.LoadConfig(parser, name);
            }

            foreach ((string name, IConfigParser parser) in WorkerTables)
            {
                workers.Load(parser, name);
            }
        }
        finally
        {
            // Runs even when a load above throws, so that the workers are not left without their
            // closing call. The worker tables may be read only after it.
            workers.Complete();
        }

        watch.Stamp("parse config over!");
        FindMaxLevel();
    }

    /// <summary>
    /// Appending the present value keeps Max from throwing on an empty table and means that the
    /// result never falls: keys 1 to 50 raise it from 1 to 50, while an empty table leaves it at 1.
    /// </summary>
    public static void FindMaxLevel() => MaxLevel = level_config.GetDatas().Keys.Append(MaxLevel).Max();

    /// <summary>
    /// Checks that each gun level row points to a gun that exists. It logs a miss and goes on, so
    /// one run lists them all. Both tables must be parsed first; an empty level table reports
    /// nothing.
    /// </summary>
    public static void CheckGunID_In_GunConfig()
    {
        foreach (GunLevelConfig level in gun_level_configs.GetDatas().Values)
        {
            if (gun_configs.GetData(level.GunID) == null)
            {
                Log.Error($"GunLevelConfig id {level.ID} GunID {level.GunID} not find in GunConfig");
            }
        }
    }

    /// <summary>Fetches a table's text without parsing it.</summary>
    public static void LoadConfig(string file) => ResourceManager.instance.LoadTextAsset(Folder, file);
}

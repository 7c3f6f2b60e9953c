namespace sarkol;

/// <summary>The game's constants. An instance exists only as the target of the table's parser.</summary>
public sealed partial class GlobalConfig
{
    /// <summary>As a wave's kill rule: there is none.</summary>
    public const int UNSET_ID = 0;

    /// <summary>As a wave's kill rule: every monster must be dead.</summary>
    public const int REQUIRE_ALL_MONSTER_DEAD = 99;

    public const float PERCENT_DIVISOR = 10000;
    public const int FOG_ENABLE_QUALITY_LV = 2;

    /// <summary>The tag of drops that a shot collects.</summary>
    public const string SHOOTABLE_DROP_ITEM = "ShootableDropItem";

    /// <summary>The story whose end continues the novice guide.</summary>
    public const int GUIDE_LV1_SEC2_STORY_ID = 2102;

    public const string ROLE_ATTR_KEY_ATK = "ROLE_SKILL_ATK";
    public const string ROLE_ATTR_KEY_HEALTH = "ROLE_SKILL_HEALTH";
    public const string ROLE_ATTR_KEY_RELOAD = "ROLE_SKILL_RELOAD";
    public const string ROLE_ATTR_KEY_HEADSHOT = "ROLE_SKILL_HEADSHOT";
    public const string ROLE_ATTR_KEY_AMMO = "ROLE_SKILL_AMMO";
    public const string ROLE_ATTR_KEY_FIRERATE = "ROLE_SKILL_F_RATE";

    public static ABAsset ROLE_SKIN_VIEW_PREFAB = new("Characters", "SkinView");
    public static ABAsset SKIN_CUR_ATTRIBUTE_PREFAB = new("UI/RoleSkin", "AttributeCur");
    public static ABAsset SKIN_ALL_ATTRIBUTE_PREFAB = new("UI/RoleSkin", "AttributeInAll");

    /// <summary>Set by the developer window's reset, so that losing focus does not save the archive again.</summary>
    public static bool IS_DELETE_ARCHIVE;

    public static ABAsset ParseABAsset(string data) => ABAsset.ParseFromStr(data);

    public static List<ABAsset> ParseABAssetList(string data) => ConfigUtils.ParseStringList(data, '&').ConvertAll(ParseABAsset);

    public static List<int> ParseIntList(string data) => ConfigUtils.ParseIntList(data);

    public static List<string> ParseStringList(string data) => ConfigUtils.ParseStringList(data);

    internal static VerticalConfigParser<GlobalConfig> CreateParser()
    {
        var parser = new VerticalConfigParser<GlobalConfig>(new GlobalConfig(), ignoreLines: 0, spliter: '\t');
        parser.SetColumn(key: 1, func: 3, dataStart: 4);
        return parser;
    }
}

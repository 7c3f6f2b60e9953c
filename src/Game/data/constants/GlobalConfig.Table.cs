/*
 * Holds the game's tuning values as public static fields that the whole program shares. They are
 * fields, not const, so that the parser from CreateParser can assign them; it reads tab-separated
 * rows with the key in column 1, the func in column 3 and data from column 4. ParseABAsset,
 * ParseABAssetList, ParseIntList and ParseStringList turn cell text into the asset and list types.
 * Until the table is loaded, numbers are 0, switches are false, and texts and lists are empty, so
 * code that copies a value earlier keeps that default.
 */
namespace sarkol;

// The constants that content/Config/GlobalConfig.tsv sets, and explains.
public sealed partial class GlobalConfig
{
    // Progress.
    public static int MAX_LEVEL;
    /// <summary>
    /// A whole number, not a bool like the debug switches, so code has to compare it with
    /// something; before the load it is 0.
    /// </summary>
    public static int GROW_OPEN;
    public static int MAIN_TASK_OPEN;
    public static int SIGNIN_OPENTIME;
    public static int TASK_OPEN;
    public static int SHOP_OPEN;
    public static int TALENT_OPEN;
    public static int GIFT_GOLD_OPENTIME;
    public static int HERO_OPEN;
    public static int CHALLENGE_OPEN;
    public static int GUIDE_EVALUATION_LEVEL;
    public static int TASK_RESET_TIME;
    public static int CHALLENGE_RESET_TIME;

    // The role and its aim.
    public static int ROLE_DEFAULT_SKIN_ID;
    /// <summary>
    /// Starts as an empty list, so a read before the load finds no entries instead of null; the
    /// same holds for the other lists here.
    /// </summary>
    public static List<int> ROLE_FULL_IDLE_TYPES = [];
    /// <summary>
    /// Lower end of a range in seconds whose upper end is the next field. The two are set
    /// separately, so the table has to keep the minimum at or below the maximum.
    /// </summary>
    public static float ROLE_FULL_IDLE_MIN_SEC;
    public static float ROLE_FULL_IDLE_MAX_SEC;
    public static float HOR_ROTATE_MAX;
    public static float VER_ROTATE_UP;
    public static float VER_ROTATE_DOWN;
    public static float HORIZONTAL_SENSITIVITY_MIN;
    public static float HORIZONTAL_SENSITIVITY_MAX;
    public static float VERTICAL_SENSITIVITY_MIN;
    public static float VERTICAL_SENSITIVITY_MAX;
    public static float LOOK_SPEED_RATE;
    public static float SHOW_CAMERA_FOV;
    public static List<int> INIT_WEAPON_TYPES = [];

    // Reviving.
    public static float REVIVE_INVINCIBLE_TIME;
    public static float REVIVE_EXPLOSION_FORCE;
    public static float REVIVE_EXPLOSION_RADIUS;
    public static float REVIVE_EXPLOSION_EFFECT_RANGE;
    /// <summary>
    /// An ABAsset carries the ab and prefab names that EffectManager.PlayEffect reads, so this
    /// field can be passed to it directly. The new instance keeps the field from being null before
    /// the load.
    /// </summary>
    public static ABAsset REVIVE_EXPLOSION_EFFECT = new();

    // The Gatling and gun effects.
    public static int GATLIN_GUN_ID;
    public static float GATLIN_LOAD_TIME;
    public static float GATLIN_STOP_TIME;
    public static int GATLIN_ROTATE_SPEED;
    public static float GATLIN_GUN_USE_CD;
    public static string GATLIN_ATTACK_EFFECT = "";
    public static string HIT_EFFECT_PATH = "";
    public static ABAsset RELOAD_EFFECT = new();
    public static ABAsset TALENT_FULL_UI_EFFECT = new();
    public static int TALENT_TRIGGER_AUDIO_ID;

    // Grenades and injectors.
    public static ABAsset GRENADE_MODEL = new();
    public static ABAsset GRENADE_BULLET_MODEL = new();
    public static string GRENADE_ATTACH_POINT = "";
    public static int GRENADE_ANIM_TYPE;
    public static float GRENADE_MAX_DISTANCE;
    /// <summary>
    /// A whole number whose scale is set by the code that reads it. PERCENT_DIVISOR is 10000, and
    /// on that scale 2500 means a quarter; check the reader before changing the value.
    /// </summary>
    public static int GRENADE_DAMAGE_PERCENT;
    public static float GRENADE_EXPLORE_RADIUS;
    public static int GRENADE_EXPLORE_FORCE;
    public static ABAsset GRENADE_EXPLORE_EFFECT = new();
    public static int GRENADE_MAX_STACK;
    public static float EXPLORE_DAMAGE_DELAY;
    public static int ADD_BLOOD_RATIO;
    public static float BOOM_OVERFOLOW_VALUE;

    // Monsters.
    public static int LEVEL_BRUSH_LIMIT;
    public static int LEVEL_CALL_LIMIT;
    public static int SHOW_MONSTER_TAG;
    public static List<int> MONSTER_BORN_TYPES = [];
    public static int RANDOM_BORN_TYPE;
    public static int MONSTER_SPEICAL_BORN_TYPE;
    public static float STOP_MIN_DISTANCE;
    public static float MOVE_STOP_RANGE_PERCENT;
    public static float RANDOM_TARGET_POS_DISTANCE;
    public static float FACED_DIR_ANGLE;
    public static float MONSTER_ROTATE_SPEED;
    public static float STOP_WANDER_DELAY_MIN;
    public static float STOP_WANDER_DELAY_MAX;
    public static float STOPED_DISTANCE;
    public static float STOPED_INTERVAL;
    public static float MONSTER_DESTROY_HEIGHT;
    public static float MONSTER_DROP_CHECK_INTERVAL;
    public static float DEAD_STAY_TIME;
    public static List<int> MONSTER_DEAD_STOP_EFFECT_ID = [];
    public static string MONSTER_WEAPON_ATTACH_NAME = "";
    public static string BOMB_ATTACH_NAME = "";
    public static string EXPLOSION_EFFECT_POINT = "";
    public static ABAsset THROW_OBJ_EXPLORE_EFFECT = new();
    public static ABAsset SHADOW_PREFAB = new();
    public static List<int> RANDOM_TIME = [];
    public static int RANDOM_COUNT;
    public static List<int> SOUND_ID = [];
    public static float DIALOG_SHOW_RATE;

    // Freezing.
    public static ABAsset FROZEN_MATERIAL = new();
    /// <summary>
    /// Freezing is described by two pairs of an amount and a duration in seconds: this one with
    /// TRANSITION_TO_FROZEN_SEC, and RECOVER_END_FROZEN_PERCENT with RECOVER_SEC. The amounts are
    /// floats, so they can hold fractions.
    /// </summary>
    public static float START_FROZEN_PERCENT;
    public static float TRANSITION_TO_FROZEN_SEC;
    public static float RECOVER_END_FROZEN_PERCENT;
    public static float RECOVER_SEC;

    // Drops and head shots.
    public static ABAsset DROP_COIN_RES = new();
    public static ABAsset DROP_HEART_RES = new();
    public static ABAsset DROP_HeadShot_RES = new();
    public static float DROP_ITEM_FLY_DELAY;
    public static int DROP_HEART_RATE;
    public static int BOOLD_ADD;
    public static int DROP_HEADSHOT_RATE;
    public static ABAsset HEADSHOOT_EFFECT = new();
    public static string HEADSHOOT_MODEL = "";
    public static int HEADSHOOT_REWARD_RATE;
    /// <summary>
    /// ParseABAssetList splits the cell at '&amp;' and parses each piece with ParseABAsset, in
    /// order, so a cell of the form A&amp;B gives two entries.
    /// </summary>
    public static List<ABAsset> COMMON_RESOURCES = [];

    // Stories.
    public static string TIMELINE_KEY_ROLE = "";
    public static string TIMELINE_KEY_CAMERA = "";
    public static string TIMELINE_KEY_INTERCOM = "";
    public static string ATTACH_KEY_INTERCOM = "";
    public static string STORY_DIALOG_ANIM_TRACK = "";
    public static string STORY_DIALOG_UI_TRACK = "";
    /// <summary>
    /// ParseStringList passes no separator and so splits by the default of ConfigUtils, while the
    /// list of assets names '&amp;' explicitly.
    /// </summary>
    public static List<string> TIMELINE_REPLACE_ANIM_TRACKS = [];

    // Idle gold and the gift bag.
    public static int HANG_GOLD_INTERVAL;
    /// <summary>
    /// In hours, with fractions allowed, so it must be converted before it is compared with times
    /// in seconds: 1.5 hours is 5400 seconds.
    /// </summary>
    public static float HANG_MAX_HOUR;
    public static int HANG_DOUBLE_MIN;
    public static int GIFT_INTERVAL_TIME;
    public static int GIFT_STAY_TIME;
    public static float GIFT_GOLD_TIME;
    public static int GIFT_GOLD_ADD_DIAMOND_ODDS;
    public static int GIFT_GOLD_ADD_SP_ODDS;
    public static int GIFT_SP_ADD_DIAMOND_ODDS;

    // Sign-in days.
    public static List<int> SIGNIN_RAWARD_1 = [];
    /// <summary>
    /// Each day has a field of its own, not an entry in one list, so an eighth day would need a new
    /// field here as well as a table row.
    /// </summary>
    public static List<int> SIGNIN_RAWARD_2 = [];
    public static List<int> SIGNIN_RAWARD_3 = [];
    public static List<int> SIGNIN_RAWARD_4 = [];
    public static List<int> SIGNIN_RAWARD_5 = [];
    public static List<int> SIGNIN_RAWARD_6 = [];
    public static List<int> SIGNIN_RAWARD_7 = [];

    // The lucky dial.
    public static List<int> REWARD_TURN_TABLE_1 = [];
    public static List<int> REWARD_TURN_TABLE_2 = [];
    public static List<int> REWARD_TURN_TABLE_3 = [];
    public static List<int> REWARD_TURN_TABLE_4 = [];
    public static List<int> REWARD_TURN_TABLE_5 = [];
    public static List<int> REWARD_TURN_TABLE_6 = [];
    public static List<int> REWARD_TURN_TABLE_7 = [];
    public static List<int> REWARD_TURN_TABLE_8 = [];

    // Skill draws.
    public static int RANDOM_SKILL_PRICE;
    public static int UPGRADE_SKILL_PRICE;
    public static int DAILY_FREE_RANDOM_SKILL_NUM;
    public static int DAILY_VIP_RANDOM_SKILL_NUM;
    public static int NORMAL_GET_SKILL_NUM;
    public static int VIP_GET_SKILL_NUM;

    // Trial guns.
    public static int TRIAL_OPEN;
    public static int TRIAL_MAX_LEVEL;
    public static float TRIAL_RANDOM_OPEN;
    public static List<int> PRIORITY_TRIAL = [];

    // The shop.
    public static int BUY_DIAMOND_1;
    public static int BUY_DIAMOND_2;
    public static int BUY_DIAMOND_3;
    public static int BUY_DIAMOND_4;
    public static int BUY_DIAMOND_5;
    public static int BUY_DIAMOND_6;
    public static int BUY_COIN_1;
    public static int BUY_COIN_2;
    public static int BUY_COIN_3;
    /// <summary>
    /// The suffixes 1 to 3 match those of BUY_COIN_1 to BUY_COIN_3, so change an amount and its
    /// price together.
    /// </summary>
    public static int BUY_COIN_PAY_DIAMOND_1;
    public static int BUY_COIN_PAY_DIAMOND_2;
    public static int BUY_COIN_PAY_DIAMOND_3;
    public static int BUY_SKILL_POINT;
    public static int BUY_SP_PAY_DIAMOND;
    public static int SUBSCRIBE_POPUP;
    public static int SUBSCRIPTION_FIRST_DIAMOND;
    public static int SUBSCRIPTION_DAY_DIAMOND;
    public static int SUBSCRIPTION_DAY_BOOM;

    // Videos and interstitials.
    public static int CN_WATCH_VIDEO_TIME;
    public static int CN_WATCH_VIDEO_DIAMOND;
    public static int CN_WATCH_VIDEO_CD;
    public static int WATCH_VIDEO_FOR_SKILL_POINT;
    public static int INTERSTITIAL_FIRST_LEVEL;
    public static int INTERSTITIAL_INTERVAL;
    public static int INTERSTITIAL_FIRST_LEVEL_2;
    public static int INTERSTITIAL_TIME;

    // Debugging.
    public static bool IS_DEBUG_MODE;
    /// <summary>
    /// Separate from IS_DEBUG_MODE: setting one leaves the other as it is. Both are false until the
    /// table sets them.
    /// </summary>
    public static bool IS_DEBUG_AD;
}

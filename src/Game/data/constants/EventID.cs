/*
 * Gives each event on the bus one shared name, so that senders and listeners agree on the text.
 * The value is what identifies an event, and it does not always mirror the constant's name, so use
 * the constant and not a string guessed from it. The values are all different, and a new one must
 * stay so, or two events would share a name.
 */
namespace sarkol;

/// <summary>The names of the events on the bus.</summary>
public static class EventID
{
    // The flow of the game.
    public const string GAME_START_PLAY = "game_start_play";
    /// <summary>
    /// The value says restart where the name says return to main. Searching logs or data for the
    /// constant's name will not find it.
    /// </summary>
    public const string GAME_RETURN_MAIN = "game_restart";
    public const string GAME_REVIVE = "game_revive";
    public const string GAME_NEXT_LEVEL = "game_next_level";
    public const string REWARD_AD_PLAY_COMPLETE = "reward_ad_play_complete";
    /// <summary>
    /// Upper case, unlike its neighbours, and string comparison in C# is case-sensitive by default.
    /// </summary>
    public const string LEVEL_CHANGE = "LEVEL_CHANGE";
    public const string VIDEO_AD_LOADED = "video_ad_loaded";
    /// <summary>
    /// The constant and its value are spelled differently, so a search for one misses the other.
    /// </summary>
    public const string ACTIVE_GUN_CHNAGE = "active_gun_change";
    public const string GUN_LEVEL_CHANGE = "gun_level_change";

    // Figures on screen that need refreshing.
    public const string REF_COIN = "refresh_gold_coin";
    /// <summary>
    /// In this group REF_ stands for "refresh_" in the value. Later groups keep the short "ref_",
    /// so the prefix has to be checked for each constant.
    /// </summary>
    public const string REF_DIAMOND = "refresh_diamond";
    public const string REF_SKILL_POINT = "refresh_skill_point";
    public const string REF_EARNING_COIN = "refresh_earning_coin";
    /// <summary>
    /// The level's coins and the coin total are separate events: "refresh_level_gold_coin" here and
    /// "refresh_gold_coin" for REF_COIN.
    /// </summary>
    public const string REF_LEVEL_COIN = "refresh_level_gold_coin";
    public const string REF_STARTUI = "refresh_startui";
    public const string REF_GROWUI = "refresh_growui";
    public const string REF_SHOPUI = "refresh_shopui";
    public const string REF_GUN_TIPS = "refresh_gun_tips";
    public const string REF_SHOOT_HEAD = "refresh_shoot_head";
    public const string REF_TALENT_ITEM_DATA = "refresh_talent_item_data";
    /// <summary>
    /// Differs from the event above only in "type" against "item", so the two are easily mistaken
    /// for each other.
    /// </summary>
    public const string REF_TALENT_TYPE_DATA = "refresh_talent_type_data";

    // The battle.
    public const string ON_FIRE = "on_fire";
    public const string ON_AIMPOINT = "on_aimpoint";
    public const string ON_RELOAD_START = "on_reload_start";
    /// <summary>
    /// Separate from ON_RELOAD_START, so a listener that needs both ends of a reload must subscribe
    /// to both.
    /// </summary>
    public const string ON_RELOAD_COMPLETE = "on_reload_complete";
    public const string ON_MONSTER_DEAD = "on_monster_dead";
    public const string ON_MONSTER_SUMMON = "on_monster_summon";
    public const string AIM_MOVE = "aim_move";
    public const string ON_HP_CHANGE = "on_hp_change";
    public const string GM_LEVEL_SUCCESS = "gm_level_success";
    public const string ON_BULLET_CHANGE = "on_bullet_change";
    public const string ON_GRENADE_CHANGE = "on_grenade_change";
    public const string ON_PULL_GRENADE = "on_pull_grenade";
    public const string ON_THROW_GRENADE = "on_throw_grenade";
    public const string ON_BLOODINJECTOR_CHANGE = "on_bloodinjector_change";
    public const string ON_WEAPON_CHANGE = "on_weapon_change";
    public const string ON_RESET_GUN_POS = "on_reset_gun_pos";
    public const string ON_SECITEMS_CHANGE = "on_secitems_change";
    public const string ON_SECITEMS_EFFECT = "on_secitems_effect";

    // Talents.
    public const string TALENT_THROW_GUN_SHOW = "talent_throw_gun_show";
    public const string TALENT_THROW_GUN_PROGRESS = "talent_throw_gun_progress";
    public const string TALENT_BURST_STATE_HEADSHOOT_ADD = "talent_burst_state_headshoot_add";
    public const string TALENT_BURST_STATE_RELOAD_INTO = "talent_burst_state_reload_into";
    public const string TALENT_SUPER_BULLET_KILL_COUNT = "talent_super_bullet_kill_count";
    public const string TALENT_SUPER_BULLET_SHOOT_NUM = "talent_super_bullet_shoot_num";
    /// <summary>
    /// The burst state talent has a reload event of its own, TALENT_BURST_STATE_RELOAD_INTO, and
    /// neither stands in for the other.
    /// </summary>
    public const string TALENT_SUPER_BULLET_RELOAD_INTO = "talent_super_bullet_reload_into";
    /// <summary>
    /// Has no TALENT_ prefix although it is grouped with the talents.
    /// </summary>
    public const string ENABLE_RELOAD_EFFECT = "enable_reload_effect";
    public const string ON_FROZEN = "on_frozen";
    /// <summary>
    /// The value has one underscore fewer than the name: "on_unfrozen", not "on_un_frozen".
    /// </summary>
    public const string ON_UN_FROZEN = "on_unfrozen";

    // What tasks count. The task tables name these in upper case.
    public const string ON_TASK_GOT_GOLD = "on_task_got_gold";
    /// <summary>
    /// Throughout this group the value is the constant's name in lower case, which is what lets a
    /// table's ON_TASK_HEAD_SHOOT correspond to "on_task_head_shoot". A new task event has to keep
    /// to that, and renaming one means changing the tables as well.
    /// </summary>
    public const string ON_TASK_HEAD_SHOOT = "on_task_head_shoot";
    public const string ON_TASK_KILL_MONSTER = "on_task_kill_monster";
    public const string ON_TASK_USE_SECONDARY = "on_task_use_secondary";
    public const string ON_TASK_USE_GATLIN = "on_task_use_gatlin";
    public const string ON_TASK_USE_TURNTABLE = "on_task_use_turntable";
    public const string ON_TASK_OPEN_GOLD_PACKAGE = "on_task_open_gold_package";
    public const string ON_TASK_OPEN_ORDNANCE_PACKAGE = "on_task_open_ordnance_package";
    public const string ON_TASK_WATCH_AD_GOT_DIAMOND = "on_task_watch_ad_got_diamond";
    public const string ON_TASK_LEVEL_WIN = "on_task_level_win";
    public const string ON_TASK_UPDATE_ONLINE_TIME = "on_task_update_online_time";
    public const string ON_TASK_UPGRADE_GUNS = "on_task_upgrade_guns";
    public const string ON_TASK_UPGRADE_TECHNOLOGY = "on_task_upgrade_technology";
    public const string ON_TASK_UPGRADE_ROLES = "on_task_upgrade_roles";
    public const string ON_TASK_UPGRADE_SKILLS = "on_task_upgrade_skills";
    public const string ON_TASK_UPGRADE_CHALLENGES = "on_task_upgrade_challenges";

    // Task screens.
    public const string REF_TASK_COMPLETE_NUM = "refresh_task_complete_num";
    public const string REF_TASK_DATA = "refresh_task_data";
    public const string ON_COMPLETE_TASK = "on_complete_task";
    public const string REF_TASK_BOX_DATA = "refresh_task_box_data";
    /// <summary>
    /// From here the values begin with "ref_", while the task events just above use "refresh_".
    /// </summary>
    public const string REF_NEW_UNLOCK_TASKS = "ref_new_unlock_tasks";
    public const string REF_MAIN_TASK = "ref_main_task";

    // Stories and the level target.
    public const string STORY_BEGIN = "story_begin";
    /// <summary>
    /// Ends what STORY_BEGIN opens, as an event of its own.
    /// </summary>
    public const string STORY_END = "story_end";
    public const string SHOW_TARGETUI = "show_targetui";

    // Within one gun or one monster.
    public const string GUN_PLAY_FIRE_EFFECT = "PlayFireEffect";
    /// <summary>
    /// Not the same event as ON_MONSTER_DEAD, whose value is "on_monster_dead". A listener for one
    /// does not hear the other.
    /// </summary>
    public const string MONSTER_DEAD = "monster_dead";
    public const string MOUNT_DEAD = "mount_dead";
    public const string SHIELD_BROKEN = "shield_broken";

    // The armoury.
    public const string REF_GUNS_INFO = "ref_guns_info";
    /// <summary>
    /// The armoury's values all keep the short "ref_" prefix, unlike "refresh_gun_tips" among the
    /// screen figures.
    /// </summary>
    public const string REF_ITEMS_INFO = "ref_items_info";
    public const string REF_GUNS_REDPOINT = "ref_guns_redpoint";
    public const string REF_SKILL_UI = "ref_skill_ui";
    public const string REF_SKILLS_INFO = "ref_skills_info";
    public const string REF_RANDOM_SKILLS_INFO = "ref_random_skills_info";
    public const string REF_SKILL_REDPOINT = "ref_skill_redpoint";

    // VIP levels and yields.
    public const string BUY_VIP_COMPLETE = "buy_vip_complete";
    public const string REF_VIP_UPGRADE = "ref_vip_upgrade";
    public const string REF_VIP_REWARD_TIPS = "ref_vip_reward_tips";
    public const string REF_GOLD_YIELD = "ref_gold_yield";
    public const string REF_DIAMOND_YIELD = "ref_diamond_yield";

    // The role.
    public const string TIMELINE_TAKEOUT_INTERCOM = "TIMELINE_TAKEOUT_INTERCOM";
    /// <summary>
    /// The role's events use values identical to their names, upper case included.
    /// </summary>
    public const string TIMELINE_TAKEBACK_INTERCOM = "TIMELINE_TAKEBACK_INTERCOM";
    public const string ROLE_ANIM_EVENT = "ROLE_ANIM_EVENT";
    public const string ROLE_SKIN_EQUIP_CHANGE = "ROLE_SKIN_EQUIP_CHANGE";
    public const string ROLE_SKIN_UNLOCK = "ROLE_SKIN_UNLOCK";
    public const string ROLE_SKIN_HAS_NEW_CHANGE = "ROLE_SKIN_HAS_NEW_CHANGE";

    // Challenges.
    public const string ON_CHALLENGE_LEVEL_PASS = "on_challenge_level_pass";
    public const string ON_CHALLENGE_LEVEL_FAIL = "on_challenge_level_fail";
    /// <summary>
    /// A third event beside pass and fail, which concern a single challenge level.
    /// </summary>
    public const string ON_CHALLENGE_COMPLETE = "on_challenge_complete";
    public const string REF_CHALLENGE_DATA = "ref_challenge_data";
    /// <summary>
    /// Kept apart from ON_HP_CHANGE, so a display of one health value is not refreshed by the
    /// other's event.
    /// </summary>
    public const string ON_HOSTAGE_HP_CHANGE = "on_hostage_hp_change";
}

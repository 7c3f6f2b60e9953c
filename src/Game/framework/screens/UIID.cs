/*
 * Ties each screen object in UISystem to its configuration row, and serves as the key by which
 * UIMananger finds a registered screen. The numbers set neither drawing nor ticking order: the
 * first comes from the table row, the second from UISystem.Screens.
 */
namespace sarkol;

/// <summary>The ids of the screens, which are also the rows of the screen table.</summary>
public static class UIID
{
    /// <summary>
    /// Values must stay distinct, as a second screen with a known id is refused. A new screen needs
    /// a number here, a table row and an entry in UISystem.Screens.
    /// </summary>
    public const int MAIN_UI = 1;
    public const int START_UI = 2;
    public const int TASK_UI = 3;
    public const int EQUIP_UI = 4;
    public const int SKILL_UI = 5;
    public const int BATTLE_UI = 6;
    public const int FAILED_UI = 7;
    public const int SCORE_UI = 8;
    public const int STORY_DIALOG_UI = 9;
    public const int SKIN_UI = 10;
    public const int CHALLENGE_UI = 11;
    public const int ASSETS_UI = 12;
    public const int TARGET_UI = 13;
    public const int WARNING_UI = 14;
    public const int GUIDE_UI = 15;
    public const int GIFT_BAG_PANEL = 16;
    public const int VIP_PANEL = 17;
    public const int NEW_WEAPON_PANEL = 18;
    public const int TRIAL_WEAPON_PANEL = 19;
    public const int SET_PANEL = 20;
    public const int MAIN_TASK_PANEL = 21;
    public const int TASK_BOX_REWARD_PANEL = 22;
    public const int TRIPLE_PANEL = 23;
    public const int CHALLENGE_LEVEL_INFO_PANEL = 24;
    public const int STORE_UI = 25;
    public const int MESSAGE_UI = 26;
    public const int AD_TEST_UI = 27;
    public const int GM_UI = 28;
    public const int LOADING_UI = 29;
}

/*
 * Presents a challenge level and loads it behind the panel. Show stores the level's details before
 * Open, since OnOpen reads them. From there the player either backs out through Hide(true), which
 * loads their own level again, or goes on through GoToLevel, which keeps the challenge level and
 * starts play by way of the challenge screen's onComplete.
 */
namespace sarkol;

/// <summary>Describes a challenge level and starts it. The level is the game's current one for as long as this is up.</summary>
public class ChallengeLevelInfoPanel : UIBase
{
    private int layer_;
    private int level_num_;
    private ChallengeLevelConfig config_ = null!;
    private ChallengeLevelConditionsUIComp? conditions_uicomp_;

    public void Show(ChallengeLevelConfig config, int layer, int levelNum)
    {
        UICamera.instance.OpenUI();
        config_ = config;
        layer_ = layer;
        level_num_ = levelNum;
        Open();
    }

    /// <summary>Closes the panel; with a reload, the player's own level becomes the current one again.</summary>
    public void Hide(bool isReloadLevel)
    {
        // Keeps each CloseUI matched to the OpenUI in Show, even if Hide is called twice.
        if (!is_open)
        {
            return;
        }

        UICamera.instance.CloseUI();
        conditions_uicomp_?.Close();
        ClosePanel();
        if (isReloadLevel)
        {
            Game.instance.LoadLevel(Archive.Instance.level);
        }
    }

    public void GoToLevel()
    {
        if (is_open)
        {
            // No reload here, as it would replace the challenge level about to be played.
            Hide(false);
            // Set before Close, so that it is in place when the screen closes.
            UISystem.challengeui.onComplete = Game.instance.StartPlay;
            UISystem.challengeui.Close();
        }
    }

    public void ClosePanel() => Close();

    protected override void OnCreate()
    {
        ui_obj_.OnTap("Mask", () => Hide(true));
        ui_obj_.OnTap("bg/menus/Close", () => Hide(true));
        ui_obj_.OnTap("bg/menus/Goto", GoToLevel);
        conditions_uicomp_ = new ChallengeLevelConditionsUIComp();
        conditions_uicomp_.Create(Child("bg/center"));
    }

    protected override void OnOpen()
    {
        Child<Label>("bg/title/Text").Text = Texts.Format("SIDE_LAYER", layer_, level_num_);
        Child<Label>("bg/describe/DescribeText").Text = Texts.Get(config_.Describe);
        conditions_uicomp_?.SetTargetData(ChallengeLevel.ListToDictionary(config_.TargetType, config_.TargetValue));
        conditions_uicomp_?.SetLimitData(ChallengeLevel.ListToDictionary(config_.LimitType, config_.LimitValue));
        // Loaded already on opening, so GoToLevel has only to start play.
        Game.instance.LoadChallengeLevel(config_.LevelID, layer_);
    }

    protected override void OnRelease() => conditions_uicomp_ = null;
}

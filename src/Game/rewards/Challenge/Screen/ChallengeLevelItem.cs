/*
 * Ties one button node to a challenge level: Create stores the nodes and must run first, SetData
 * fills them and keeps the level, and a tap reads that kept level to open the info panel.
 */
namespace sarkol;

/// <summary>The button of one challenge level. Only the level in play can be pressed.</summary>
public class ChallengeLevelItem
{
    private RectNode root_ = null!;
    private Button level_btn_ = null!;
    private ChallengeLevel challenge_level_ = null!;
    private int layer_level_num_;

    public void Create(Node obj)
    {
        root_ = obj.AsRect;
        level_btn_ = obj.OnTap(OnClickLevel);
    }

    public void SetData(ChallengeLevel level, int levelNum)
    {
        challenge_level_ = level;
        layer_level_num_ = levelNum;

        var isInPlay = level.state == EnumChallengeLevelState.Doing;
        root_.Name = $"{level.Id}";
        root_.Child("LevelType").ShowOnlyChild($"{level.Config.DifficultyLevel}");
        root_.Child("TipDo").SetActive(isInPlay);
        root_.Child("TipComplete").SetActive(level.IsPass);
        level_btn_.Interactable = isInPlay;
        root_.SetActive(true);
    }

    public void SetAnchoredPosition(Vector2 pos) => root_.AnchoredPosition = pos;

    /// <summary>
    /// Skips the call when the node already has the wanted state, unless whatever is true, which
    /// forces it.
    /// </summary>
    public void SetActive(bool value, bool whatever)
    {
        if (whatever || root_.Active != value)
        {
            root_.SetActive(value);
        }
    }

    private void OnClickLevel()
    {
        // The level's lock and the current challenge are checked at the tap, since either may have
        // changed after SetData.
        if (UISystem.challengeui.is_open && challenge_level_.IsUnlock && ChallengeManager.instance.CurrentChallenge is { } layer)
        {
            UISystem.challengeLevelInfoPanel.Show(challenge_level_.Config, layer.Id, layer_level_num_);
        }
    }
}

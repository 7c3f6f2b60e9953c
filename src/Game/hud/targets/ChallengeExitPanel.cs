/*
 * Puts the targets and limits of the current challenge beside the question whether to quit. Create
 * binds the buttons and the list first; Show then fills the list from the level's config row and
 * pops the panel up. The answer leaves through OnExitGame.
 */
namespace sarkol;

/// <summary>The exit question of a challenge level, with a reminder of its targets and limits.</summary>
public class ChallengeExitPanel
{
    private readonly ChallengeLevelConditionsUIComp conditions_uicomp_ = new();
    private Node root_ = null!;

    /// <summary>Takes the answer: true to quit.</summary>
    public Action<bool>? OnExitGame;

    /// <summary>
    /// Matches on LevelID, not on the table's key; the first match wins, and null means the level
    /// has no challenge row.
    /// </summary>
    public static ChallengeLevelConfig? GetChallengeLevelConfig(int levelId) =>
        ConfigManager.challenge_level_configs.GetDatas().Values.FirstOrDefault(row => row.LevelID == levelId);

    public static Dictionary<int, int> ListToDictionary(List<int> keys, List<int> values) =>
        ChallengeLevel.ListToDictionary(keys, values);

    public void Create(Node go)
    {
        root_ = go;
        // The lambda reads OnExitGame at the click, so the handler may be assigned after Create.
        ExitPanel.BindAnswers(go, isQuit => OnExitGame?.Invoke(isQuit));
        conditions_uicomp_.Create(go.Child("details/Center"));
    }

    public void Show()
    {
        SetDate();
        ShowAnim();
    }

    public void SetDate()
    {
        if (GetChallengeLevelConfig(Game.instance.cur_level.levelID) is { } row)
        {
            conditions_uicomp_.SetTargetData(ListToDictionary(row.TargetType, row.TargetValue));
            conditions_uicomp_.SetLimitData(ListToDictionary(row.LimitType, row.LimitValue));
        }
    }

    public void ShowAnim() => HudMotion.PopUp(root_);

    public void Hide() => root_.SetActive(false);

    public void Close() => conditions_uicomp_.Close();
}

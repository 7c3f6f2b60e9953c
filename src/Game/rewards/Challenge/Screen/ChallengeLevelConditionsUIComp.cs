/*
 * Shows those condition rows whose number is among a level's types and fills in their texts.
 * Create finds the nodes and makes each limit row with a button open the tip. SetTargetData and
 * SetLimitData then fill the rows, and the limits are kept because ShowTips needs their values
 * later. Close undoes what a tip changed, so the component can be filled again.
 */
namespace sarkol;

/// <summary>Lists a challenge level's targets and limits. Each row is a node named after its type's number.</summary>
public class ChallengeLevelConditionsUIComp
{
    private Node target_conditions_root_ = null!;
    private Node limit_conditions_obj_ = null!;
    private Node tips_ = null!;
    private Dictionary<int, int> limit_conditions_dict_ = [];

    public static ChallengeConditionsConfig? GetConditionsConfig(int type) =>
        ConfigManager.challenge_conditions_configs.GetDatas().Values.FirstOrDefault(row => row.ConditionsType == type);

    public void Create(Node obj)
    {
        target_conditions_root_ = obj.Child("TargetConditions");
        limit_conditions_obj_ = obj.Child("LimitConditions/Conditions");
        tips_ = limit_conditions_obj_.Child("Tips");
        foreach (var row in limit_conditions_obj_.Children)
        {
            if (row.Get<Button>() is { } button)
            {
                button.Clicked.Add(() => ShowTips(button));
            }
        }
    }

    public void SetTargetData(Dictionary<int, int> targets)
    {
        ShowRows(target_conditions_root_, targets);
        // The title's name is not a number, so ShowRows has just hidden it.
        target_conditions_root_.Find("Title")?.SetActive(true);
    }

    public void SetLimitData(Dictionary<int, int> limits)
    {
        limit_conditions_dict_ = limits;
        ShowRows(limit_conditions_obj_, limits);
    }

    public int GetLimitConditionsValue(int type) => limit_conditions_dict_.GetValueOrDefault(type);

    public void ShowTips(Button button)
    {
        // The tip is one of the row's children, and must not be given a place among the limits.
        SetRowLayout(false);
        var type = TypeOf(button.Node);
        tips_.Child<Label>("Text").Text = Describe(type, GetLimitConditionsValue(type));
        // Only X changes, which lines the tip up with the tapped row at its own height.
        tips_.Position = tips_.Position.WithX(button.Node.Position.X);
        FadingTip.Show(tips_).Unscaled();
    }

    public void Close()
    {
        // Replaced rather than cleared, because the dictionary belongs to the caller.
        limit_conditions_dict_ = [];
        tips_.SetActive(false);
        // ShowTips switched the layout off; the next level's rows need it to be arranged.
        SetRowLayout(true);
    }

    /// <summary>
    /// A name that is not a number gives 0, which none of the condition types uses.
    /// </summary>
    private static int TypeOf(Node row) => int.TryParse(row.Name, out var type) ? type : 0;

    /// <summary>
    /// A value of 0 means the text is shown as it stands, with no number put in. A type without a
    /// config row gives an empty text.
    /// </summary>
    private static string Describe(int type, int value) => GetConditionsConfig(type) switch
    {
        null => "",
        var row => value == 0 ? Texts.Get(row.Describe) : Texts.Format(row.Describe, value),
    };

    private static void ShowRows(Node parent, Dictionary<int, int> conditions)
    {
        foreach (var row in parent.Children)
        {
            var type = TypeOf(row);
            row.SetActive(conditions.TryGetValue(type, out var value));
            if (row.Active && row.Find("Text")?.Get<Label>() is { } text)
            {
                text.Text = Describe(type, value);
            }
        }
    }

    private void SetRowLayout(bool isOn) => limit_conditions_obj_.Get<RowLayout>()?.Enabled = isOn;
}

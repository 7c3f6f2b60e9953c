namespace sarkol;

/// <summary>One sector of the lucky dial.</summary>
public class DialItem : Component
{
    private List<int> reward_table_ = [];
    private Node is_on_ = null!;
    private Node grenade_ = null!;

    public int Multiplier => reward_table_[0];

    /// <summary>The grenades this sector gives: none before the player has learnt to use them.</summary>
    public int Grenades => GuideSystem.instance.IsPassed(EnumNoviceGuideID.ItemsGuide) ? reward_table_[1] : 0;

    public int Weight => reward_table_[2];

    public void Create(Node root, List<int> table)
    {
        reward_table_ = table;
        is_on_ = root.Child("isOn");
        grenade_ = root.Child("grenade");
        root.Child<Label>("coin/mul").Text = $"X{Multiplier}";
        grenade_.Child<Label>("num").Text = $"+{table[1]}";
    }

    public void Init()
    {
        grenade_.SetActive(Grenades > 0);
        is_on_.SetActive(false);
    }

    public void Highlight() => is_on_.SetActive(true);
}

namespace sarkol;

/// <summary>One reward cell: an amount, and the yield bonus that went into it.</summary>
public class RewardItem
{
    public RewardItem(Node go, int rewardType, int num)
    {
        Cell = go;
        this.rewardType = rewardType;
        Init(num);
    }

    public Node Cell { get; }

    public int rewardType { get; }

    /// <summary>A cell for each child that is named after a reward type.</summary>
    public static List<RewardItem> CellsUnder(Node parent) => parent.Children
        .Where(cell => int.TryParse(cell.Name, out _))
        .Select(cell => new RewardItem(cell, int.Parse(cell.Name), 0))
        .ToList();

    /// <summary>Shows the cells that have something to pay and hides the rest.</summary>
    public static void Fill(List<RewardItem> cells, IReadOnlyDictionary<int, int>? amountsByType)
    {
        foreach (var cell in cells)
        {
            var amount = amountsByType?.GetValueOrDefault(cell.rewardType) ?? 0;
            cell.Init(amount);
            cell.Cell.SetActive(amount > 0);
        }
    }

    public void Init(int num)
    {
        SetNumText(num);
        SetVipYield();
    }

    public void SetNumText(int num) => SetText("num", FormatNumber.SysConvert(num));

    public void SetVipYield()
    {
        var bonus = RewardValue.BonusText(rewardType);
        Cell.Find("vip")?.SetActive(bonus != null);
        SetText("vip/yield/num", bonus ?? "");
    }

    public void Show() => Cell.SetActive(true);

    public void Hide() => Cell.SetActive(false);

    private void SetText(string path, string text)
    {
        if (Cell.Find(path)?.Get<Label>() is { } label)
        {
            label.Text = text;
        }
    }
}

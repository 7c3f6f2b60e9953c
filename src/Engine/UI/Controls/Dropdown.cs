namespace Grelmoth.Engine.UI;

/// <summary>Shows one of several texts and unfolds a list of them when clicked.</summary>
public class Dropdown : Control, IPointerClick, ILayout
{
    private readonly List<Node> rows = [];

    // Kept unclamped, so that the index may be set before the options.
    private int wanted;

    /// <summary>Raised when the choice changes, by a click or from code.</summary>
    public Signal<int> Changed { get; } = new();

    /// <summary>The texts to choose from.</summary>
    public List<string> Options { get; set; } = [];

    /// <summary>The position of the chosen option.</summary>
    public int Index
    {
        get => Math.Max(0, Math.Min(wanted, Options.Count - 1));
        set
        {
            int before = Index;
            wanted = value;
            if (Index != before)
            {
                Changed.Invoke(Index);
            }
        }
    }

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>The node shown while unfolded. A click on anything in it that is no row folds it again.</summary>
    public Node? List { get; set; }

    /// <summary>The inactive row that is cloned for each option; it holds a label.</summary>
    public Toggle? Row { get; set; }

    public void OnPointerClick(PointerEvent e)
    {
        if (List is { Active: true })
        {
            Fold();
        }
        else if (IsUsable && List is not null && Row is not null)
        {
            for (int i = 0; i < Options.Count; i++)
            {
                rows.Add(MakeRow(Row, i));
            }

            List.SetActive(true);
        }
    }

    void ILayout.Arrange() => Caption?.Text = Options.Count > 0 ? Options[Index] : "";

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Fold();
    }

    private Node MakeRow(Toggle template, int index)
    {
        Node row = template.Node.Clone(template.Node.Parent);
        row.GetInChildren<Label>(includeInactive: true)?.Text = Options[index];
        Toggle toggle = row.Require<Toggle>();
        toggle.IsOn = index == Index;
        toggle.Changed.Add(_ =>
        {
            Fold();
            Index = index;
        });
        row.SetActive(true);
        return row;
    }

    private void Fold()
    {
        List?.SetActive(false);
        rows.ForEach(row => row.Destroy());
        rows.Clear();
    }
}

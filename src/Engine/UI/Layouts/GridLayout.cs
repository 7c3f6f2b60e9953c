namespace Grelmoth.Engine.UI;

/// <summary>Gives children one size and places them row by row.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>The size of every child.</summary>
    public Vector2 Cell { get; set; } = new(100);

    /// <summary>The cells in a row; 0 for as many as there is room for.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => Cell + new Vector2(Spacing);

    private int RowLength => Columns > 0 ? Columns : Math.Max(1, (int)((Inner.Width + Spacing) / Pitch.X));

    private protected override void Resize(List<RectNode> children)
    {
        foreach (RectNode child in children)
        {
            SetSize(child, Cell);
        }
    }

    private protected override Vector2 Measure(List<RectNode> children)
    {
        var cells = new Vector2(Math.Min(RowLength, children.Count), (children.Count + RowLength - 1) / RowLength);
        return Vector2.Max(Vector2.Zero, (cells * Pitch) - new Vector2(Spacing));
    }

    private protected override void Place(List<RectNode> children, Rect area)
    {
        for (int i = 0; i < children.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, RowLength);
            SetCorner(children[i], new Vector2(area.X + (column * Pitch.X), area.Max.Y - Cell.Y - (row * Pitch.Y)));
        }
    }
}

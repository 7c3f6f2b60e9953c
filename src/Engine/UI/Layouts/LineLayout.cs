/*
 * Shares one algorithm between rows and columns by indexing vectors with the axis. Layout calls
 * Resize before the children lay out their own content, and Measure and Place afterwards. The
 * later two read child sizes afresh, since a child may have fitted itself in between.
 */
namespace Grelmoth.Engine.UI;

/// <summary>Places children one after another along one axis.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>
    /// Vector indices: 0 is X and 1 is Y, so a row has 0 and 1 here and a column 1 and 0.
    /// </summary>
    private readonly int along;
    private readonly int across;

    private protected LineLayout(int axis) => (along, across) = (axis, 1 - axis);

    /// <summary>Shares the whole length equally among the children.</summary>
    public bool Share { get; set; }

    /// <summary>Gives every child the whole breadth.</summary>
    public bool Stretch { get; set; }

    private protected override void Resize(List<RectNode> children)
    {
        Vector2 room = Inner.Size;
        foreach (RectNode child in children)
        {
            Vector2 size = child.Size;
            // With a room of 320, three children and a spacing of 10, each gets (320 - 20) / 3 =
            // 100. Without children the loop never divides.
            size[along] = Share ? (room[along] - Gaps(children)) / children.Count : size[along];
            size[across] = Stretch ? room[across] : size[across];
            SetSize(child, size);
        }
    }

    private protected override Vector2 Measure(List<RectNode> children)
    {
        Vector2 total = default;
        total[along] = Gaps(children);
        foreach (RectNode child in children)
        {
            total[along] += child.Size[along];
            total[across] = Math.Max(total[across], child.Size[across]);
        }

        return total;
    }

    private protected override void Place(List<RectNode> children, Rect area)
    {
        float used = 0;
        foreach (RectNode child in children)
        {
            Vector2 size = child.Size;
            Vector2 corner = area.Min + ((area.Size - size) * Align.ToFraction());
            // Replaces the aligned value on the main axis. Y grows upwards, so a column counts
            // down from the top: with the top at 200, a spacing of 10 and heights of 50 and 30,
            // the corners lie at 150 and 110.
            corner[along] = along == 0 ? area.X + used : area.Max.Y - used - size.Y;
            SetCorner(child, corner);
            used += size[along] + Spacing;
        }
    }

    /// <summary>
    /// The lower limit keeps an empty line from measuring minus one gap.
    /// </summary>
    private float Gaps(List<RectNode> children) => Spacing * Math.Max(0, children.Count - 1);
}

/// <summary>Places children from left to right.</summary>
public sealed class RowLayout() : LineLayout(0);

/// <summary>Places children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(1);

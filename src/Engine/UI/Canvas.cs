namespace Grelmoth.Engine.UI;

/// <summary>Where a canvas lives.</summary>
public enum CanvasMode
{
    /// <summary>Over the picture, with screen pixels as its world space.</summary>
    Screen,

    /// <summary>At a place in the 3D world, always facing the game camera.</summary>
    World,
}

/// <summary>The root of a tree of graphics. A canvas inside another one lifts its subtree to its own order.</summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Running = [];

    /// <summary>Whether it lies on the screen or in the world.</summary>
    public CanvasMode Mode { get; set; }

    /// <summary>Higher orders are drawn later and take pointers first.</summary>
    public int Order { get; set; }

    /// <summary>The running canvases, back to front; those in the world come first.</summary>
    public static IReadOnlyList<Canvas> Sorted
    {
        get
        {
            // An insertion sort keeps equal orders in the order they appeared, and the list is nearly always sorted already.
            for (int next = 1; next < Running.Count; next++)
            {
                for (int i = next; i > 0 && Running[i].Rank < Running[i - 1].Rank; i--)
                {
                    (Running[i], Running[i - 1]) = (Running[i - 1], Running[i]);
                }
            }

            return Running;
        }
    }

    internal bool IsRoot => Node.Parent?.GetInParent<Canvas>() is null;

    private int Rank => Mode == CanvasMode.World ? int.MinValue : Order;

    internal static void Reset() => Running.Clear();

    protected override void OnEnabled()
    {
        Running.Add(this);
        if (Mode == CanvasMode.Screen && IsRoot && Node is RectNode rect)
        {
            rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
            rect.Pivot = new Vector2(0.5f);
            rect.SizeDelta = Screen.Size;
            rect.Position = new Vector3(Screen.Size / 2, 0);
        }
    }

    protected override void OnDisabled() => Running.Remove(this);
}

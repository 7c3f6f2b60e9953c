using dravik;

namespace Grelmoth.Workbench.Checks;

/// <summary>Shows a layout on a bare canvas, as it is authored and once for each panel that it hides, to see what fits.</summary>
internal static class LayoutFit
{
    private const float SmallestPanel = 600;

    private static readonly Color Behind = Color.FromHex("#8FB4D8");

    /// <summary>The layouts of the screens and popups.</summary>
    public static IEnumerable<string> Paths() => AssetLibrary.Files
        .Where(file => file.StartsWith("UI/", StringComparison.Ordinal) && file.EndsWith(".xml", StringComparison.Ordinal))
        .Select(file => Path.ChangeExtension(file, null));

    /// <summary>The layout on a canvas of its own, active, and on the screen even when it floats in the world.</summary>
    public static RectNode? Show(Prefab prefab)
    {
        var canvas = new RectNode("Canvas");
        canvas.Add<Canvas>();
        canvas.Add<Image>().Color = Behind;
        Node layout = prefab.Instantiate(canvas);
        layout.SetActive(true);
        if (layout.Get<Canvas>() is { Mode: CanvasMode.World } floating)
        {
            floating.Mode = CanvasMode.Screen;
            layout.ResetLocalPose();
        }

        return layout as RectNode;
    }

    /// <summary>The inactive children big enough to be panels, which the screen's code would show in turn.</summary>
    public static IEnumerable<RectNode> HiddenPanels(Node node) => node.Children.OfType<RectNode>().SelectMany(child =>
        child.Active ? HiddenPanels(child) : Math.Min(child.Size.X, child.Size.Y) >= SmallestPanel ? [child] : []);

    /// <summary>The problems of the labels that stick out of their rectangles even after shrinking.</summary>
    public static IEnumerable<string> Overflows(Node shown) => shown.GetAllInChildren<Label>()
        .Where(label => label.Overflows)
        .Select(label => $"{label.Node.Path}: \"{label.Text}\" does not fit its rectangle");
}

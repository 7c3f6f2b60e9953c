namespace Grelmoth.Engine.UI;

/// <summary>The sides of a rectangle that take the size of what it holds.</summary>
public enum Fit
{
    None,
    Width,
    Height,
    Both,
}

/// <summary>Applies a <see cref="Fit"/>.</summary>
internal static class Fitting
{
    public static bool TakesWidth(this Fit fit) => fit is Fit.Width or Fit.Both;

    public static bool TakesHeight(this Fit fit) => fit is Fit.Height or Fit.Both;

    public static void Apply(this Fit fit, RectNode node, Vector2 content)
    {
        Vector2 size = node.Size;
        var wanted = new Vector2(fit.TakesWidth() ? content.X : size.X, fit.TakesHeight() ? content.Y : size.Y);
        if (wanted != size)
        {
            node.Size = wanted;
        }
    }
}

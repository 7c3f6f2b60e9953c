namespace Grelmoth.Engine.UI;

/// <summary>The sides of a rectangle that take the size of what it holds.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>Applies a <see cref="Fit"/>.</summary>
internal static class Fitting
{
    public static void Apply(this Fit fit, RectNode node, Vector2 content)
    {
        Vector2 size = node.Size;
        var wanted = new Vector2(fit.HasFlag(Fit.Width) ? content.X : size.X, fit.HasFlag(Fit.Height) ? content.Y : size.Y);
        if (wanted != size)
        {
            node.Size = wanted;
        }
    }
}

namespace Grelmoth.Engine.UI;

/// <summary>The outline that text and plates have unless they name another.</summary>
internal static class Ink
{
    public static readonly Color Color = Color.FromHex("#1B1638");
}

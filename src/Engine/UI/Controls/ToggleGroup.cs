namespace Grelmoth.Engine.UI;

/// <summary>Keeps at most one of its toggles on. Toggles on its node's children join it unasked.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    internal List<Toggle> Members { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (Toggle other in Members.ToArray())
        {
            if (other != chosen && other.Exists())
            {
                other.IsOn = false;
            }
        }
    }
}

namespace Grelmoth.Engine.UI;

/// <summary>Lets keys stand for a finger on its node, whatever handles the press there.</summary>
public class Hotkey : Component
{
    /// <summary>The keys that press the middle of the node, as long as it is shown and uncovered.</summary>
    public List<Key> Key { get; set; } = [];

    protected override void OnEnabled() => KeyPointers.Add(this);

    protected override void OnDisabled() => KeyPointers.Remove(this);
}

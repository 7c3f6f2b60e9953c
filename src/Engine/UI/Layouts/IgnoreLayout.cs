namespace Grelmoth.Engine.UI;

/// <summary>Keeps its node out of the parent's row, column or grid.</summary>
public sealed class IgnoreLayout : Component;

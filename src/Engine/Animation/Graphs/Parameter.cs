namespace Grelmoth.Engine.Animation;

/// <summary>A named input of a graph; bools, triggers and integers are all kept as numbers.</summary>
internal sealed record Parameter(int Index, string Name, float Initial, bool IsTrigger);

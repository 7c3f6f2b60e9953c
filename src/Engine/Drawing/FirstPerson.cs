namespace Grelmoth.Engine.Drawing;

/// <summary>Everything below this node is drawn in front of the world, so that it never pokes into a wall.</summary>
public sealed class FirstPerson : Component;

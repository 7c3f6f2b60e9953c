namespace dravik;

/// <summary>Tags a node with a number.</summary>
public sealed class Identify : Component
{
    public int value;
}

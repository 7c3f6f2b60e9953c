namespace dravik;

/// <summary>Gives a field a display name for editing tools.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UnderlineStyle(string newName = "") : Attribute
{
    public string NewName { get; } = newName;
}

namespace sarkol;

/// <summary>Marks a column that holds keys of the text tables, so that the content check can follow them.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextKeyAttribute : Attribute;

namespace Grelmoth.Engine.Assets;

/// <summary>On a non-public member: content may set it. On a class: a clone gets its own copy rather than sharing it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Keeps a public member out of content files and clones.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;

/// <summary>The name under which content files know a class, when it is not the class's own.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ElementNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Makes a kind of asset the reader of all files with an extension other than ".xml".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class FileExtensionAttribute(string extension) : Attribute
{
    public string Extension { get; } = extension;
}

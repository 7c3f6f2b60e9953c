namespace Grelmoth.Engine.Assets;

/// <summary>A file of the content that an asset is being loaded from.</summary>
public sealed class AssetFile
{
    /// <summary>The file at a path within the content, with its extension.</summary>
    public AssetFile(string name) => Name = name;

    /// <summary>The path within the content, with its extension, as errors name it.</summary>
    public string Name { get; }

    /// <summary>The whole text.</summary>
    public string Text => field ??= File.ReadAllText(Path.Combine(AssetLibrary.Directory, Name));

    /// <summary>The root element, with includes, repeats and expressions worked out.</summary>
    public ContentElement Xml => field ??= ExpandedAhead.Take(Name) ?? TemplateExpander.Expand(Name);
}

namespace Grelmoth.Engine.Assets;

/// <summary>Something loaded from a file of the content, once, and shared by all who use it.</summary>
public abstract class Asset
{
    /// <summary>The file's name without its extension; an inline asset may be given one.</summary>
    public string Name { get; set; } = "";

    /// <summary>Folder and name, such as "UI/Kit/Panel"; empty for an inline asset.</summary>
    public string Path { get; internal set; } = "";

    public override string ToString() => Path.Length > 0 ? Path : Name;

    /// <summary>Fills the asset from its file. The default binds the XML root element to its members.</summary>
    protected internal virtual void Load(AssetFile file) => ContentBinder.Bind(this, file.Xml);
}

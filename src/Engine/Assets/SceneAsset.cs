namespace Grelmoth.Engine.Assets;

/// <summary>A scene's file. <see cref="Stage"/> loads copies of it.</summary>
[ElementName("Scene")]
public sealed class SceneAsset : Asset
{
    /// <summary>A node that never runs, whose children are the scene's roots.</summary>
    public Node Template { get; private set; } = null!;

    protected internal override void Load(AssetFile file)
    {
        Template = NodeReader.ReadTree(file.Xml);
        if (Template.Components.Count > 0)
        {
            throw file.Xml.Error("expected only Node and Rect elements directly inside a Scene");
        }
    }
}

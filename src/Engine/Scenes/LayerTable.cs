namespace Grelmoth.Engine.Scenes;

/// <summary>The content of Layers.xml.</summary>
public sealed class LayerTable : Asset
{
    public List<LayerDefinition> Layers { get; } = [];
}

/// <summary>One layer.</summary>
[ElementName("Layer")]
public sealed class LayerDefinition
{
    public string Name { get; set; } = "";

    /// <summary>The layers whose colliders stop the bodies on this one.</summary>
    public List<string> CollidesWith { get; } = [];
}

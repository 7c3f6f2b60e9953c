namespace Grelmoth.Engine.Scenes;

/// <summary>The layers listed in content/Layers.xml. A layer's number is its place in that list.</summary>
public static class LayerNames
{
    private const string TablePath = "Layers";

    /// <summary>The layers; without the file there is only "Default".</summary>
    public static IReadOnlyList<LayerDefinition> All =>
        AssetLibrary.Load<LayerTable>(TablePath)?.Layers ?? [new LayerDefinition { Name = "Default" }];

    /// <summary>The number of a layer; throws a <see cref="FormatException"/> for an unknown name.</summary>
    public static int IndexOf(string name)
    {
        List<string> names = [.. All.Select(layer => layer.Name)];
        int index = names.IndexOf(name);
        return index >= 0 ? index : throw new FormatException($"one of the layers {string.Join(", ", names)}");
    }

    /// <summary>A mask with the bit of each named layer set.</summary>
    public static int Mask(params IEnumerable<string> names) => names.Aggregate(0, (mask, name) => mask | 1 << IndexOf(name));
}

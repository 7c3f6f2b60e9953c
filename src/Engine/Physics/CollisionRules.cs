namespace Grelmoth.Engine.Physics;

/// <summary>Which layers stop the bodies of which, as content/Layers.xml says.</summary>
internal static class CollisionRules
{
    private static int[]? masks;

    /// <summary>The mask of the layers that stop a body on this layer.</summary>
    public static int MaskOf(int layer)
    {
        masks ??= [.. LayerNames.All.Select(definition => LayerNames.Mask(definition.CollidesWith))];
        return layer < masks.Length ? masks[layer] : 0;
    }

    public static void Reset() => masks = null;
}

namespace dravik;

/// <summary>The materials that the developer window can restyle, and the looks it can give them.</summary>
public sealed class ChangeMaterialShader : Component
{
    public List<Material> materials = [];
    public List<Material> shaders = [];
}

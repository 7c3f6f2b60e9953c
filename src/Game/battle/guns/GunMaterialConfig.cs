namespace sarkol;

/// <summary>Lets a gun model wear another material in battle than on the menus.</summary>
public sealed class GunMaterialConfig : Component
{
    public Model skinMesh = null!;

    public Material? battleMaterial;

    private Material? ori_material_;

    public void SetInBattle()
    {
        if (battleMaterial != null)
        {
            ori_material_ ??= skinMesh.Material;
            skinMesh.Material = battleMaterial;
        }
    }

    public void SetInShow()
    {
        if (ori_material_ != null)
        {
            skinMesh.Material = ori_material_;
        }
    }
}

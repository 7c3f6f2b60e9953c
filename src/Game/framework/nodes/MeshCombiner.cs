/*
 * Merges the models found below one node into a single model on another, provided they agree on
 * one material; if they don't, it logs the material names and merges nothing.
 */
namespace dravik;

/// <summary>An authoring aid that merges the models below one node, which must share a material, into one on another.</summary>
public sealed class MeshCombiner : Component
{
    public Node combineTo = null!;
    public Node combineFrom = null!;

    public void Combine()
    {
        if (combineFrom.Children.Count == 0)
        {
            Log.Info("combine from object have no child");
            return;
        }

        List<Model> sources = combineFrom.GetAllInChildren<Model>();
        Model target = combineTo.GetOrAdd<Model>();
        combineTo.Position = Vector3.Zero;
        combineTo.Rotation = Quaternion.Identity;

        // Materials are compared by name, so separate instances with equal names count as one,
        // while a missing material adds a null that conflicts with a named one.
        List<Material?> materials = [.. sources.Select(model => model.Material).DistinctBy(material => material?.Name)];
        if (materials.Count > 1)
        {
            string names = string.Join(",", materials.Select(material => material?.Name));
            Log.Error("can't combine mesh use more than on material. now detect " + names);
        }
        else if (sources.Count > 0)
        {
            target.Merge(combineFrom.Name + "-CombinedMesh", sources);
            target.Material = sources[0].Material;
        }
    }
}

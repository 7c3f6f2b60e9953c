/*
 * Shows one skin's skills as pooled lines under a root; Create must set the root first, and each
 * showing clears the former lines.
 */
namespace sarkol;

/// <summary>A list of one skin's skills.</summary>
public class CurSkinAttributes
{
    private readonly AttributeLabelList labels_ = new(GlobalConfig.SKIN_CUR_ATTRIBUTE_PREFAB);

    private Node root_ = null!;

    public void Create(Node root) => root_ = root;

    public void ShowSkinAttributes(RoleSkin skin)
    {
        labels_.Clear();
        foreach (var skill in skin.skills)
        {
            labels_.Add(root_).ShowSkill(skill);
        }
    }

    public void Release() => labels_.Release();
}

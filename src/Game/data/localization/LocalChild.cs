namespace dravik;

/// <summary>Keeps active only the child whose name is the text of a key.</summary>
public sealed class LocalChild : LocalComponent
{
    public string key = "";

    protected override bool AppliesAtOnce => isChangeImmediately;

    protected override void Apply()
    {
        string name = Localization.instance.GetText(key);
        SceneNodeEx.ForEachChildren(Node, child => child.SetActive(child.Name == name), isRecursive: false);
    }
}

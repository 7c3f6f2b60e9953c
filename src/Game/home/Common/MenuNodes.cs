namespace sarkol;

/// <summary>What every menu does with the nodes of its layout.</summary>
public static class MenuNodes
{
    /// <summary>Runs <paramref name="action"/> when the node's button is clicked.</summary>
    public static Button OnTap(this Node node, Action action)
    {
        var button = node.Require<Button>();
        button.Clicked.Add(action);
        return button;
    }

    public static Button OnTap(this Node root, string path, Action action) => root.Child(path).OnTap(action);

    /// <summary>A visible copy of a hidden template.</summary>
    public static Node Stamp(this Node template, Node parent, string name)
    {
        var copy = template.Clone(parent);
        copy.Name = name;
        copy.ResetLocalPose();
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Finds a node and switches it off.</summary>
    public static Node HiddenChild(this Node root, string path)
    {
        var child = root.Child(path);
        child.SetActive(false);
        return child;
    }

    /// <summary>Shows the child called <paramref name="name"/> and hides its siblings.</summary>
    public static void ShowOnlyChild(this Node parent, string name)
    {
        foreach (var child in parent.Children)
        {
            child.SetActive(child.Name == name);
        }
    }

    public static void SetSprite(this Image image, string atlasPath, string spriteName) =>
        image.Sprite = ResourceManager.instance.LoadSprite(atlasPath, spriteName);

    public static void SetSprite(this Image image, ABAsset sprite) => image.Sprite = ResourceManager.instance.LoadSprite(sprite);

    public static void SetSpriteAtNativeSize(this Image image, string atlasPath, string spriteName)
    {
        image.SetSprite(atlasPath, spriteName);
        image.UseNativeSize();
    }
}

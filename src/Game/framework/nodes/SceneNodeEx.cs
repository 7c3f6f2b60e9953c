namespace dravik;

/// <summary>Walks over the node hierarchy, and paths within it.</summary>
public static class SceneNodeEx
{
    /// <summary>Runs the action on each child and, when recursive, on what lies below it before the next child.</summary>
    public static void ForEachChildren(Node node, Action<Node>? action, bool isRecursive = false)
    {
        foreach (Node child in node.Children.ToArray())
        {
            action?.Invoke(child);
            if (isRecursive)
            {
                ForEachChildren(child, action, isRecursive);
            }
        }
    }

    public static void SetLayer(Node node, int layer, bool isSetChildren)
    {
        node.Layer = layer;
        for (int i = 0; isSetChildren && i < node.Children.Count; i++)
        {
            SetLayer(node.Children[i], layer, isSetChildren);
        }
    }

    /// <summary>The node's path below the root, or from the top when the root is no ancestor.</summary>
    public static string GetFullName(Node node, Node? root) =>
        node == root || node.Parent == root || node.Parent == null ? node.Name : $"{GetFullName(node.Parent, root)}/{node.Name}";

    /// <summary>The node that lies below the root as the copy target lies below its own.</summary>
    public static Node? FindSamePathObject(Node root, Node copyTargetRoot, Node copyTarget) =>
        root.Find(GetFullName(copyTarget, copyTargetRoot));
}

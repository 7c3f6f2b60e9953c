namespace dravik;

/// <summary>An authoring aid that copies its node's attach points to another model of the same skeleton.</summary>
public sealed class AttachPointMapCopyer : Component
{
    public Node to = null!;

    /// <summary>The most levels of a path that may be created for one entry.</summary>
    public int deep = 3;

    /// <summary>How many levels of the path are missing under the root.</summary>
    public static int NeedCreatePathDeep(Node root, string name)
    {
        string[] steps = name.Split('/');
        int found = 0;
        for (Node? node = root; found < steps.Length && (node = node.Find(steps[found])) != null;)
        {
            found++;
        }

        return steps.Length - found;
    }

    public void Copy()
    {
        to.GetOrAdd<AttachPointMap>().attach_points =
        [
            .. Node.Require<AttachPointMap>().attach_points
                .Select(entry => new AttachPoint { key = entry.key, point = GetTheSamePathObj(entry.point, Node, to) }),
        ];
    }

    public Node? GetTheSamePathObj(Node? child, Node childRoot, Node targetRoot)
    {
        if (EngineUtils.GetFullNameFromParent(child, childRoot) is not { } path)
        {
            return null;
        }

        int missing = NeedCreatePathDeep(targetRoot, path);
        if (missing > deep)
        {
            Log.Warning($"can't create child {path}, it's deep is {missing}");
            return null;
        }

        if (missing > 0)
        {
            EngineUtils.CreateSameChild(targetRoot, childRoot, path);
            Log.Info("create child: " + path);
        }

        return targetRoot.Find(path);
    }
}

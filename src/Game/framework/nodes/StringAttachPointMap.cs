namespace dravik;

/// <summary>Attach points as paths below a root, from which they can be found again on another copy of a model.</summary>
[Authored]
public sealed class StringAttachPointMap
{
    public Node? root;
    public List<StringAttachPoint> pairs = [];
}

/// <summary>One attach point as a path.</summary>
[Authored]
public sealed class StringAttachPoint
{
    public string key = "";
    public string point_name = "";
}

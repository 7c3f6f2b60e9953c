namespace dravik;

/// <summary>A named node of a model.</summary>
[Authored]
public sealed class AttachPoint
{
    public string key = "";
    public Node? point;
}

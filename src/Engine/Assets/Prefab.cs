namespace Grelmoth.Engine.Assets;

/// <summary>A tree of nodes to make copies of: a layout, a model or an effect.</summary>
public sealed class Prefab : Asset
{
    /// <summary>The original, which never runs. Look at it, but do not change it.</summary>
    public Node Template { get; private set; } = null!;

    /// <summary>A copy with the authored local pose, named after the asset with "(Clone)" added.</summary>
    public Node Instantiate(Node? parent = null) => Template.Clone(parent);

    /// <summary>A copy that is at a place in the world before any of its components is created.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        Node copy = NodeCloner.Clone(Template);
        copy.Link(parent, null);
        copy.Position = position;
        copy.Rotation = rotation;
        copy.Place(parent);
        return copy;
    }

    protected internal override void Load(AssetFile file)
    {
        Template = NodeReader.ReadTree(file.Xml);
        Template.Name = Name;
    }
}

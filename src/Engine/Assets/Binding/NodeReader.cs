/*
 * Turns Node and Rect elements into a tree of nodes, depth first and in document order, with any
 * other child element read as a component of the node around it. ContentBinder fills the
 * components, and their references to nodes are queued until the tree is complete. ReadTree
 * therefore has to run inside BindingScope.Run.
 */
namespace Grelmoth.Engine.Assets;

/// <summary>Builds the nodes and components that a prefab's or scene's elements describe.</summary>
internal static class NodeReader
{
    private static readonly string[] NodeAttributes = ["name", "position", "rotation", "scale", "active", "layer", "tag"];
    private static readonly string[] AllRectAttributes = [.. NodeAttributes, .. RectReader.Attributes];

    public static bool IsNode(ContentElement element) => element.Name is "Node" or "Rect";

    /// <summary>A tree that belongs to no scene, so that nothing in it runs.</summary>
    public static Node ReadTree(ContentElement root) => ReadNode(root, null);

    private static Node ReadNode(ContentElement element, Node? parent)
    {
        Node node = element.Name == "Rect" ? new RectNode() : new Node();
        element.AllowOnly(node is RectNode ? AllRectAttributes : NodeAttributes);
        node.Link(parent, null);
        // An unnamed node takes its element's name, "Node" or "Rect".
        node.Name = element.Read("name", element.Name);
        node.Tag = element.Read("tag", "");
        // A node without a layer takes its parent's, so one set on the root reaches down until a
        // descendant names another. The parent's layer must be set before its children are read.
        node.Layer = ReadLayer(element) ?? parent?.Layer ?? 0;
        node.Active = element.Read("active", true);
        node.LocalPosition = element.Read("position", Vector3.Zero);
        node.LocalEulerAngles = element.Read("rotation", Vector3.Zero);
        node.LocalScale = element.Read("scale", Vector3.One);
        if (node is RectNode rect)
        {
            RectReader.Read(rect, element);
        }

        foreach (ContentElement child in element.Children)
        {
            if (IsNode(child))
            {
                ReadNode(child, node);
            }
            else
            {
                ReadComponent(child, node);
            }
        }

        return node;
    }

    private static int? ReadLayer(ContentElement element)
    {
        try
        {
            return element.Attribute("layer") is { } name ? LayerNames.IndexOf(name) : null;
        }
        catch (FormatException exception)
        {
            // Rethrown as an error of the element, so that the fault is reported against the
            // content.
            throw element.Error($"expected {exception.Message}");
        }
    }

    private static void ReadComponent(ContentElement element, Node node)
    {
        Type type = ContentTypes.Find(element.Name, typeof(Component))
            ?? throw element.Error($"expected Node, Rect or a component, not <{element.Name}>");
        var component = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        node.Attach(component);
        // Set for each component, because reading a child node in between leaves the owner
        // pointing at that child's node. Relative references would otherwise start from the wrong
        // place.
        BindingScope.Current!.Owner = node;
        ContentBinder.Bind(component, element);
    }
}

/*
 * Finds nodes by the paths written in attributes and turns them into what a member holds: a node,
 * a component or a collection of either. ContentBinder queues Resolve so that it runs once the
 * nodes are linked.
 */
namespace Grelmoth.Engine.Assets;

/// <summary>Resolves the attributes that point at other nodes of the same file, or at their components.</summary>
public static class NodeReferences
{
    /// <summary>The node at "a/relative/path", "/from/the/root" or "#NearestWithThisName/and/below"; null when there is none.</summary>
    public static Node? Find(Node from, string reference)
    {
        if (reference.StartsWith('/'))
        {
            // Climbs to the root first, which then gets the reference with its slash.
            return from.Parent is { } parent ? Find(parent, reference) : from.Find(reference);
        }

        if (!reference.StartsWith('#'))
        {
            return from.Find(reference);
        }

        // "#Door/Handle/Grip" gives "Door" and "Handle/Grip".
        string[] steps = reference[1..].Split('/', 2);
        return FindNearest(from, steps[0])?.Find(steps.Length > 1 ? steps[1] : "");
    }

    internal static bool CanHold(Type type) => type.IsAssignableTo(typeof(Node)) || type.IsAssignableTo(typeof(Component));

    internal static object? Resolve(AuthoredMember member, Node owner, ContentElement element, string attribute)
    {
        Type type = member.ItemType ?? member.Type;
        // Evaluated lazily: a single member looks up just the first reference, and gets null for
        // empty text.
        IEnumerable<object> targets = ValueParser.SplitList(element.Attributes[attribute], type).Select(reference =>
            Pick(Find(owner, reference), type)
            ?? throw element.Error($"{attribute}: expected a {type.Name} at '{reference}', seen from '{owner.Name}'"));
        return member.ItemType is null ? targets.FirstOrDefault() : ValueParser.ToCollection(member.Type, targets);
    }

    /// <summary>
    /// Null here makes Resolve throw.
    /// </summary>
    private static object? Pick(Node? node, Type type) =>
        node is null || type.IsInstanceOfType(node) ? node : node.Components.FirstOrDefault(type.IsInstanceOfType);

    /// <summary>
    /// Tries the node itself, then what lies below it, then repeats from its parent, so a sibling
    /// is found one level up.
    /// </summary>
    private static Node? FindNearest(Node? from, string name) =>
        from is null || from.Name == name ? from : from.FindDescendant(name) ?? FindNearest(from.Parent, name);
}

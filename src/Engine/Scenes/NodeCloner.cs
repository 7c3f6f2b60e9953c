using System.Collections;

namespace Grelmoth.Engine.Scenes;

/// <summary>Copies a tree of nodes with the authored members of its components, re-pointing references that stay inside.</summary>
internal sealed class NodeCloner
{
    // Monsters and effects are cloned all through a battle; reusing the cloners' tables keeps that from
    // allocating them anew each time. A setter may clone in turn, so each clone in progress takes its own.
    [ThreadStatic]
    private static Stack<NodeCloner>? spare;

    // The names of copies, by the name of what was copied: the same few prefabs are copied over and over.
    // The table is bounded, in case a game names its nodes as it goes.
    private const int MostCopyNames = 1024;

    [ThreadStatic]
    private static Dictionary<string, string>? copyNames;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    /// <summary>A copy that belongs to no scene yet.</summary>
    public static Node Clone(Node source)
    {
        spare ??= new Stack<NodeCloner>();
        NodeCloner cloner = spare.TryPop(out NodeCloner? idle) ? idle : new NodeCloner();
        try
        {
            Node copy = cloner.CopyBranch(source, null);
            foreach (Component original in cloner.originals)
            {
                cloner.CopyMembers(original, cloner.copies[original]);
            }

            copy.Name = CopyName(copy.Name);
            return copy;
        }
        finally
        {
            cloner.copies.Clear();
            cloner.originals.Clear();
            spare.Push(cloner);
        }
    }

    private static string CopyName(string name)
    {
        copyNames ??= [];
        if (!copyNames.TryGetValue(name, out string? copyName))
        {
            copyName = name + "(Clone)";
            if (copyNames.Count < MostCopyNames)
            {
                copyNames.Add(name, copyName);
            }
        }

        return copyName;
    }

    private Node CopyBranch(Node source, Node? parent)
    {
        Node copy = source.CopyAlone();
        copy.Link(parent, null);
        copies[source] = copy;
        // Index loops: a foreach over the read-only views would box an enumerator for every node.
        for (int i = 0; i < source.Components.Count; i++)
        {
            Component original = source.Components[i];
            var component = (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;
            copy.Attach(component);
            copies[original] = component;
            originals.Add(original);
        }

        for (int i = 0; i < source.Children.Count; i++)
        {
            CopyBranch(source.Children[i], copy);
        }

        return copy;
    }

    private void CopyMembers(object source, object target)
    {
        foreach (MemberCopy.Step step in MemberCopy.Of(source.GetType()).Steps)
        {
            if (step.Plain is { } plain)
            {
                plain.Copy(source, target);
                continue;
            }

            AuthoredMember member = step.Member;
            object? value = member.Get(source);
            object? current = member.Get(target);
            if (current is SignalBase signal && value is SignalBase original)
            {
                CopyItems(original.LayoutListeners, signal.LayoutListeners);
            }
            else if (!member.CanSet)
            {
                CopyItems(value as IList, current as IList);
            }
            else if (!Equals(value, current))
            {
                // Setters may have side effects, so a value that is right already is left alone.
                member.Set(target, CopyValue(value));
            }
        }
    }

    private object? CopyValue(object? value) => value switch
    {
        null or ValueType or string => value,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        Node or Component or Asset => value,
        Array array => CopyArray(array),
        IList list when MemberCopy.Of(list.GetType()).IsList => CopyList(list),
        _ when MemberCopy.Of(value.GetType()).IsRecord => CopyRecord(value),
        _ => value,
    };

    private Array CopyArray(Array source)
    {
        var copy = (Array)source.Clone();
        for (int i = 0; source is object?[] && i < source.Length; i++)
        {
            copy.SetValue(CopyValue(source.GetValue(i)), i);
        }

        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        CopyItems(source, copy);
        return copy;
    }

    private void CopyItems(IList? source, IList? target)
    {
        if (source is null || target is null || target.IsFixedSize || ReferenceEquals(source, target))
        {
            return;
        }

        target.Clear();
        for (int i = 0; i < source.Count; i++)
        {
            target.Add(CopyValue(source[i]));
        }
    }

    private object CopyRecord(object source)
    {
        object copy = Activator.CreateInstance(source.GetType(), nonPublic: true)!;
        copies[source] = copy;
        CopyMembers(source, copy);
        return copy;
    }
}

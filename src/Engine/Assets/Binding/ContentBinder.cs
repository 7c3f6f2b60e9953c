/*
 * Fills an object's members by reflection from an XML element. Bind offers each attribute and
 * child to the object's own IContentReader first and handles what is left: attributes are parsed
 * or queued as node references, while children become list items, signal listeners or nested
 * objects, which Make creates and passes back to Bind. Resolving references and calling Finish
 * wait in the current BindingScope, so inside an open scope a target may still lack its node
 * references when Bind returns.
 */
using System.Collections;

namespace Grelmoth.Engine.Assets;

/// <summary>Sets an object's members from an element's attributes and children.</summary>
public static class ContentBinder
{
    /// <summary>Fills an object from an element; throws a <see cref="ContentException"/> on whatever does not fit.</summary>
    public static void Bind(object target, ContentElement element)
    {
        // With no scope open, the call repeats itself inside a new one, so queued references and
        // checks have run by the time it returns. Nested calls find that scope and only add to it.
        if (BindingScope.Current is not { } scope)
        {
            BindingScope.Run(() => Bind(target, element));
            return;
        }

        var reader = target as IContentReader;
        foreach (string name in element.Attributes.Keys)
        {
            // The comparison with true also covers a target that is no IContentReader, where the
            // result is null.
            if (reader?.ReadAttribute(element, name) != true)
            {
                BindAttribute(target, element, name, scope);
            }
        }

        foreach (ContentElement child in element.Children)
        {
            if (reader?.ReadChild(child) != true)
            {
                BindChild(target, child);
            }
        }

        if (reader is not null)
        {
            // Queued after the children are bound, so nested objects have queued their own checks
            // first and the queue keeps that order.
            scope.Checks.Enqueue(() => reader.Finish(element));
        }
    }

    private static object Create(Type kind, ContentElement element) => Make(
        ContentTypes.Find(element.Name, kind) ?? throw element.Error($"expected a {kind.Name}, not <{element.Name}>"), element);

    private static object Make(Type type, ContentElement element)
    {
        object made = Activator.CreateInstance(type, nonPublic: true)!;
        Bind(made, element);
        return made;
    }

    private static void BindAttribute(object target, ContentElement element, string name, BindingScope scope)
    {
        AuthoredMember member = AuthoredMember.Find(target.GetType(), name)
            ?? throw element.Error($"<{element.Name}> has no attribute '{name}'; expected one of {MemberNames(target)}");
        if (NodeReferences.CanHold(member.ItemType ?? member.Type))
        {
            // The owner is taken now, not inside the queued step, because scope.Owner moves on as
            // later components are read.
            Node owner = scope.Owner ?? throw element.Error($"expected no reference to a node outside a prefab or scene: '{name}'");
            scope.References.Enqueue(() => Assign(target, member, NodeReferences.Resolve(member, owner, element, name)));
        }
        else
        {
            Assign(target, member, element.Parse(member.Type, name));
        }
    }

    private static void Assign(object target, AuthoredMember member, object? value)
    {
        if (member.CanSet)
        {
            member.Set(target, value);
            return;
        }

        // A member without a setter is filled in place. Clearing it first makes an attribute
        // replace the default items, as setting the member would.
        var list = (IList)member.Get(target)!;
        list.Clear();
        foreach (object? item in (IList)value!)
        {
            list.Add(item);
        }
    }

    private static void BindChild(object target, ContentElement child)
    {
        // A list that accepts the child's class wins over a member with the child's name, and the
        // first such list in member order gets the item.
        AuthoredMember[] members = AuthoredMember.Of(target.GetType());
        if (Array.Find(members, member => Takes(member, child)) is { } list)
        {
            Append(target, list, Create(list.ItemType!, child));
        }
        else if (AuthoredMember.Find(target.GetType(), child.Name) is { } member)
        {
            BindMember(target, member, child);
        }
        else
        {
            throw child.Error($"a {target.GetType().Name} has no place for <{child.Name}>; expected one of {MemberNames(target)}");
        }
    }

    /// <summary>
    /// Lists of nodes or components are left out, since they are filled by references in an
    /// attribute.
    /// </summary>
    private static bool Takes(AuthoredMember member, ContentElement child) =>
        member.ItemType is { } itemType && !NodeReferences.CanHold(itemType) && ContentTypes.Find(child.Name, itemType) is not null;

    private static void BindMember(object target, AuthoredMember member, ContentElement child)
    {
        if (member.Get(target) is SignalBase signal)
        {
            signal.LayoutListeners.Add((LayoutListener)Make(typeof(LayoutListener), child));
        }
        else if (member.ItemType is { } itemType)
        {
            child.AllowOnly();
            child.Children.ForEach(item => Append(target, member, Create(itemType, item)));
        }
        else if (child is { Attributes.Count: 0, Children: [var only] } && ContentTypes.Find(only.Name, member.Type) is { } type)
        {
            // A bare wrapper with one child lets that child name the class, which is how a member
            // of an abstract type gets its value.
            member.Set(target, Make(type, only));
        }
        else if (member.Type.IsAbstract || member.Type == typeof(string) || NodeReferences.CanHold(member.Type))
        {
            throw child.Error($"expected '{member.Name}' as an attribute");
        }
        else
        {
            // The new object replaces the member's old value. It is filled before it is stored,
            // which also makes this work for boxed structs.
            member.Set(target, Make(member.Type, child));
        }
    }

    private static void Append(object target, AuthoredMember member, object item)
    {
        var items = (IList?)member.Get(target);
        if (items is { IsFixedSize: false })
        {
            items.Add(item);
        }
        else
        {
            // Arrays and null lists cannot grow, so a new collection is stored instead: appending
            // to an array of 2 sets a new array of 3.
            member.Set(target, ValueParser.ToCollection(member.Type, [.. items?.Cast<object?>() ?? [], item]));
        }
    }

    private static string MemberNames(object target) =>
        string.Join(", ", AuthoredMember.Of(target.GetType()).Select(member => member.Name));
}

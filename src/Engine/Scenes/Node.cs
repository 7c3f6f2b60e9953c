namespace Grelmoth.Engine.Scenes;

/// <summary>A thing in a scene: a name, a pose, children and components. This file holds its place in the tree.</summary>
public partial class Node
{
    private static readonly Stack<List<Component>> SpareLists = new();

    private readonly List<Node> children = [];
    private bool active = true;

    /// <summary>Makes a node at its parent's origin, or as a root of the active scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Link(parent, Stage.ActiveScene);
        ActiveInHierarchy = IsOnActiveBranch;
    }

    /// <summary>Makes a node that belongs to no scene, so that nothing on it runs until it is placed.</summary>
    internal Node() => Name = "";

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The layer that cameras and physics sort it into; see <see cref="LayerNames"/>.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The children, first drawn first. Do not re-parent them while walking this list.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>The scene of its root; null for a prefab's template and after destruction.</summary>
    public Scene? Scene => Parent is null ? RootOf : Parent.Scene;

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Its place among its siblings; setting clamps.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    /// <summary>This node as a UI rectangle; throws when it is none.</summary>
    public RectNode AsRect => this as RectNode ?? throw new InvalidOperationException($"'{Path}' is not a Rect.");

    internal bool IsDestroyed { get; private set; }

    private Scene? RootOf { get; set; }

    private List<Node>? Siblings => Parent?.children ?? RootOf?.RootList;

    private bool IsOnActiveBranch => active && (Parent?.ActiveInHierarchy ?? RootOf is not null);

    public void SetActive(bool value) => Active = value;

    /// <summary>Makes it the last sibling, which is drawn on top.</summary>
    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Moves it under another node and into that node's scene; with null it becomes a root of its own scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"'{Path}' cannot become its own descendant.");
        }

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Link(parent, Scene);
        if (keepWorldPose)
        {
            SetWorldPose(position, rotation, scale);
        }

        RefreshActivity();
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent is not null && Parent.IsWithin(ancestor));

    /// <summary>Moves this node's root into the scene that is never unloaded.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent is null)
        {
            Link(null, Stage.PersistentScene);
        }
        else
        {
            Parent.KeepAcrossScenes();
        }
    }

    /// <summary>The descendant at a slash path, active or not; ".." goes up. Null when there is none.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        ReadOnlySpan<char> text = path;
        foreach (Range step in text.Split('/'))
        {
            node = text[step] switch
            {
                "" or "." => node,
                ".." => node?.Parent,
                var name => node?.FindChild(name),
            };
        }

        return node;
    }

    /// <summary>The descendant at a slash path; throws when there is none.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"'{Path}' has no child '{path}'.");

    /// <summary>The first descendant with a name, children before grandchildren; null when there is none.</summary>
    public Node? FindDescendant(string name)
    {
        Node? found = FindChild(name);
        for (int i = 0; found is null && i < children.Count; i++)
        {
            found = children[i].FindDescendant(name);
        }

        return found;
    }

    /// <summary>A copy of it and everything below, with the same local pose, named with "(Clone)" added.</summary>
    public Node Clone(Node? parent = null)
    {
        Node copy = NodeCloner.Clone(this);
        copy.Place(parent);
        return copy;
    }

    /// <summary>Destroys it and its descendants at the end of the frame, or after some game time. Harmless twice.</summary>
    public void Destroy(float delay = 0f)
    {
        if (delay > 0f)
        {
            Timers.After(delay, () => Lifecycle.Doom(this));
        }
        else
        {
            Lifecycle.Doom(this);
        }
    }

    public override string ToString() => Path;

    /// <summary>Puts a finished, sceneless tree into play.</summary>
    internal void Place(Node? parent)
    {
        Link(parent, Stage.ActiveScene);
        RefreshActivity();
    }

    /// <summary>Puts all the children of a sceneless holder into play together, so that each can find the others at once.</summary>
    internal void PlaceChildrenIn(Scene scene)
    {
        var affected = new List<Component>();
        foreach (Node root in children.ToArray())
        {
            root.Link(null, scene);
            root.SpreadActivity(affected);
        }

        affected.ForEach(static component => component.Refresh());
    }

    /// <summary>Changes the parent and tells no component.</summary>
    internal void Link(Node? parent, Scene? sceneIfRoot)
    {
        Siblings?.Remove(this);
        Parent = parent;
        RootOf = parent is null ? sceneIfRoot : null;
        Siblings?.Add(this);
        OnParentChanged();
    }

    internal void FinishDestroying()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        DestroyBranch();
        Link(null, null);
    }

    /// <summary>A sceneless node with this one's own settings, and neither children nor components.</summary>
    internal virtual Node CopyAlone() => CopyOnto(new Node());

    private protected Node CopyOnto(Node copy)
    {
        copy.Name = Name;
        copy.Tag = Tag;
        copy.Layer = Layer;
        copy.active = active;
        copy.localPosition = localPosition;
        copy.localRotation = localRotation;
        copy.localScale = localScale;
        copy.children.Capacity = children.Count;
        copy.components.Capacity = components.Count;
        return copy;
    }

    private protected virtual void OnParentChanged() => Invalidate();

    private Node? FindChild(ReadOnlySpan<char> name)
    {
        foreach (Node child in children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return child;
            }
        }

        return null;
    }

    // Every flag below is settled before the first callback, because callbacks look at other nodes.
    private void RefreshActivity()
    {
        if (ActiveInHierarchy == IsOnActiveBranch)
        {
            return;
        }

        List<Component> affected = SpareLists.TryPop(out List<Component>? spare) ? spare : [];
        SpreadActivity(affected);
        affected.ForEach(static component => component.Refresh());
        affected.Clear();
        SpareLists.Push(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == IsOnActiveBranch)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (Node child in children)
        {
            child.SpreadActivity(affected);
        }
    }

    private void DestroyBranch()
    {
        for (int i = 0; i < components.Count; i++)
        {
            components[i].FinishDestroying();
        }

        foreach (Node child in children.ToArray())
        {
            child.DestroyBranch();
        }

        IsDestroyed = true;
    }
}

namespace Grelmoth.Engine.Scenes;

// The components. Searches take interfaces as well as classes.
public partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component; on an active node it is created and enabled inside this call.</summary>
    public T Add<T>()
        where T : Component, new()
    {
        var component = new T();
        Attach(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a kind, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first component of a kind; throws when there is none.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>The component of the descendant at a slash path; throws when either is missing.</summary>
    public T Child<T>(string path)
        where T : class => Child(path).Require<T>();

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>A new list of its components of a kind.</summary>
    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first component of a kind on this node or, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>A new list of the components of a kind on this node and below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The component of a kind on this node or its nearest ancestor that has one.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    internal void Attach(Component component)
    {
        component.Node = this;
        components.Add(component);
    }

    internal void Detach(Component component) => components.Remove(component);

    private void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (Node child in children)
        {
            if (includeInactive || child.active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}

/*
 * Keeps a set of components for each kind of callback, so that a frame visits only those whose
 * type overrides it. Add and Remove maintain the sets, while Update and LateUpdate first start the
 * newcomers and then walk their own set. Doom only queues, and the objects stay whole until
 * FinishDestroying empties the queues. All state is static, shared by all scenes until Reset.
 */
using System.Reflection;

namespace Grelmoth.Engine.Scenes;

/// <summary>Calls the running components each frame, and destroys what was doomed at the frame's end.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Type, Hooks> HooksByType = [];
    private static readonly ActiveSet<Component> Starting = new();
    private static readonly ActiveSet<Component> Updating = new();
    private static readonly ActiveSet<Component> LateUpdating = new();
    private static readonly ActiveSet<Component> WatchingFocus = new();
    private static readonly Queue<Node> DoomedNodes = new();
    private static readonly Queue<Component> DoomedComponents = new();

    public static void Reset()
    {
        // HooksByType is kept, since its answers depend on the type alone. Nodes and components
        // still queued are dropped without being destroyed.
        Starting.Clear();
        Updating.Clear();
        LateUpdating.Clear();
        WatchingFocus.Clear();
        DoomedNodes.Clear();
        DoomedComponents.Clear();
    }

    public static void Add(Component component, bool needsStart)
    {
        Hooks hooks = HooksOf(component.GetType());
        AddIf(needsStart, Starting, component);
        AddIf(hooks.Update, Updating, component);
        AddIf(hooks.LateUpdate, LateUpdating, component);
        AddIf(hooks.Focus, WatchingFocus, component);
    }

    public static void Remove(Component component)
    {
        Starting.Remove(component);
        Updating.Remove(component);
        LateUpdating.Remove(component);
        WatchingFocus.Remove(component);
    }

    public static void Update()
    {
        StartNewcomers();
        foreach (Component component in Updating)
        {
            component.Update();
        }
    }

    public static void LateUpdate()
    {
        // Starts what was added since Update started its newcomers, so that it has started before
        // the late updates run.
        StartNewcomers();
        foreach (Component component in LateUpdating)
        {
            component.LateUpdate();
        }
    }

    public static void ChangeFocus(bool hasFocus)
    {
        foreach (Component component in WatchingFocus)
        {
            component.ChangeFocus(hasFocus);
        }
    }

    public static void Doom(Node node) => DoomedNodes.Enqueue(node);

    public static void Doom(Component component) => DoomedComponents.Enqueue(component);

    public static void FinishDestroying()
    {
        // Checks both queues again after each item, so that whatever a callback dooms meanwhile
        // goes in this same pass. Waiting components go before the next node. A node queued twice
        // is harmless, as its second FinishDestroying returns at once.
        while (DoomedComponents.Count > 0 || DoomedNodes.Count > 0)
        {
            if (DoomedComponents.TryDequeue(out Component? component))
            {
                component.FinishDestroying();
                component.Node.Detach(component);
            }
            else
            {
                DoomedNodes.Dequeue().FinishDestroying();
            }
        }
    }

    private static void StartNewcomers()
    {
        // Starting one component may add others, so this repeats until none is left.
        while (Starting.Count > 0)
        {
            foreach (Component component in Starting)
            {
                // Taken out before its callback, so that an exception there cannot make it start
                // again on the next pass.
                Starting.Remove(component);
                component.StartOnce();
            }
        }
    }

    private static void AddIf(bool condition, ActiveSet<Component> set, Component component)
    {
        if (condition)
        {
            set.Add(component);
        }
    }

    // Most components override none of the per-frame callbacks, and should cost nothing.
    private static Hooks HooksOf(Type type)
    {
        if (!HooksByType.TryGetValue(type, out Hooks hooks))
        {
            hooks = new Hooks(Overrides(type, "OnUpdate"), Overrides(type, "OnLateUpdate"), Overrides(type, "OnFocusChanged"));
            HooksByType[type] = hooks;
        }

        return hooks;
    }

    /// <summary>
    /// An override inherited from a class between the type and Component counts too. A type that
    /// overrides only OnUpdate gives Hooks(true, false, false) and joins Updating alone. The names
    /// are plain strings, so renaming a callback must change them too, or it silently stops being
    /// called.
    /// </summary>
    private static bool Overrides(Type type, string callback) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.Name == callback && method.DeclaringType != typeof(Component));

    private readonly record struct Hooks(bool Update, bool LateUpdate, bool Focus);
}

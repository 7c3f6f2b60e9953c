namespace Grelmoth.Engine.Scenes;

/// <summary>Nodes that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>A snapshot of the nodes that have no parent.</summary>
    public IReadOnlyList<Node> Roots => [.. RootList];

    internal List<Node> RootList { get; } = [];
}

namespace dravik;

/// <summary>A directed graph whose nodes are keyed by the id of their data.</summary>
public sealed class Graph<T>
    where T : IGraphNodeData
{
    private readonly OrderedDictionary<int, GraphNode<T>> nodes_ = [];

    /// <summary>Adds a node; an id that is already present throws.</summary>
    public GraphNode<T> AddNode(T data)
    {
        var node = new GraphNode<T>(this, data.NodeID, data);
        nodes_.Add(data.NodeID, node);
        return node;
    }

    public int NodeCount() => nodes_.Count;

    public GraphNode<T>? GetNode(int location) => nodes_.GetValueOrDefault(location);

    public GraphNode<T>? GetNodeByIndex(int index) => nodes_.Values.ElementAtOrDefault(index);

    public bool IsLocationValid(int location) => nodes_.ContainsKey(location);

    /// <summary>Null when there is no node to start from; the target need not exist yet.</summary>
    public GraphEdge? AddEdge(int from, int to)
    {
        if (GetNode(from) is not { } node)
        {
            return null;
        }

        var edge = new GraphEdge(from, to);
        node.AddEdge(edge);
        return edge;
    }

    public GraphEdge? AddEdge(GraphNode<T> node, int to) => AddEdge(node.location(), to);
}

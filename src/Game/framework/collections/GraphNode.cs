namespace dravik;

/// <summary>A node of a <see cref="Graph{T}"/>, with at most one edge to each other id.</summary>
public sealed class GraphNode<T>(Graph<T> graph, int nodeLocation, T nodeData)
    where T : IGraphNodeData
{
    private readonly List<GraphEdge> edges_ = [];

    public int location() => nodeLocation;

    public T data() => nodeData;

    public void AddEdge(GraphEdge edge)
    {
        if (!IsContainEdge(edge))
        {
            edges_.Add(edge);
        }
    }

    public bool IsContainEdge(GraphEdge edge) => edges_.Exists(known => known.to_node_location() == edge.to_node_location());

    /// <summary>The nodes that its edges lead to, leaving out those not in the graph.</summary>
    public List<GraphNode<T>> GetNeighbor() =>
        [.. edges_.Select(edge => graph.GetNode(edge.to_node_location())).OfType<GraphNode<T>>()];
}

namespace dravik;

/// <summary>An edge between two node ids.</summary>
public sealed class GraphEdge(int from, int to)
{
    public int from_node_location() => from;

    public int to_node_location() => to;
}

namespace dravik;

/// <summary>What a <see cref="Graph{T}"/> can hold.</summary>
public interface IGraphNodeData
{
    int NodeID { get; }
}

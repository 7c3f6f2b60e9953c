/*
 * Gathers vertices and indices in lists that all chunks share, so a chunk's levels are only ranges
 * of the index list. Each level looks for equal vertices among its own pieces alone, and vertices
 * that no index uses are dropped.
 */
namespace Grelmoth.Engine.Shapes.Meshing;

/// <summary>Packs pieces into one mesh, keeping each run's vertices together and sharing those that are equal.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<MeshChunk> chunks = [];

    public void AddChunk(Bounds bounds, IEnumerable<IEnumerable<Piece>> levels) =>
        chunks.Add(new MeshChunk(bounds, [.. levels.Select(AddRun)]));

    public Mesh Build() => new([.. vertices], [.. indices], [.. chunks]);

    private IndexRange AddRun(IEnumerable<Piece> pieces)
    {
        int first = indices.Count;
        var known = new Dictionary<Vertex, int>();
        foreach (Piece piece in pieces)
        {
            foreach (int index in piece.Indices)
            {
                Vertex vertex = piece.Vertices[index];
                // The count before adding is the new vertex's index. Two triangles with a common
                // edge store 4 vertices and 6 indices.
                if (known.TryAdd(vertex, vertices.Count))
                {
                    vertices.Add(vertex);
                }

                indices.Add(known[vertex]);
            }
        }

        return new IndexRange(first, indices.Count - first);
    }
}

namespace Grelmoth.Engine.Shapes.Meshing;

/// <summary>A run of a mesh's indices.</summary>
public readonly record struct IndexRange(int First, int Count);

/// <summary>A part of a mesh that is culled as one, with a run of triangles for each level of detail, finest first.</summary>
public sealed record MeshChunk(Bounds Bounds, IndexRange[] Levels);

/// <summary>Triangles ready to draw: one chunk for a model, many for scenery.</summary>
public sealed record Mesh(Vertex[] Vertices, int[] Indices, MeshChunk[] Chunks)
{
    /// <summary>How many levels of detail every chunk has.</summary>
    public const int LevelCount = 5;

    /// <summary>Whether only the chunks are here, and the triangles are kept on disk.</summary>
    public bool IsHollow { get; private init; }

    /// <summary>The chunks without the triangles, for a mesh that the disk holds.</summary>
    internal Mesh Hollow() => this with { Vertices = [], Indices = [], IsHollow = true };

    /// <summary>The triangles of all chunks at one level of detail.</summary>
    public int TriangleCount(int level) => Chunks.Sum(chunk => chunk.Levels[level].Count) / 3;

    internal static Mesh Read(BinaryReader reader)
    {
        Vertex[] vertices = reader.ReadValues<Vertex>();
        int[] indices = reader.ReadValues<int>();
        return new Mesh(vertices, indices, ReadChunks(reader));
    }

    /// <summary>Reads the chunks and passes over the triangles, which a scenery's run to megabytes.</summary>
    internal static Mesh ReadHollow(BinaryReader reader)
    {
        reader.SkipValues<Vertex>();
        reader.SkipValues<int>();
        return new Mesh([], [], ReadChunks(reader)) { IsHollow = true };
    }

    private static MeshChunk[] ReadChunks(BinaryReader reader)
    {
        Bounds[] bounds = reader.ReadValues<Bounds>();
        return [.. bounds.Select(box => new MeshChunk(box, reader.ReadValues<IndexRange>()))];
    }

    internal void Write(BinaryWriter writer)
    {
        writer.WriteValues<Vertex>(Vertices);
        writer.WriteValues<int>(Indices);
        writer.WriteValues<Bounds>([.. Chunks.Select(chunk => chunk.Bounds)]);
        foreach (MeshChunk chunk in Chunks)
        {
            writer.WriteValues<IndexRange>(chunk.Levels);
        }
    }
}

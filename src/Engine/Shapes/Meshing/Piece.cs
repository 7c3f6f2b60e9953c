namespace Grelmoth.Engine.Shapes.Meshing;

/// <summary>The triangles of one rigid shape or one lump of flesh at one level of detail.</summary>
internal sealed record Piece(Vertex[] Vertices, int[] Indices)
{
    public static readonly Piece Nothing = new([], []);
}

using System.Runtime.InteropServices;

namespace Grelmoth.Desktop.Rendering.UI;

/// <summary>A vertex as the shader reads it. The colour is premultiplied, so an opacity of 0 adds light.</summary>
internal readonly record struct UiVertex(Vector2 Position, Vector2 Uv, uint Color, float Grey);

/// <summary>A run of vertices that one call draws.</summary>
internal readonly record struct UiBatch(int Order, AtlasPage Page, Rect Clip, int First, int Count);

/// <summary>Gathers a frame's quads into vertices and as few batches as their order allows.</summary>
internal sealed class UiMesh(PictureAtlas atlas) : IUiSurface
{
    private const int VerticesPerQuad = 6;

    private float pixelsPerUnit;

    public List<UiVertex> Vertices { get; } = [];

    public List<UiBatch> Batches { get; } = [];

    /// <summary>The order of the canvas whose quads come next.</summary>
    public int Order { get; set; }

    public void Begin(float scale)
    {
        pixelsPerUnit = scale;
        Vertices.Clear();
        Batches.Clear();
    }

    public void Add(in UiQuad quad)
    {
        AtlasEntry entry;
        if (quad.Picture is null)
        {
            entry = (Batches.Count > 0 ? Batches[^1].Page : atlas.FirstPage).White;
        }
        else if (!atlas.TryFind(quad.Picture, quad.Density * pixelsPerUnit, out entry))
        {
            return;
        }

        if (Batches.Count == 0 || Batches[^1].Order != Order || Batches[^1].Page != entry.Page || Batches[^1].Clip != quad.Clip)
        {
            Batches.Add(new UiBatch(Order, entry.Page, quad.Clip, Vertices.Count, 0));
        }

        // Written in place: a list of six for every quad would be hundreds of allocations a frame.
        int first = Vertices.Count;
        CollectionsMarshal.SetCount(Vertices, first + VerticesPerQuad);
        Span<UiVertex> corners = CollectionsMarshal.AsSpan(Vertices).Slice(first, VerticesPerQuad);
        corners[0] = corners[3] = Vertex(quad, quad.A, entry);
        corners[1] = Vertex(quad, quad.B, entry);
        corners[2] = corners[4] = Vertex(quad, quad.C, entry);
        corners[5] = Vertex(quad, quad.D, entry);
        Batches[^1] = Batches[^1] with { Count = Batches[^1].Count + VerticesPerQuad };
    }

    private static UiVertex Vertex(in UiQuad quad, in UiCorner corner, in AtlasEntry entry)
    {
        Color color = corner.Color;
        float alpha = Scalar.Clamp01(color.A);
        uint packed = Byte(color.R * alpha) | (Byte(color.G * alpha) << 8) | (Byte(color.B * alpha) << 16);
        packed |= quad.Additive ? 0 : Byte(alpha) << 24;
        return new UiVertex(corner.Position, entry.Locate(corner.Uv), packed, quad.Grey ? 1 : 0);
    }

    private static uint Byte(float value) => (uint)((Scalar.Clamp01(value) * 255) + 0.5f);
}

using System.Runtime.InteropServices;
using Grelmoth.Engine.Shapes;
using Grelmoth.Engine.Shapes.Meshing;
using Silk.NET.OpenGL;

namespace Grelmoth.Desktop.Rendering.World;

/// <summary>
/// Those of a scenery's triangles that face the eye, each chunk at its level of detail and the nearest first. The player
/// turns but seldom moves, so they are picked once, and a software rasteriser is spared the other half in every frame.
/// </summary>
internal sealed class FacingTriangles(GL gl, MeshBuffers buffers) : IDisposable
{
    /// <summary>How far the eye may move before they are picked again.</summary>
    private const float Slack = 0.4f;

    /// <summary>At full detail the finest level reaches this far; each further level reaches a step times as far.</summary>
    private const float FinestUpTo = 14;

    private const float LevelStep = 2.4f;

    private readonly Dictionary<Scenery, Pick> picks = [];
    private readonly List<int> indices = [];
    private readonly List<MeshChunk> order = [];

    /// <summary>A chunk's triangles at the level of detail for an eye in its own space.</summary>
    public static IndexRange RangeOf(MeshChunk chunk, Vector3 eye, float detail)
    {
        float steps = MathF.Log(MathF.Max(chunk.Bounds.DistanceTo(eye), 1) / (FinestUpTo * detail), LevelStep);
        return chunk.Levels[(int)Math.Clamp(MathF.Ceiling(steps), 0, Mesh.LevelCount - 1)];
    }

    /// <summary>Binds the picked indices in place of the bound mesh's own, and returns each chunk's run of them.</summary>
    public List<(MeshChunk Chunk, IndexRange Range)> Bind(Scenery scenery, Vector3 worldEye, float detail)
    {
        if (!picks.TryGetValue(scenery, out Pick? pick))
        {
            picks[scenery] = pick = new Pick(gl.GenBuffer());
        }

        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, pick.Buffer);
        Vector3 eye = scenery.Node.ToLocalPoint(worldEye);
        if (detail != pick.Detail || Vector3.Distance(eye, pick.Eye) > Slack)
        {
            (pick.Eye, pick.Detail) = (eye, detail);
            Fill(pick, scenery.Shapes);
        }

        return pick.Runs;
    }

    /// <summary>Frees the picks of scenery that is gone; a hidden scene's are kept for when it is shown again.</summary>
    public void FreeGone()
    {
        foreach ((Scenery scenery, Pick pick) in picks)
        {
            if (!scenery.Exists())
            {
                gl.DeleteBuffer(pick.Buffer);
                picks.Remove(scenery);
            }
        }
    }

    public void Dispose() => gl.DeleteBuffers([.. picks.Values.Select(pick => pick.Buffer)]);

    private void Fill(Pick pick, ShapeSet shapes)
    {
        // By their far sides, so that the ground and the hills come last and are mostly hidden by then.
        order.Clear();
        order.AddRange(shapes.Chunks);
        order.Sort((a, b) => pick.FarSide(a).CompareTo(pick.FarSide(b)));

        indices.Clear();
        pick.Runs.Clear();
        buffers.Read(shapes, (vertices, meshIndices) =>
        {
            foreach (MeshChunk chunk in order)
            {
                int first = indices.Count;
                AddFacing(vertices, meshIndices, RangeOf(chunk, pick.Eye, pick.Detail), pick.Eye);
                pick.Runs.Add((chunk, new IndexRange(first, indices.Count - first)));
            }
        });

        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.DynamicDraw);
    }

    private void AddFacing(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> meshIndices, IndexRange range, Vector3 eye)
    {
        for (int i = range.First; i < range.First + range.Count; i += 3)
        {
            ReadOnlySpan<int> corners = meshIndices.Slice(i, 3);
            Vector3 a = vertices[corners[0]].Position;
            Vector3 face = Vector3.Cross(vertices[corners[1]].Position - a, vertices[corners[2]].Position - a);
            if (Vector3.Dot(face, eye - a) > -Slack * face.Length())
            {
                indices.AddRange(corners);
            }
        }
    }

    private sealed class Pick(uint buffer)
    {
        public uint Buffer { get; } = buffer;

        public Vector3 Eye { get; set; }

        public float Detail { get; set; }

        public List<(MeshChunk Chunk, IndexRange Range)> Runs { get; } = [];

        public float FarSide(MeshChunk chunk) => chunk.Bounds.DistanceTo(Eye) + chunk.Bounds.Radius;
    }
}

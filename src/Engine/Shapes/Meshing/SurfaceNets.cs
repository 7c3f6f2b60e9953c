/*
 * Mesh runs the steps in order: Sample fills the whole grid with distances, negative inside, then
 * Connect looks for neighbouring samples of unlike sign and adds a quad for each. Vertices are
 * made on demand by VertexOf, one per cell, and a cell goes by the index of its lowest sample.
 * Sampling runs in parallel, but connecting fills the shared dictionary and patch and must stay on
 * one thread.
 */
using Grelmoth.Engine.Shapes.Forms;

namespace Grelmoth.Engine.Shapes.Meshing;

/// <summary>Meshes flesh on a grid: a vertex in each cell that the surface crosses, a quad across each crossed edge.</summary>
internal sealed class SurfaceNets
{
    private const int Block = 4;

    private readonly FleshField field;
    private readonly float cell;
    private readonly Vector3 origin;
    private readonly int[] size;
    private readonly int[] stride;
    private readonly float[] samples;
    private readonly Dictionary<int, int> vertexOfCell = [];
    private readonly Patch patch = new();

    private SurfaceNets(FleshField field, float cell)
    {
        this.field = field;
        this.cell = cell;
        Vector3 cells = field.Bounds.Size / cell;
        // A length of 10.3 cells gives (10 / 4 + 2) * 4 = 16 samples, which span 15 cells and
        // leave about 2.3 on each side.
        size = [SamplesFor(cells.X), SamplesFor(cells.Y), SamplesFor(cells.Z)];
        origin = field.Bounds.Center - (new Vector3(size[0] - 1, size[1] - 1, size[2] - 1) * cell / 2);
        stride = [1, size[0], size[0] * size[1]];
        samples = new float[size[0] * size[1] * size[2]];
    }

    public static Patch Mesh(FleshField field, float cell)
    {
        var nets = new SurfaceNets(field, cell);
        nets.Sample();
        nets.Connect();
        return nets.patch;
    }

    // Whole blocks, with a margin of empty cells on each side.
    private static int SamplesFor(float cells) => (((int)cells / Block) + 2) * Block;

    /// <summary>
    /// Undoes x + y * stride[1] + z * stride[2]: with sizes of 16, index 291 is (3, 2, 1).
    /// </summary>
    private Vector3 PositionOf(int index) =>
        origin + (new Vector3(index % size[0], index / stride[1] % size[1], index / stride[2]) * cell);

    private void Sample()
    {
        // Each turn writes its own slab of four layers, so no lock is needed, but the field is
        // read from several threads at once.
        Parallel.For(0, size[2] / Block, z =>
        {
            for (int y = 0; y < size[1]; y += Block)
            {
                for (int x = 0; x < size[0]; x += Block)
                {
                    SampleBlock(x + (y * stride[1]) + (z * Block * stride[2]));
                }
            }
        });
    }

    // Far from the surface only the sign matters, so one sample stands for the whole block.
    private void SampleBlock(int first)
    {
        float middle = field.Distance(PositionOf(first) + new Vector3((Block - 1) * cell / 2));
        // The block's samples lie within 2.6 cells of its middle, so beyond 5 cells none can
        // change sign, nor can their neighbours, as long as the distance changes no faster than
        // the position.
        bool isFar = MathF.Abs(middle) > (Block + 1) * cell;
        for (int i = 0; i < Block * Block * Block; i++)
        {
            int index = first + (i % Block) + (i / Block % Block * stride[1]) + (i / (Block * Block) * stride[2]);
            samples[index] = isFar ? middle : field.Distance(PositionOf(index));
        }
    }

    private void Connect()
    {
        // Keeps every index reached below, one step back or forward along all axes, inside the
        // array. Rows do run on into the next, but only through the empty margin, where no sign
        // changes.
        int margin = stride.Sum();
        for (int index = margin; index < samples.Length - margin; index++)
        {
            bool inside = samples[index] < 0;
            for (int axis = 0; axis < 3; axis++)
            {
                if (inside != samples[index + stride[axis]] < 0)
                {
                    // Swapping the two directions when the surface faces the other way turns the
                    // winding round, so that quads face outwards.
                    int u = stride[(axis + (inside ? 1 : 2)) % 3];
                    int v = stride[(axis + (inside ? 2 : 1)) % 3];
                    AddQuad(VertexOf(index - u - v), VertexOf(index - v), VertexOf(index), VertexOf(index - u));
                }
            }
        }
    }

    private void AddQuad(int a, int b, int c, int d)
    {
        List<Vector3> at = patch.Positions;
        bool firstIsShorter = Vector3.DistanceSquared(at[a], at[c]) < Vector3.DistanceSquared(at[b], at[d]);
        patch.Indices.AddRange(firstIsShorter ? [a, b, c, a, c, d] : [a, b, d, b, c, d]);
    }

    private int VertexOf(int index)
    {
        if (!vertexOfCell.TryGetValue(index, out int vertex))
        {
            Vector3 point = MeanCrossing(index);
            // Moves the averaged point onto the surface, by at most half a cell so that a poor
            // distance cannot throw it far off.
            point -= field.Normal(point, cell / 8) * Math.Clamp(field.Distance(point), -cell / 2, cell / 2);
            vertexOfCell[index] = vertex = patch.Add(point, field.Normal(point, cell / 4));
        }

        return vertex;
    }

    private Vector3 MeanCrossing(int index)
    {
        Vector3 sum = default;
        int crossings = 0;
        for (int edge = 0; edge < 12; edge++)
        {
            int axis = edge / 4;
            // Four edges run along each axis, and the low two bits pick one: edge 6 runs along Y,
            // one step over in X.
            int from = index + ((edge & 1) * stride[(axis + 1) % 3]) + ((edge >> 1 & 1) * stride[(axis + 2) % 3]);
            int to = from + stride[axis];
            if (samples[from] < 0 != samples[to] < 0)
            {
                // Samples of -0.01 and 0.03 cross at a quarter of the way.
                sum += Vector3.Lerp(PositionOf(from), PositionOf(to), samples[from] / (samples[from] - samples[to]));
                crossings++;
            }
        }

        // Never a division by zero, since VertexOf is asked only for cells that touch a crossed
        // edge.
        return sum / crossings;
    }
}

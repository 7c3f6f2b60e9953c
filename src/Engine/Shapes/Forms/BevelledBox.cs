/*
 * Models a box as if it were straight, then narrows or widens it with height. Distance applies the
 * taper by scaling the box to the height of the point asked about. Tessellate lays out six flat
 * faces, inset by the bevel, and then one skin of rounded edges and corners between them. Both
 * kinds of point go through AddTapered, so they get the same scaling and their borders meet.
 */
namespace Grelmoth.Engine.Shapes.Forms;

/// <summary>A box with rounded edges, whose top is scaled in x and z by the taper.</summary>
internal sealed class BevelledBox(Vector3 half, float round, Vector2 taper) : Form
{
    private const int MostCuts = 24;
    private const float LeastTaper = 0.002f;

    /// <summary>
    /// A taper above 1 makes the top the widest part; below 1 it is the base, at full size.
    /// </summary>
    public override Bounds Bounds => Bounds.Around(half * Vector3.Max(Vector3.One, new Vector3(taper.X, 1, taper.Y)));

    public override bool IsConvex => true;

    public override float Distance(Vector3 point)
    {
        // Height is clamped so that points above or below use the scale of the nearest end. With
        // half 1 each way, round 0.2 and no taper, the point (1.5, 0, 0) gives beyond (0.7, -0.8,
        // -0.8) and a distance of 0.7 - 0.2 = 0.5.
        Vector3 beyond = Vector3.Abs(point) - (half * ScaleAt(Math.Clamp(point.Y, -half.Y, half.Y))) + new Vector3(round);
        float inside = MathF.Min(MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z)), 0);
        return Vector3.MaxNative(beyond, default).Length() + inside - round;
    }

    public override void Tessellate(Patch patch, Fineness fineness)
    {
        // A bevel hardly larger than the tolerance would not show, so the faces then reach the
        // full size and meet at sharp edges.
        float bevel = round > fineness.Tolerance * 1.5f ? round : 0;
        // Steps per quarter circle, rounded to the nearest: 12 sides give 3, 7 give 2.
        int steps = (SidesFor(bevel, fineness.Tolerance, least: 4) + 1) / 4;
        for (int axis = 0; axis < 3; axis++)
        {
            AddFace(patch, axis, -1, bevel, fineness.LongestEdge);
            AddFace(patch, axis, 1, bevel, fineness.LongestEdge);
        }

        if (bevel > 0)
        {
            AddBevels(patch, bevel, Math.Max(steps, 1));
        }
    }

    public override void Describe(BinaryWriter writer) => writer.WriteValues(half.X, half.Y, half.Z, round, taper.X, taper.Y);

    private Vector3 ScaleAt(float y)
    {
        // Runs from 1 at the base to the taper at the top, so y must lie within the box. The floor
        // keeps a top tapered to 0 from collapsing, which would leave its triangles without area.
        Vector2 scale = Vector2.Lerp(Vector2.One, taper, (y + half.Y) / (2 * half.Y));
        return new Vector3(MathF.Max(scale.X, LeastTaper), 1, MathF.Max(scale.Y, LeastTaper));
    }

    private void AddFace(Patch patch, int axis, int sign, float bevel, float longestEdge)
    {
        Vector3 normal = Axis(axis) * sign;
        Vector3 across = Axis(axis + 1) * (half - new Vector3(bevel));
        Vector3 along = Axis(axis + 2) * (half - new Vector3(bevel));
        // Flat faces are cut only to keep edges short: a side of 2 with a longest edge of 0.5 gets
        // 4 columns.
        int columns = Math.Clamp((int)MathF.Ceiling(2 * across.Length() / longestEdge), 1, MostCuts);
        int rows = Math.Clamp((int)MathF.Ceiling(2 * along.Length() / longestEdge), 1, MostCuts);
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                Vector3 onFace = (across * ((2f * column / columns) - 1)) + (along * ((2f * row / rows) - 1));
                AddTapered(patch, (normal * half) + onFace, normal);
            }
        }

        patch.JoinRows(rows + 1, columns + 1, rings: false);
    }

    // A sphere cut into eighths and pulled apart to the corners: the gaps between the eighths are the edges and faces.
    private void AddBevels(Patch patch, float bevel, int steps)
    {
        Vector3 core = half - new Vector3(bevel);
        int quarter = steps + 1;
        int first = patch.Count;
        int columns = 4 * quarter;
        // The row at the equator and the columns between quadrants come twice, once for each
        // corner they are pulled to. With 2 steps the rows stand at 0, 45, 90, 90, 135 and 180
        // degrees.
        for (int row = 0; row < 2 * quarter; row++)
        {
            (float ring, float height) = float.SinCosPi((row - (row / quarter)) / (2f * steps));
            for (int column = 0; column < columns; column++)
            {
                int quadrant = column / quarter;
                (float sin, float cos) = float.SinCosPi((column - quadrant) / (2f * steps));
                var corner = new Vector3(quadrant is 0 or 3 ? 1 : -1, row < quarter ? 1 : -1, quadrant < 2 ? 1 : -1);
                var normal = new Vector3(ring * cos, height, ring * sin);
                AddTapered(patch, (core * corner) + (normal * bevel), normal);
            }
        }

        for (int row = 0; row < (2 * quarter) - 1; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                // Between the doubled rows and doubled columns lies a flat side, which AddFace has
                // already covered. The top and bottom need no such test, as no quads span the
                // poles.
                bool isFace = row == steps && column % quarter == steps;
                if (!isFace)
                {
                    int start = first + (row * columns);
                    int next = (column + 1) % columns;
                    patch.Quad(start + column, start + next, start + columns + next, start + columns + column);
                }
            }
        }
    }

    private void AddTapered(Patch patch, Vector3 point, Vector3 normal)
    {
        Vector2 slope = (taper - Vector2.One) / (2 * half.Y);
        // Leans the normal by the slope of the side, using the point before it is scaled. With
        // half 1 and taper 0.5 the slope is -0.25, so a side normal (1, 0, 0) at x = 1 becomes (1,
        // 0.25, 0), facing slightly up.
        normal.Y -= (normal.X * point.X * slope.X) + (normal.Z * point.Z * slope.Y);
        patch.Add(point * ScaleAt(point.Y), normal.Normalized());
    }
}

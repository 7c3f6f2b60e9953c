namespace Grelmoth.Engine.Shapes.Forms;

/// <summary>Bare triangles, each wound so that the cross product of its first two edges points outwards.</summary>
internal sealed class Patch
{
    public List<Vector3> Positions { get; } = [];

    public List<Vector3> Normals { get; } = [];

    public List<int> Indices { get; } = [];

    public int Count => Positions.Count;

    public int Add(Vector3 position, Vector3 normal)
    {
        Positions.Add(position);
        Normals.Add(normal);
        return Count - 1;
    }

    /// <summary>Adds a triangle, wound to agree with its normals; one without area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        Vector3 first = Positions[b] - Positions[a];
        Vector3 second = Positions[c] - Positions[a];
        Vector3 face = Vector3.Cross(first, second);
        float longest = MathF.Max(first.LengthSquared(), second.LengthSquared());
        if (face.Length() <= longest * 1e-5f)
        {
            return;
        }

        bool agrees = Vector3.Dot(face, Normals[a] + Normals[b] + Normals[c]) >= 0;
        Indices.AddRange([a, agrees ? b : c, agrees ? c : b]);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Joins the vertices added last, row after row, into a sheet, or into a sleeve when the rows are rings.</summary>
    public void JoinRows(int rows, int columns, bool rings)
    {
        int first = Count - (rows * columns);
        for (int row = 0; row < rows - 1; row++)
        {
            int start = first + (row * columns);
            for (int column = 0; column < (rings ? columns : columns - 1); column++)
            {
                int next = (column + 1) % columns;
                Quad(start + column, start + next, start + columns + next, start + columns + column);
            }
        }
    }
}

/*
 * Gives a turned profile as a signed distance and as triangles. Distance folds the point into the
 * profile's plane and leaves the rest to Outlines. Tessellate thins the profile, then lays two
 * rings for each edge left and joins them at once, since JoinRows takes the vertices added last.
 */
namespace Grelmoth.Engine.Shapes.Forms;

/// <summary>A profile of (radius, height) points, anticlockwise, turned about the y axis.</summary>
internal sealed class Lathe(Vector2[] profile, int fixedSides) : Form
{
    private readonly float widest = profile.Max(point => point.X);
    private readonly float bottom = profile.Min(point => point.Y);
    private readonly float top = profile.Max(point => point.Y);

    public override Bounds Bounds => new(new Vector3(-widest, bottom, -widest), new Vector3(widest, top, widest));

    /// <summary>
    /// The axis edge can be left out because the inside test counts only crossings at a larger
    /// radius than the point's.
    /// </summary>
    public override float Distance(Vector3 point) =>
        Outlines.Distance(profile, new Vector2(new Vector2(point.X, point.Z).Length(), point.Y), closed: false);

    public override void Tessellate(Patch patch, Fineness fineness)
    {
        int sides = fixedSides > 0 ? fixedSides : SidesFor(widest, fineness.Tolerance, least: 5);
        Vector2[] line = Outlines.Thin(profile, MathF.Min(fineness.Tolerance, MathF.Min(widest, top - bottom) / 4));
        for (int i = 0; i < line.Length - 1; i++)
        {
            Vector2 normal = Outlines.Normal(line[i], line[i + 1]);
            // Each edge has rings of its own, so a sharp corner can keep two normals.
            Vector2 start = i > 0 ? Outlines.Shade(normal, Outlines.Normal(line[i - 1], line[i])) : normal;
            Vector2 end = i + 2 < line.Length ? Outlines.Shade(normal, Outlines.Normal(line[i + 1], line[i + 2])) : normal;
            AddRing(patch, line[i], start, sides);
            AddRing(patch, line[i + 1], end, sides);
            patch.JoinRows(2, sides, rings: true);
        }
    }

    public override void Describe(BinaryWriter writer)
    {
        writer.WriteValues<Vector2>(profile);
        writer.Write(fixedSides);
    }

    private static void AddRing(Patch patch, Vector2 point, Vector2 normal, int sides)
    {
        // The half step turns flat faces towards the axes: 4 sides put vertices at 45, 135, 225
        // and 315 degrees.
        for (int side = 0; side < sides; side++)
        {
            (float sin, float cos) = float.SinCosPi(((2f * side) + 1) / sides);
            patch.Add(new Vector3(point.X * sin, point.Y, point.X * cos), new Vector3(normal.X * sin, normal.Y, normal.X * cos));
        }
    }
}

namespace Grelmoth.Engine.Shapes.Forms;

/// <summary>A ball with a radius for each axis.</summary>
internal sealed class Ellipsoid(Vector3 radii) : Form
{
    public override Bounds Bounds => Bounds.Around(radii);

    public override bool IsConvex => true;

    public override float Distance(Vector3 point)
    {
        float reach = (point / radii).Length();
        float slope = (point / (radii * radii)).Length();
        return slope < 1e-6f ? -MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z)) : reach * (reach - 1) / slope;
    }

    // The poles lie on the shortest axis, so a flattened ball such as an iris keeps a round outline at low detail.
    public override void Tessellate(Patch patch, Fineness fineness)
    {
        int pole = radii.Z <= radii.X && radii.Z <= radii.Y ? 2 : radii.Y <= radii.X ? 1 : 0;
        int sides = SidesFor(Bounds.LongestSide / 2, fineness.Tolerance, least: 6);
        int bands = (SidesFor(Vector3.Dot(radii, Axis(pole)), fineness.Tolerance, least: 4) + 3) / 4 * 2;
        for (int band = 0; band <= bands; band++)
        {
            (float ring, float height) = float.SinCosPi((float)band / bands);
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = float.SinCosPi(2f * side / sides);
                Vector3 unit = (Axis(pole) * height) + (((Axis(pole + 1) * cos) + (Axis(pole + 2) * sin)) * ring);
                patch.Add(unit * radii, (unit / radii).Normalized());
            }
        }

        patch.JoinRows(bands + 1, sides, rings: true);
    }

    public override void Describe(BinaryWriter writer) => writer.WriteValues(radii);
}

/*
 * Turns one content element into a solid Form, checking the numbers on the way so that bad input
 * ends in an error raised from that element. Read looks the element's name up in a table, which
 * gives the attributes it may carry and the method that builds the form. Those methods share small
 * helpers: points lose their repeats, may be smoothed, and are then wound anticlockwise for lathes
 * and plates or strung into a spine of centres and radii for capsules and tubes.
 */
using Grelmoth.Engine.Shapes.Forms;

namespace Grelmoth.Engine.Shapes;

/// <summary>Reads the form that a shape's element describes. <c>land</c> gives the point on the flesh at an x and y.</summary>
internal sealed class FormReader(ContentElement element, Func<Vector2, Vector3> land)
{
    private const int CurveSteps = 6;
    private const int RingSteps = 48;

    /// <summary>
    /// The lambdas take the reader as an argument, so one table serves all instances. A new shape
    /// needs an entry here, and its name then also shows up in the error for unknown elements.
    /// </summary>
    private static readonly Dictionary<string, (string[] Attributes, Func<FormReader, Form> Read)> Kinds = new()
    {
        ["Ball"] = (["r"], reader => reader.ReadBall()),
        ["Box"] = (["size", "round", "taper"], reader => reader.ReadBox()),
        ["Capsule"] = (["from", "to", "r"], reader => reader.ReadCapsule()),
        ["Cylinder"] = (["r", "height", "round", "sides"], reader => reader.ReadCylinder()),
        ["Lathe"] = (["profile", "smooth", "sides"], reader => reader.ReadLathe()),
        ["Ring"] = (["r", "thick", "arc"], reader => reader.ReadRing()),
        ["Tube"] = (["points", "over", "lift", "r", "smooth", "closed"], reader => reader.ReadTube()),
        ["Plate"] = (["points", "thick", "round", "smooth"], reader => reader.ReadPlate()),
    };

    /// <summary>Reads the form, allowing these attributes besides its own.</summary>
    public Form Read(string[] common)
    {
        if (!Kinds.TryGetValue(element.Name, out var kind))
        {
            throw element.Error($"expected Group, Flesh, Mirror or one of {string.Join(", ", Kinds.Keys)}, not <{element.Name}>");
        }

        element.AllowOnly([.. kind.Attributes, .. common]);
        Expect(element.Children.Count == 0, "no elements inside a shape; put them in a <Group>");
        return kind.Read(this);
    }

    private static float Least(Vector3 value) => MathF.Min(value.X, MathF.Min(value.Y, value.Z));

    /// <summary>
    /// Drops a point only when it equals the one just before it, so a loop that ends where it began
    /// keeps its last point.
    /// </summary>
    private static T[] WithoutRepeats<T>(IReadOnlyList<T> points)
        where T : IEquatable<T> => [.. points.Where((point, i) => i == 0 || !point.Equals(points[i - 1]))];

    private static Vector2[] Smoothed(Vector2[] points, bool closed) =>
        [.. Smoothed([.. points.Select(point => point.AsVector3())], closed).Select(point => point.AsVector2())];

    /// <summary>
    /// Outlines.Curve works on four components, so flat points pass through here too, with z at 0.
    /// </summary>
    private static Vector3[] Smoothed(Vector3[] points, bool closed) =>
        [.. Outlines.Curve([.. points.Select(point => point.AsVector4())], CurveSteps, closed).Select(Vector.AsVector3)];

    /// <summary>The radius a fraction of the way along, when the given ones are spread evenly.</summary>
    private static float RadiusAt(float[] radii, float along)
    {
        // With radii 2, 4, 1 and along 0.75, place is 1.5, halfway from 4 to 1, which gives 2.5.
        // At along 1 the second index would run past the end, hence the Min.
        float place = along * (radii.Length - 1);
        return float.Lerp(radii[(int)place], radii[Math.Min((int)place + 1, radii.Length - 1)], place % 1);
    }

    private Ellipsoid ReadBall()
    {
        var radii = element.Require<Vector3>("r");
        Expect(Least(radii) > 0, "r above 0");
        return new Ellipsoid(radii);
    }

    private BevelledBox ReadBox()
    {
        Vector3 half = element.Require<Vector3>("size") / 2;
        var taper = element.Read("taper", Vector2.One);
        // A taper of 0 is allowed and draws the top in to an edge or a point. The check must come
        // before Rounding, whose clamp throws on a negative limit.
        Expect(Least(half) > 0 && taper is { X: >= 0, Y: >= 0 }, "a size above 0 and a taper of 0 or more");
        return new BevelledBox(half, Rounding(Least(half)), taper);
    }

    private Tube ReadCapsule()
    {
        float[] radii = Radii();
        var from = element.Read("from", Vector3.Zero);
        var to = element.Require<Vector3>("to");
        Expect(from != to, "from and to to differ");
        // One cut for each step between radii gives each radius a point of its own: three radii
        // make a spine of three points.
        return Spine([from, to], radii, radii.Length - 1);
    }

    private Lathe ReadCylinder()
    {
        float[] radii = Radii();
        float half = element.Require<float>("height") / 2;
        Expect(half > 0, "a height above 0");
        float round = Rounding(half);
        // Half of the outline, from the axis at the bottom to the axis at the top. Only the first
        // and last radius count, so "2 0" makes a cone.
        Vector2[] corners = [new(0, -half), new(radii[0], -half), new(radii[^1], half), new(0, half)];
        Vector2[] profile =
            [corners[0], .. RoundedCorner(corners[..3], round), .. RoundedCorner(corners[1..], round), corners[3]];
        return new Lathe(WithoutRepeats(profile), Sides());
    }

    private static IEnumerable<Vector2> RoundedCorner(Vector2[] path, float round)
    {
        const int Steps = 3;
        Vector2 corner = path[1];
        // Keeps the start of the curve on the flat end, short of the axis. At the tip of a cone
        // the radius is 0, so the bare corner is returned before Normalize meets two equal points.
        round = MathF.Min(round, corner.X * 0.9f);
        if (round <= 0)
        {
            return [corner];
        }

        Vector2 from = corner + (Vector2.Normalize(path[0] - corner) * round);
        Vector2 to = corner + (Vector2.Normalize(path[2] - corner) * round);
        // Lerping between two lerps gives a quadratic curve that leaves one side and joins the
        // other without a kink, in four points.
        return Enumerable.Range(0, Steps + 1).Select(step => (float)step / Steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
    }

    private Lathe ReadLathe()
    {
        Vector2[] points = element.Require<Vector2[]>("profile");
        Expect(points.Length >= 2 && points.All(point => point.X >= 0), "a profile of two or more 'radius height' pairs");
        // A profile that returns to its start is a closed section, such as a bowl's wall or a
        // hoop, and must not be joined to the axis. This is judged on the points as given, before
        // smoothing changes them.
        bool isHollow = points.Length > 3 && points[0] == points[^1];
        if (element.Read("smooth", false))
        {
            // Smoothing can swing past the axis, where a radius would turn negative.
            points = [.. Smoothed(points, closed: false).Select(point => point with { X = MathF.Max(point.X, 0) })];
        }

        // An open profile is led to the axis at both ends, which closes the solid. Where it
        // already starts or ends there, the added point is a repeat and drops out.
        Vector2[] profile = WithoutRepeats(isHollow ? points : [points[0] with { X = 0 }, .. points, points[^1] with { X = 0 }]);
        return new Lathe(Anticlockwise(profile), Sides());
    }

    private Tube ReadRing()
    {
        var radii = element.Require<Vector2>("r");
        float thickness = element.Require<float>("thick");
        float arc = element.Read("arc", 360f);
        Expect(radii is { X: > 0, Y: > 0 } && thickness > 0, "r and thick above 0");
        Expect(arc is > 0 and <= 360, "an arc from 0 to 360");
        // The arc is centred on +z: 180 runs from -x through +z to +x. At 360 the first and last
        // points meet at -z.
        return new Tube([.. Enumerable.Range(0, RingSteps + 1).Select(step =>
        {
            (float sin, float cos) = float.SinCosPi(arc / 180 * (((float)step / RingSteps) - 0.5f));
            return new Vector4(radii.X * sin, 0, radii.Y * cos, thickness / 2);
        })]);
    }

    private Tube ReadTube()
    {
        bool liesOnFlesh = element.Attribute("over") != null;
        // When "over" is present it wins, and "points" is not read.
        Vector3[] points = WithoutRepeats(liesOnFlesh
            ? [.. element.Require<Vector2[]>("over").Select(point => point.AsVector3())]
            : element.Require<Vector3[]>("points"));
        Expect(points.Length >= 2, "two or more points");

        bool closed = element.Read("closed", false);
        // Smoothing comes before landing, so the points added along the curve are also set on the
        // flesh instead of cutting through it.
        points = element.Read("smooth", true) ? Smoothed(points, closed) : points;
        Vector3 lift = Vector3.UnitZ * element.Read("lift", 0f);
        points = liesOnFlesh ? [.. points.Select(point => land(point.AsVector2()) + lift)] : points;
        // A closed tube gets its first point again at the end to span the last gap. The radii are
        // spread by the number of points, not by length.
        return Spine(closed ? [.. points, points[0]] : points, Radii(), 1);
    }

    /// <summary>
    /// Splits the stretches between points into equal cuts and gives the resulting points their
    /// radii. A single radius asks for 0 cuts, which is raised to 1 to avoid dividing by zero.
    /// </summary>
    private static Tube Spine(Vector3[] points, float[] radii, int cuts)
    {
        cuts = Math.Max(cuts, 1);
        int last = (points.Length - 1) * cuts;
        return new Tube([.. Enumerable.Range(0, last + 1).Select(i => new Vector4(
            Vector3.Lerp(points[i / cuts], points[Math.Min((i / cuts) + 1, points.Length - 1)], (float)(i % cuts) / cuts),
            RadiusAt(radii, (float)i / last)))]);
    }

    private Extrusion ReadPlate()
    {
        Vector2[] points = WithoutRepeats(element.Require<Vector2[]>("points"));
        // The outline closes by itself, so a last point that repeats the first would only add an
        // edge of no length.
        points = points.Length > 1 && points[0] == points[^1] ? points[..^1] : points;
        float half = element.Require<float>("thick") / 2;
        Expect(points.Length >= 3 && half > 0, "three or more points and thick above 0");
        points = element.Read("smooth", false) ? Smoothed(points, closed: true) : points;
        return new Extrusion(Anticlockwise(points), half, Rounding(half));
    }

    /// <summary>
    /// A negative area means the points run clockwise, so they are reversed. An area of 0 has no
    /// direction to go by and is refused.
    /// </summary>
    private Vector2[] Anticlockwise(Vector2[] polygon)
    {
        float area = Outlines.Area(polygon);
        Expect(area != 0, "points that enclose something");
        return area > 0 ? polygon : [.. Enumerable.Reverse(polygon)];
    }

    /// <summary>
    /// Single radii may be 0, for a pointed end, but not all of them.
    /// </summary>
    private float[] Radii()
    {
        float[] radii = element.Require<float[]>("r");
        Expect(radii.Any(radius => radius > 0) && radii.All(radius => radius >= 0), "r above 0");
        return radii;
    }

    /// <summary>
    /// A missing count reads as 0 and is handed on to the Lathe as it is; 1 and 2 are refused.
    /// </summary>
    private int Sides()
    {
        int sides = element.Read("sides", 0);
        Expect(sides is 0 or >= 3, "3 or more sides");
        return sides;
    }

    /// <summary>
    /// Stopping just short of the limit leaves a sliver of flat side between two roundings. The
    /// limit must not be negative.
    /// </summary>
    private float Rounding(float atMost) => Math.Clamp(element.Read("round", 0f), 0, atMost * 0.99f);

    private void Expect(bool holds, string expectation)
    {
        if (!holds)
        {
            throw element.Error($"<{element.Name}>: expected {expectation}");
        }
    }
}

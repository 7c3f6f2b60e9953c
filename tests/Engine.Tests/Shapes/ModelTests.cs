/*
 * Builds small prefabs from XML text and checks what their models make of it: posed surface
 * points, the place of a shape, or the error raised. Build writes the text to Fixture.xml and
 * instantiates it, so line numbers in errors count from the start of that text. Middle reduces a
 * set of points to one that can be compared.
 */
namespace Grelmoth.Engine.Tests;

public class ModelTests : EngineTest
{
    [Fact]
    public void Mirrored_shapes_follow_their_own_instances_bones_from_the_authored_pose()
    {
        Node body = Build("""
            <Node position="0 0 10">
              <Model>
                <Mirror bone="ArmR"><Ball at="2 1 0" r="0.1"/></Mirror>
              </Model>
              <Node name="ArmL" position="-1 1 0" rotation="0 0 30"/>
              <Node name="ArmR" position="1 1 0"/>
            </Node>
            """);
        var model = body.Require<Model>();

        // The mirrored ball lies at (-2, 1, 0), one unit left of ArmL. Going from the authored 30
        // degrees to 120 swings it by 90, to one unit below the bone.
        body.Child("ArmL").LocalEulerAngles = new Vector3(0, 0, 120);
        AssertNear(new Vector3(-1, 0, 10), Middle(model.Outermost().Where(point => point.X < 0)), 0.02f);
        AssertNear(new Vector3(2, 1, 10), Middle(model.Outermost().Where(point => point.X > 0)), 0.02f);

        body.Child("ArmR").Active = false;
        // With its bone off, the ball's points all fall together on one spot.
        Assert.Single(model.Outermost().Where(point => point.X > 0).Distinct());
    }

    [Fact]
    public void A_feature_lands_on_the_uncarved_flesh_along_its_groups_axis()
    {
        var model = Build("""
            <Node>
              <Model>
                <Flesh>
                  <Ball r="1"/>
                  <Ball at="1 0 0" r="0.9" carve="0.01"/>
                </Flesh>
                <Group rot="0 90 0"><Ball on="0 0.6" at="0 0 0.1" r="0.1"/></Group>
              </Model>
            </Node>
            """).Require<Model>();

        // On the unit ball, height 0.6 meets the surface at 0.8 along the turned axis, and the 0.1
        // offset makes 0.9. The carving ball would have removed that point.
        AssertNear(new Vector3(0.9f, 0.6f, 0), model.Shapes.Shapes[^1].Bounds.Center);
    }

    [Theory]
    [InlineData("""<Blob r="1"/>""", "not <Blob>")]
    [InlineData("""<Ball radius="1"/>""", "no attribute 'radius'")]
    [InlineData("""<Ball r="1 0 1"/>""", "r above 0")]
    [InlineData("""<Ball r="1" scale="0"/>""", "a scale other than 0")]
    [InlineData("""<Ball r="1" bone="Tail"/>""", "'Tail'")]
    [InlineData("""<Ball r="1" on="0 0"/>""", "expected flesh")]
    [InlineData("""<Plate points="0 0, 1 1, 2 2" thick="1"/>""", "enclose")]
    public void A_senseless_shape_is_an_error_with_its_line(string shape, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Build($"<Node>\n<Model>\n{shape}\n</Model>\n</Node>"));

        Assert.StartsWith("Fixture.xml:3:", error.Message);
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// The centre of the bounding box, unlike an average, does not shift where points are dense.
    /// </summary>
    private static Vector3 Middle(IEnumerable<Vector3> points) => points.Aggregate(Bounds.Empty, (all, p) => all.With(p)).Center;
}

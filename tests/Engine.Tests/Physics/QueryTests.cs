/*
 * Checks what rays and sphere overlaps report about colliders. Both tests use one ray, from a
 * height of 5 along positive Z, well above the floor that the base class adds. One compares hits
 * with distances worked out by hand, and the other changes nodes between queries without running a
 * frame.
 */
namespace Grelmoth.Engine.Tests;

public class QueryTests : PhysicsTest
{
    private static readonly Ray Ahead = new(new Vector3(0, 5, 0), Directions.Forward);

    /// <summary>
    /// The node stands 10 ahead, is doubled in size and turned by 90 degrees, so a shape's X extent
    /// lies along the ray. The box reaches 1.5 * 2 = 3 towards the start, which leaves 7; the lying
    /// capsule reaches (1 + 0.25) * 2 = 2.5, which leaves 7.5.
    /// </summary>
    [Theory]
    [InlineData("""<SphereCollider radius="0.5"/>""", 9)]
    [InlineData("""<BoxCollider size="3 1 1"/>""", 7)]
    [InlineData("""<CapsuleCollider from="0 -1 0" to="0 1 0" radius="0.25"/>""", 9.5f)]
    [InlineData("""<CapsuleCollider from="-1 0 0" to="1 0 0" radius="0.25"/>""", 7.5f)]
    public void RaysAndOverlapsMeetATurnedAndScaledShapeAtItsSurface(string shape, float distance)
    {
        Node node = Build($"""<Node position="0 5 10" rotation="0 90 0" scale="2">{shape}</Node>""");

        Assert.True(PhysicsWorld.Raycast(Ahead, out RayHit hit, 100));
        Assert.Same(node, hit.Node);
        AssertNear(Ahead.At(distance), hit.Point);
        AssertNear(Directions.Back, hit.Normal);
        // A range that ends 0.01 before the surface finds nothing, and neither does a ray that
        // starts inside the shape.
        Assert.False(PhysicsWorld.Raycast(Ahead, out _, distance - 0.01f));
        Assert.False(PhysicsWorld.Raycast(new Ray(node.Position, Directions.Forward), out _, 100));

        List<Collider> found = [];
        // The sphere's centre is 1 in front of the surface, so radii of 0.99 and 1.01 fall just
        // short of it and just reach it.
        PhysicsWorld.OverlapSphere(Ahead.At(distance - 1), 0.99f, PhysicsWorld.AllLayers, found);
        Assert.Empty(found);
        PhysicsWorld.OverlapSphere(Ahead.At(distance - 1), 1.01f, PhysicsWorld.AllLayers, found);
        Assert.Equal([hit.Collider], found);
    }

    [Fact]
    public void AChangeOfPoseLayerOrActivityCountsAtOnce()
    {
        // The farther box is added first, so a result in order of creation would fail: hits must
        // come sorted by distance.
        BoxCollider far = AddBox("Wall", Ahead.At(20), Vector3.One);
        BoxCollider near = AddBox("Wall", Ahead.At(10), Vector3.One);
        Assert.Equal([near, far], Hits());

        far.Node.Position = Ahead.At(5);
        Assert.Equal([far, near], Hits());

        far.Node.Layer = LayerNames.IndexOf("Scenes");
        Assert.Equal([near], Hits());

        near.Node.SetActive(false);
        Assert.Empty(Hits());
    }

    private static List<Collider> Hits()
    {
        // Keeps the order in which the query returned the hits, since the caller compares order as
        // well as content.
        List<RayHit> hits = [];
        PhysicsWorld.RaycastAll(Ahead, 100, LayerNames.Mask("Wall"), hits);
        return hits.ConvertAll(hit => hit.Collider);
    }
}

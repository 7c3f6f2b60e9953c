/*
 * Checks the meshes made from shape layouts: their volume and facing, their levels of detail,
 * their storage on disk and their merging into scenery. Most tests build a small model, take its
 * shape set and ask that for the mesh. A mesh is cut into chunks, and each chunk has an index
 * range for each level, which a helper turns back into triangles. The cache tests compare a mesh
 * made afresh with one read from a file, so they rely on the same shapes giving the same vertices
 * and indices.
 */
using System.Runtime.InteropServices;
using Grelmoth.Engine.Shapes.Meshing;

namespace Grelmoth.Engine.Tests;

public class MeshTests : EngineTest
{
    /// <summary>
    /// The volumes follow from geometry. The plate is a 2 by 2 square with a notch of area 1, so 3
    /// * 0.1 = 0.3; the ring is a torus with radii 0.5 and 0.1, about 0.0987; the carved ball loses
    /// its upper half, 0.5236 / 2.
    /// </summary>
    [Theory]
    [InlineData("""<Ball r="0.5 0.3 0.2"/>""", 0.1257)]
    [InlineData("""<Box size="1 2 3"/>""", 6)]
    [InlineData("""<Box size="1" round="0.2"/>""", 0.9039)]
    [InlineData("""<Box size="1" taper="1 0"/>""", 0.5)]
    [InlineData("""<Capsule to="0 1 0" r="0.2"/>""", 0.1592)]
    [InlineData("""<Cylinder r="0.5 0" height="1"/>""", 0.2618)]
    [InlineData("""<Lathe profile="0.5 1, 0.5 0"/>""", 0.7854)]
    [InlineData("""<Ring r="0.5" thick="0.2"/>""", 0.0987)]
    [InlineData("""<Plate points="0 0, 0 2, 1 1, 2 2, 2 0" thick="0.1"/>""", 0.3)]
    [InlineData("""<Mirror><Box at="1 0 0" rot="10 20 30" size="1"/></Mirror>""", 2)]
    [InlineData("""<Flesh><Ball r="0.5"/></Flesh>""", 0.5236)]
    [InlineData("""<Flesh><Ball r="0.5"/><Box at="0 1 0" size="2" carve="0.01"/></Flesh>""", 0.2618)]
    public void A_shape_is_closed_and_faces_outwards(string shape, double volume)
    {
        // Away from the origin, so that a missing face changes the sum.
        Mesh mesh = Build($"""<Node><Model><Group at="1 2 3">{shape}</Group></Model></Node>""").Require<Model>().Shapes.Mesh;

        // Adds up the signed volumes of the tetrahedra between the origin and each triangle. A
        // closed surface that faces outwards gives its volume, and one turned inside out gives the
        // negative. The tolerance of 3 percent covers curves made of flat faces.
        float enclosed = Triangles(mesh, 0).Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)) / 6);

        Assert.InRange(enclosed, volume * 0.97, volume * 1.03);
    }

    [Fact]
    public void Every_level_fits_its_budget_and_keeps_a_thin_ear()
    {
        Mesh mesh = Build("""
            <Node>
              <Model>
                <Flesh>
                  <Ball r="0.5"/>
                  <Capsule from="0.4 0 0" to="1.2 0 0" r="0.1 0.03"/>
                </Flesh>
                <Repeat count="40" as="i">
                  <Ball at="0 {sin(i * 9) * 0.8} {cos(i * 9) * 0.8}" r="0.06"/>
                </Repeat>
              </Model>
            </Node>
            """).Require<Model>().Shapes.Mesh;

        // A level may use no more than its budget but must use at least a quarter, so a needlessly
        // coarse mesh fails too.
        foreach ((int level, int budget) in ((int[])[20000, 8000, 4000, 2000, 1100]).Index())
        {
            Assert.InRange(mesh.TriangleCount(level), budget / 4, budget);
            // The ear ends at 1.2 + 0.03 = 1.23. Nothing else reaches beyond 0.5 on X, so a lower
            // maximum means that the simplification has eaten the ear.
            Assert.Equal(1.23f, Triangles(mesh, level).SelectMany(corners => corners).Max(vertex => vertex.Position.X), 0.04f);
        }
    }

    [Fact]
    public void A_damaged_cache_file_is_rebuilt_and_a_changed_model_gets_another()
    {
        var cache = new DiskCache(DataDirectory);
        ShapeSet red = BallOf("#FF0000");
        Mesh fresh = MeshLibrary.Obtain(red, cache);
        string file = Assert.Single(Directory.GetFiles(DataDirectory, "*.mesh"));
        byte[] whole = File.ReadAllBytes(file);

        // The whole file comes first as the healthy case, then an empty one, one cut short by 9
        // bytes, and one of full length whose bytes after the first 40 are inverted. Each must
        // give the same vertices and leave the file whole again.
        foreach (byte[] stored in (byte[][])[whole, [], whole[..^9], [.. whole[..40], .. whole[40..].Select(b => (byte)~b)]])
        {
            File.WriteAllBytes(file, stored);
            Assert.Equal(fresh.Vertices, MeshLibrary.Obtain(red, cache).Vertices);
            Assert.Equal(whole, File.ReadAllBytes(file));
        }

        Assert.NotEqual(fresh.Vertices, MeshLibrary.Obtain(BallOf("#0000FF"), cache).Vertices);

        byte[][] read = [[], []];
        // The callback is told the kind of data and its size in bytes, and hands over the buffer
        // to be filled. Slot 0 receives the vertices and slot 1 the indices.
        Assert.True(MeshLibrary.ReadTriangles(red, (isIndices, bytes) => read[isIndices ? 1 : 0] = new byte[bytes], cache));
        Assert.Equal(MemoryMarshal.AsBytes(fresh.Vertices.AsSpan()).ToArray(), read[0]);
        Assert.Equal(MemoryMarshal.AsBytes(fresh.Indices.AsSpan()).ToArray(), read[1]);
        File.WriteAllBytes(file, whole[..^9]);
        // The damage has to be noticed before any buffer is asked for: the callback throws, so a
        // single call would fail the test.
        Assert.False(MeshLibrary.ReadTriangles(red, (_, _) => throw new InvalidOperationException("a damaged file was read"), cache));

        ShapeSet BallOf(string color) =>
            Build($"""<Node><Model><Ball r="1" color="{color}"/></Model></Node>""").Require<Model>().Shapes;
    }

    // Made in the background, a mesh that the cache holds keeps only its chunks until it is drawn, when the renderer
    // reads the triangles from the cache; asked for whole, it reads them too.
    [Fact]
    public void A_mesh_made_with_a_cache_leaves_its_triangles_there_and_gives_them_whole_when_asked()
    {
        Restart(cacheDirectory: DataDirectory);
        const string Xml = """<Node><Model><Ball r="1"/><Box at="0 1 0" size="0.5"/></Model></Node>""";
        // Made without a cache, as the standard for both shape sets below.
        Mesh fresh = MeshLibrary.Obtain(Build(Xml).Require<Model>().Shapes, cache: null);

        // The first is made and stored, the second read from the store.
        foreach (ShapeSet shapes in (ShapeSet[])[Build(Xml).Require<Model>().Shapes, Build(Xml).Require<Model>().Shapes])
        {
            // The mesh is made in the background, so the test waits for it, but gives up after 10
            // seconds.
            Assert.True(SpinWait.SpinUntil(() => shapes.IsMeshed, TimeSpan.FromSeconds(10)));
            Assert.True(shapes.IsLetGo);
            // A level counts indices, three to a triangle. The chunks alone must give the full
            // number, though the triangles have been let go.
            Assert.Equal(fresh.TriangleCount(0), shapes.Chunks.Sum(chunk => chunk.Levels[0].Count) / 3);
            Assert.Equal(fresh.Vertices, shapes.Mesh.Vertices);
            Assert.Equal(fresh.Indices, shapes.Mesh.Indices);
        }
    }

    [Fact]
    public void A_mesh_whose_triangles_were_let_go_keeps_its_chunks_and_gives_the_same_triangles_again()
    {
        ShapeSet shapes = Build("""<Node><Model><Ball r="1"/><Box at="0 1 0" size="0.5"/></Model></Node>""").Require<Model>().Shapes;
        Mesh first = shapes.Mesh;

        shapes.LetGoOfTriangles();

        Assert.True(shapes.IsMeshed);
        // The chunks remain the very same object, while the mesh asked for afterwards is a new one
        // with equal content.
        Assert.Same(first.Chunks, shapes.Chunks);
        Mesh again = shapes.Mesh;
        Assert.NotSame(first, again);
        Assert.Equal(first.Vertices, again.Vertices);
        Assert.Equal(first.Indices, again.Indices);
    }

    [Fact]
    public void Scenery_merges_still_models_where_they_stand_and_leaves_the_rest()
    {
        Node street = Build("""
            <Node position="100 0 0">
              <Scenery/>
              <Node name="Near"><Model><Box at="0 1 0" size="1"/></Model></Node>
              <Node position="0 0 30" rotation="0 90 0"><Model><Box at="0 1 2" size="1"/></Model></Node>
              <Node name="Mill" position="0 50 0"><Model moving="true"><Box size="1"/></Model></Node>
              <Node position="0 60 0" active="false"><Model><Box size="1"/></Model></Node>
            </Node>
            """);

        Mesh mesh = street.Require<Scenery>().Shapes.Mesh;

        // The centres are relative to the street, so its own 100 on X does not appear. The second
        // box is at (0, 1, 2) in a node turned by 90 degrees, which makes it (2, 1, 0), and the
        // node's 30 on Z is added.
        Assert.Collection(
            mesh.Chunks,
            chunk => AssertNear(new Vector3(0, 1, 0), chunk.Bounds.Center),
            chunk => AssertNear(new Vector3(2, 1, 30), chunk.Bounds.Center));
        // The two merged models no longer draw themselves, and the inactive one never began, so
        // the moving mill is the one left.
        Assert.Equal("Mill", Assert.Single(Drawable.Running.OfType<Model>()).Node.Name);
    }

    /// <summary>
    /// Looks at the first chunk alone, so it suits models that fit into one. The range counts
    /// indices, not triangles, and these point straight into the vertex list of the whole mesh.
    /// </summary>
    private static IEnumerable<Vertex[]> Triangles(Mesh mesh, int level)
    {
        IndexRange range = mesh.Chunks[0].Levels[level];
        return mesh.Indices.Skip(range.First).Take(range.Count).Select(index => mesh.Vertices[index]).Chunk(3);
    }
}

/*
 * Checks that preparing a scene ahead of its load changes neither what is built nor when it is
 * ready. The same scene is loaded with and without that preparation, and both results are turned
 * into lists of text and compared. The scene leans on random scatter, random numbers and a palette
 * colour, so a difference in the order of the random draws would show in the names or positions.
 */
namespace Grelmoth.Engine.Tests.Scenes;

public sealed class ReadAheadTests : EngineTest
{
    private const string Yard = """
        <Scene>
          <Scatter count="40" min="-5 0 -5" max="5 0 5" seed="3">
            <Include src="Parts/Post" at="{p}"/>
          </Scatter>
        </Scene>
        """;

    /// <summary>
    /// One post makes four nodes, itself and three rings, so 40 of them make the 160 expected
    /// below. The random colour goes into the name, where the comparison can see it.
    /// </summary>
    private const string Post = """
        <Template at="?">
          <Node name="Post {mix('moss', '#FF0000', rand(0, 1))}" position="{at}">
            <Repeat count="3">
              <Node name="Ring {i}" position="0 {i * rand(0.5, 1)} 0"/>
            </Repeat>
          </Node>
        </Template>
        """;

    [Fact]
    public void A_scene_read_ahead_is_built_as_one_read_in_its_frame_and_in_the_same_frame()
    {
        WriteContent("Palette.xml", """<Palette><Color name="moss" value="#4A7A3A"/></Palette>""");
        WriteContent("Parts/Post.xml", Post);
        WriteContent("Scenes/Yard.xml", Yard);
        List<string> readInFrame = LoadAndDescribe(readAhead: false);

        // Begins afresh between the loads, so that the second does not find the first scene. The
        // content files written above are used again.
        Restart();
        List<string> readAhead = LoadAndDescribe(readAhead: true);

        Assert.Equal(160, readInFrame.Count);
        Assert.Equal(readInFrame, readAhead);
    }

    [Fact]
    public void A_fault_in_a_scene_read_ahead_is_reported_with_its_place_when_the_scene_loads()
    {
        WriteContent("Scenes/Yard.xml", "<Scene>\n  <Repeat count=\"many\"/>\n</Scene>");
        Stage.ReadAhead("Yard");
        Stage.LoadAsync("Yard");
        Step();

        Assert.Contains(TakeErrors(), error => error.Contains("Scenes/Yard.xml:2", StringComparison.Ordinal));
        Assert.Null(Stage.GetScene("Yard")?.Roots.FirstOrDefault());
    }

    private static List<string> LoadAndDescribe(bool readAhead)
    {
        if (readAhead)
        {
            Stage.ReadAhead("Yard");
        }

        Operation loading = Stage.LoadAsync("Yard");
        // Even a scene read ahead is not done before the step, so both ways finish in the same
        // frame.
        Assert.False(loading.IsDone);
        Step();
        Assert.True(loading.IsDone);
        return [.. Stage.GetScene("Yard")!.Roots.SelectMany(Describe)];
    }

    /// <summary>
    /// Goes depth first, each node before its children, so the list shows the order of nodes as
    /// well as their names and local positions.
    /// </summary>
    private static IEnumerable<string> Describe(Node node) =>
        [$"{node.Name} {node.LocalPosition}", .. node.Children.SelectMany(Describe)];
}

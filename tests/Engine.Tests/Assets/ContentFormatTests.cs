namespace Grelmoth.Engine.Tests.Assets;

/// <summary>
/// Feeds markup to the content loader and checks the tree it builds or the message it fails with.
/// Build stores its text as Fixture.xml, so tests can predict the file name in an error and even
/// include the text in itself. Expressions in braces are evaluated while the tree is being built.
/// </summary>
public class ContentFormatTests : EngineTest
{
    [Fact]
    public void An_include_takes_parameters_slots_and_leftover_attributes()
    {
        WriteContent("Kit/Post.xml", """
            <Template height="?" top="{height * 2}">
              <Node name="Post"><Node name="Top" position="0 {top} 0"><Slot/></Node><Slot name="foot"/></Node>
            </Template>
            """);
        // Side -1 gives height 1 and top 2, side 1 gives height 3 and top 6. Name and position are
        // not parameters of the template, so they pass to its root node and replace the name Post.
        // Plain children go to the unnamed slot under Top, Into picks the one called foot.
        Node root = Build("""
            <Node>
              <Repeat each="-1 1" as="side">
                <Include src="Kit/Post" height="{2 + side}" name="{side > 0 ? 'Right' : 'Left'}" position="{side * 4} 0 0">
                  <Node name="Flag{index}"/>
                  <Into slot="foot"><If test="{side == 1}"><Node name="Stone"/></If></Into>
                </Include>
              </Repeat>
            </Node>
            """);

        Assert.Equal(new Vector3(-4, 2, 0), root.Child("Left/Top/Flag0").Position);
        Assert.Equal(new Vector3(4, 6, 0), root.Child("Right/Top/Flag1").Position);
        Assert.Equal((true, false), (root.Find("Right/Stone").Exists(), root.Find("Left/Stone").Exists()));
    }

    [Theory]
    [InlineData("<Node></Rect>", "well-formed XML")]
    [InlineData("<Gizmo/>", "expected Node, Rect or a component, not <Gizmo>")]
    [InlineData("<Pointer colour='red'/>", "no attribute 'colour'; expected one of Enabled, Target, Asset")]
    [InlineData("<Node position='1 2'/>", "expected 3 numbers")]
    [InlineData("<Node position='1 2 {depth}'/>", "a known name, not 'depth'")]
    [InlineData("<Pointer target='#Nobody'/>", "expected a Node at '#Nobody'")]
    [InlineData("<Pointer asset='Missing'/>", "expected the path of a Prefab")]
    [InlineData("<Include src='Missing'/>", "expected a file Missing.xml")]
    [InlineData("<Include src='Fixture'/>", "expected no cycle")]
    public void A_fault_names_its_file_its_line_and_what_was_expected(string faultyLine, string expected)
    {
        string message = Assert.Throws<ContentException>(() => Build($"<Node>\n{faultyLine}\n</Node>")).Message;
        Assert.StartsWith("Fixture.xml:2: ", message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void An_asset_name_cannot_reach_outside_the_content()
    {
        // The file really exists, so for the full path below a null cannot come from its absence.
        // That path needs a case of its own, because joining a folder with a rooted path drops the
        // folder.
        File.WriteAllText(Path.Combine(DataDirectory, "Secret.tsv"), "secret");
        Assert.Null(AssetLibrary.Load<TextAsset>("../data", "Secret"));
        Assert.Null(AssetLibrary.Load<TextAsset>(DataDirectory, "Secret"));
    }

    /// <summary>
    /// The unknown attribute case lists these property names in order after the inherited Enabled,
    /// so adding or renaming one changes the expected text.
    /// </summary>
    private sealed class Pointer : Component
    {
        public Node? Target { get; set; }

        public Prefab? Asset { get; set; }
    }
}

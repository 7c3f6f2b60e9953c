/*
 * Paints canvases into a list of quads and checks their corners, colours and order, without a real
 * screen. Show builds the canvas, Paint collects what the painter emits, and the tests compare
 * positions relative to the middle of the screen or through a camera. The last test covers sprites
 * that fail to load, whose messages must name the line.
 */
namespace Grelmoth.Engine.Tests.UI;

public sealed class PaintingTests : UiTest
{
    private const string SvgHead = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">""";

    [Theory]
    [InlineData("right", 0.25f, -50, -50, -25, 50)]
    [InlineData("down", 0.25f, -50, 25, 50, 50)]
    [InlineData("clockwise", 0.25f, 0, 0, 50, 50)]
    [InlineData("anticlockwise", 0.5f, -50, -50, 0, 50)]
    [InlineData("up", 3, -50, -50, 50, 50)]
    public void AFillShowsItsPartOfTheImage(string mode, float fill, float left, float bottom, float right, float top)
    {
        // Invariant formatting keeps the decimal point in the XML whatever the culture of the
        // machine.
        Show(FormattableString.Invariant($"""<Rect><Image fillMode="{mode}" fill="{fill}"/></Rect>"""));

        // The image is 100 wide and high, so its edges lie at -50 and 50. A quarter to the right
        // ends at -25, a quarter clockwise is the upper right square, and a fill of 3 counts as
        // full.
        List<Vector2> corners = [.. Paint().SelectMany(Corners).Select(corner => Vector2.Round(corner - Middle))];

        Assert.Equal(new Vector2(left, bottom), corners.Aggregate(Vector2.Min));
        Assert.Equal(new Vector2(right, top), corners.Aggregate(Vector2.Max));
    }

    [Fact]
    public void ALabelDrawsOutlinesFirstAndKeepsTagColoursUnderItsOwnAlpha()
    {
        Label label = Show("""<Rect name="L"><CanvasGroup alpha="0.5"/><Label outlineColor="black"/></Rect>""")
            .Child<Label>("L");
        label.Text = "<color=#FF0000>1</color>23";
        label.Color = Color.Green.WithAlpha(0.5f);
        label.VisibleCharacters = 2;

        // Two visible characters give two outlines, then two faces. The alpha is 0.5 of the group
        // times 0.5 of the label, 0.25.
        Color[] expected = [Color.Black, Color.Black, Color.Red, Color.Green];
        Assert.Equal(expected.Select(color => color.WithAlpha(0.25f)), Paint().Select(quad => quad.A.Color));
    }

    [Fact]
    public void AWorldCanvasFacesTheCameraAndShowsOnlyInFrontOfIt()
    {
        Camera camera = Build("""<Node rotation="0 180 0"><Camera/></Node>""").Require<Camera>();
        Build("""<Rect rotation="0 70 0"><Canvas mode="world"/><Rect at="0 2" scale="0.01"><Image/></Rect></Rect>""")
            .Position = new Vector3(0, 0, -10);

        UiQuad quad = Assert.Single(Paint());
        // Scaled by 0.01, the image is one unit wide around (0, 2), so this corner is half a unit
        // off both ways. The canvas's own turn of 70 degrees must not show.
        AssertNear(camera.WorldToScreen(new Vector3(0.5f, 1.5f, -10)).WithZ(0), quad.A.Position.ToVector3(0), 0.1f);

        // Turned round, the camera has the canvas behind it.
        camera.Node.EulerAngles = Vector3.Zero;
        Assert.Empty(Paint());
    }

    [Theory]
    [InlineData("<svg/>", "Bad.svg:1: expected <svg")]
    [InlineData(SvgHead + "\n<g>\n</svg>", "Bad.svg:3: expected well-formed XML")]
    [InlineData(SvgHead + "\n<path fill='url(#nope)'/></svg>", "Bad.svg:2: expected an id 'nope'")]
    public void AFaultySpriteNamesItsLine(string svg, string message)
    {
        WriteContent("Bad.svg", svg);

        Assert.StartsWith(message, Assert.Throws<ContentException>(() => AssetLibrary.Require<Sprite>("Bad")).Message);
    }

    private static Vector2[] Corners(UiQuad quad) => [quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position];
}

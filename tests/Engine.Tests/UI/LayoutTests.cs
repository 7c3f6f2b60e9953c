/*
 * Checks where layouts put their children and how labels wrap and shrink. Each test shows a
 * fragment of XML through Show, which also steps a frame, and then reads the resulting bounds or
 * text sizes.
 */
namespace Grelmoth.Engine.Tests.UI;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData("""<RowLayout spacing="10" padding="5" fit="both"/>""", 330, 110, 225, 5)]
    [InlineData("""<ColumnLayout spacing="10" align="top-left" fit="height"/>""", 600, 320, 0, 0)]
    [InlineData("""<RowLayout share="true" stretch="true"/>""", 600, 600, 400, 0)]
    [InlineData("""<GridLayout cell="250 50" spacing="20" fit="height"/>""", 600, 120, 40, 0)]
    public void ALayoutPlacesItsActiveChildrenAndFitsThem(string layout, float width, float height, float lastX, float lastY)
    {
        // Three children count: the inactive and the ignoring one take no place. The row is 3 *
        // 100 + 2 * 10 + 2 * 5 = 330 wide, and its last child starts at 5 + 2 * 110 = 225. The
        // grid fits two columns, 520 wide, centred with 40 to spare on each side.
        Node box = Show($"""
            <Rect name="Box" size="600">
              {layout}
              <Rect/><Rect active="false"/><Rect/><Rect><IgnoreLayout/></Rect><Rect name="Last" pivot="1 0"/>
            </Rect>
            """).Child("Box");

        Rect bounds = box.AsRect.ScreenBounds();
        Assert.Equal(new Vector2(width, height), bounds.Size);
        Assert.Equal(new Vector2(lastX, lastY), box.Child("Last").AsRect.ScreenBounds().Min - bounds.Min);
    }

    [Theory]
    [InlineData("one two three", 170, 2)]
    [InlineData("one\ntwo", 900, 2)]
    [InlineData("<color=#FF0000>one</color> two", 190, 1)]
    [InlineData("一二三四五六", 150, 2)]
    [InlineData("一二三。五六七", 150, 3)]
    public void TextWrapsBetweenWordsAndIdeographsButNotBeforeAFullStop(string text, float width, int lines)
    {
        Label label = Show($"""<Rect name="L" size="{width} 0"><Label wrap="true" shrinkTo="1" lineHeight="1"/></Rect>""")
            .Child<Label>("L");
        label.Text = text;

        // With a line height of 1, the height divided by the font size is the number of lines. A
        // tag takes no width, and ideographs break without a space.
        Assert.Equal(lines * label.FontSize, label.PreferredSize.Y);
    }

    [Fact]
    public void TextShrinksToFitAndSaysWhenItCannot()
    {
        Label label = Show("""<Rect name="L" size="200 60"><Label text="Unbelievable"/></Rect>""").Child<Label>("L");
        Assert.InRange(label.PreferredSize.X, 185, 201);
        Assert.False(label.Overflows);

        label.Text = "Unbelievably long";
        // The longer text no longer fits even when shrunk.
        Assert.True(label.Overflows);
    }
}

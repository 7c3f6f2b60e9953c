/*
 * Checks which node gets a pointer event, and when a press ends as a click, a drag or nothing.
 * PointerLog sits in the XML fixtures and records the events it receives as text, so a test can
 * compare the whole course of a press. Tap, Drag and the Pointers calls play the mouse, and Strike
 * plays a key that works a button.
 */
namespace Grelmoth.Engine.Tests.UI;

public sealed class PointerTests : UiTest
{
    private const string Pad = """<Rect name="Pad" size="400"><HitArea capturesCursor="true"/><PointerLog/></Rect>""";

    [Fact]
    public void APressBubblesUpAndStaysWithItsHandler()
    {
        PointerLog log = Show("""<Rect name="Pad"><PointerLog/><Rect><HitArea/></Rect></Rect>""").Child<PointerLog>("Pad");

        Tap(Middle);
        Drag(Middle, new Vector2(0, 400), frames: 2);

        // The hit area is on the child, but its parent handles the press. The drag leaves the pad
        // and is still reported there, 200 a frame, and it ends without a click.
        Assert.Equal(["down", "up", "click", "down", "drag <0, 200>", "drag <0, 200>", "up"], log.Events);
    }

    [Theory]
    [InlineData("""<Rect><Image/></Rect>""", true)]
    [InlineData("""<Rect><Image color="clear" takesPointers="true"/></Rect>""", false)]
    [InlineData("""<Rect><Image/><Button interactable="false"/></Rect>""", false)]
    [InlineData("""<Rect><CanvasGroup alpha="0"/><HitArea/></Rect>""", false)]
    [InlineData("""<Rect><CanvasGroup blocksPointers="false"/><Rect><HitArea/></Rect></Rect>""", true)]
    [InlineData("""<Rect at="300 0"><RectMask/><Rect size="900"><HitArea/></Rect></Rect>""", true)]
    [InlineData("""<Rect scale="0"><HitArea/></Rect>""", true)]
    [InlineData("""<Rect><Canvas order="-1"/><HitArea/></Rect>""", true)]
    public void OnlyWhatTakesPointersBlocksThem(string cover, bool reaches)
    {
        // The cover comes after the pad and so lies above it. An invisible or disabled cover still
        // blocks. The masked one would reach the middle with its 900 wide child, but the mask at
        // 300 cuts it off there.
        PointerLog log = Show(Pad + cover).Child<PointerLog>("Pad");

        Tap(Middle);

        Assert.Equal(reaches, log.Events.Contains("click"));
    }

    [Fact]
    public void APressEndsWithoutAClickWhenFocusIsLostAndWithoutAnUpWhenSwitchedOff()
    {
        PointerLog log = Show(Pad).Child<PointerLog>("Pad");

        Pointers.Press(Pointers.Mouse, Middle);
        // Losing focus sends the "up" at once, so the release that follows adds nothing.
        Runtime.SetFocus(false);
        Pointers.Release(Pointers.Mouse, Middle);
        Pointers.Press(Pointers.Mouse, Middle);
        Step();
        // Switched off in mid-press, the handler hears no more of it.
        log.Node.SetActive(false);
        Pointers.Release(Pointers.Mouse, Middle);
        Step();

        Assert.Equal(["down", "up", "down"], log.Events);
    }

    [Fact]
    public void AKeyIsASecondFingerOnAnUncoveredButton()
    {
        Node canvas = Show(Pad + """
            <Rect name="Reload" at="0 -600"><Image/><Button key="R, MouseRight"/></Rect>
            <Rect name="Cover" at="0 -600" active="false"><HitArea/></Rect>
            """);
        int clicks = 0;
        canvas.Child<Button>("Reload").Clicked.Add(() => clicks++);
        // The mouse stays down on the pad throughout, so the keys have to click as pointers of
        // their own.
        Pointers.Press(Pointers.Mouse, Middle);
        Pointers.Move(Pointers.Mouse, Middle + Vector2.UnitX);

        Strike(Key.R);
        Strike(Key.MouseRight);
        canvas.Child("Cover").SetActive(true);
        // The cover now lies over the button, so this strike must not count as a third click.
        Strike(Key.R);

        Assert.Equal(2, clicks);
        Assert.Equal(["down", "drag <1, 0>"], canvas.Child<PointerLog>("Pad").Events);
        Assert.True(Pointers.WantsCapture);
    }

    [Fact]
    public void AnEventCanBeForwardedToWhatLiesBelow()
    {
        Node canvas = Show(Pad + """<Rect name="Cover"><HitArea/></Rect>""");

        List<Node> hits = Pointers.RaycastAll(Middle);

        Assert.Equal(["Cover", "Pad"], hits.Select(node => node.Name));
        // Forward tells whether a handler was found, and the cover has none. ToList runs each
        // forward once, however often the assertion reads the sequence; otherwise clicks could
        // repeat.
        Assert.Equal([false, true], hits.Select(node => Pointers.Forward<IPointerClick>(node, new PointerEvent())).ToList());
        Assert.Equal(["click"], canvas.Child<PointerLog>("Pad").Events);
    }

    private static void Strike(Key key)
    {
        // Pressed and released within one frame, which must still count as a click.
        Keyboard.Press(key);
        Keyboard.Release(key);
        Step();
    }

    /// <summary>
    /// Fixtures name this class as an element, so renaming it means changing their XML too.
    /// </summary>
    private sealed class PointerLog : Component, IPointerDown, IPointerUp, IPointerClick, IDrag
    {
        internal List<string> Events { get; } = [];

        public void OnPointerDown(PointerEvent e) => Events.Add("down");

        public void OnPointerUp(PointerEvent e) => Events.Add("up");

        public void OnPointerClick(PointerEvent e) => Events.Add("click");

        public void OnDrag(PointerEvent e) => Events.Add($"drag <{e.Delta.X}, {e.Delta.Y}>");
    }
}

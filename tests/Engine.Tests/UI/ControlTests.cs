/*
 * Opens sheets of the game's own UI kit on a canvas and works the controls with simulated taps,
 * drags and keys. Open instantiates a sheet and steps a frame, CenterOf finds where to touch, and
 * the tests compare what the controls report and show. The expected values therefore depend on the
 * kit's prefabs as well as on the control classes.
 */
namespace Grelmoth.Engine.Tests.UI;

/// <summary>The controls, as the kit puts them together.</summary>
public sealed class ControlTests : UiTest
{
    private readonly Node canvas;

    public ControlTests()
    {
        // Comes before the canvas because it restarts the engine. Afterwards Show and Build are of
        // no use here: they write to the temporary folder, which is no longer the content folder.
        UseRealContent();
        canvas = new RectNode("Canvas");
        canvas.Add<Canvas>();
    }

    [Fact]
    public void ASliderClampsFollowsTheFingerAndReportsOnlyChanges()
    {
        Slider slider = Open("Widgets").Child<Slider>("Controls/Slider");
        List<float> reported = [];
        slider.Changed.Add(reported.Add);

        slider.Value = 7;
        slider.Value = 1;
        // The press at the centre reports 0.5 and the single move goes far past the left end, to
        // 0. More frames could report values in between.
        Drag(CenterOf(slider), new Vector2(-900, 0), frames: 1);

        Assert.Equal([1, 0.5f, 0], reported);
        Assert.Equal(0, slider.Fill!.Fill);
    }

    [Fact]
    public void ExactlyOneTabIsOn()
    {
        List<Toggle> tabs = Open("Widgets").Child("Tabs").GetAllInChildren<Toggle>();
        List<string> changes = [];
        tabs.ForEach(tab => tab.Changed.Add(on => changes.Add($"{tabs.IndexOf(tab)} {on}")));

        Tap(CenterOf(tabs[1]));
        // A second tap on the tab that is on must neither switch it off nor report anything.
        Tap(CenterOf(tabs[1]));
        tabs[2].IsOn = true;
        Step();

        // The tab that was on reports its end before the new one reports its start.
        Assert.Equal(["0 False", "1 True", "1 False", "2 True"], changes);
        Assert.Equal([false, false, true], tabs.Select(tab => tab.On!.Active));
    }

    [Fact]
    public void ADropdownUnfoldsOverLaterSiblingsAndFoldsOnAnyClick()
    {
        Dropdown dropdown = Open("Widgets").Child<Dropdown>("Controls/Dropdown");
        List<int> chosen = [];
        dropdown.Changed.Add(chosen.Add);

        Tap(CenterOf(dropdown));
        // A click in the corner of the screen folds the list without choosing, so chosen holds
        // only the later pick.
        Tap(Vector2.One);
        Assert.False(dropdown.List!.Active);
        Tap(CenterOf(dropdown));
        Tap(CenterOf(dropdown.List.GetAllInChildren<Toggle>()[1]));

        Assert.Equal([1], chosen);
        Assert.Equal("简体中文", dropdown.Caption!.Text);
        Assert.False(dropdown.List.Active);
    }

    [Fact]
    public void AnInputFieldTakesTheKeyboardUntilAPressElsewhere()
    {
        InputField field = Open("Widgets").Child<InputField>("Controls/InputField");

        Tap(CenterOf(field));
        Keyboard.Type("123");
        Keyboard.Press(Key.Backspace);
        // No frame passes between the typing and this press, so the field must still get the keys
        // that came before it.
        Tap(Vector2.One);
        Keyboard.Type("4");
        Step();

        Assert.Equal("12", field.Label!.Text);
    }

    [Fact]
    public void AListTakesADragFromItsButtonsGlidesWhilePausedAndStopsAtItsEnds()
    {
        ScrollView list = Open("Windows").GetInChildren<ScrollView>()!;
        Button button = list.Content.GetInChildren<Button>()!;
        int clicks = 0;
        button.Clicked.Add(() => clicks++);
        Clock.Scale = 0;

        // A drag of 8 is short enough to count as a click and leaves the list at its top, position
        // 1.
        Drag(CenterOf(button), new Vector2(0, 8));
        Assert.Equal((1, 1f), (clicks, list.VerticalPosition));

        Drag(CenterOf(button), new Vector2(0, 60));
        Assert.InRange(list.VerticalPosition, 0.1f, 0.6f);
        // The list glides on to its lower end though game time stands still.
        RunFor(2);
        // The longer drag scrolled, so it added no click.
        Assert.Equal(1, clicks);
        Assert.Equal(list.Viewport.ScreenBounds().Y, list.Content.ScreenBounds().Y, 0.01f);

        // Clamped to 1, which lines up the upper edges again.
        list.VerticalPosition = 5;
        Assert.Equal(list.Viewport.ScreenBounds().Max.Y, list.Content.ScreenBounds().Max.Y, 0.01f);

        Pointers.Wheel(CenterOf(list), -1);
        RunFor(2);
        Assert.Equal(0, list.VerticalPosition, 0.001f);
    }

    private static Vector2 CenterOf(Component component) => component.Node.AsRect.ScreenBounds().Center;

    private Node Open(string sheet)
    {
        Node node = AssetLibrary.Require<Prefab>($"UI/Kit/Sheets/{sheet}").Instantiate(canvas);
        Step();
        return node;
    }
}

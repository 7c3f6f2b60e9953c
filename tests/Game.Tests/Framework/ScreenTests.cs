/*
 * Checks how screens built on UIBase open, close, wait for each other and get released. Start sets
 * up a canvas holding one page layout with short transition clips, hands it to UIMananger and
 * returns two pages of the same order. Every hook a Page overrides appends a line to the shared
 * list Calls, so a test drives the pages, lets session time run and then compares the exact
 * sequence of hooks through AssertCalls.
 */
using dravik;
using Grelmoth.Workbench.Sessions;

namespace Grelmoth.Game.Tests;

public class ScreenTests
{
    private static readonly List<string> Calls = [];

    [Fact]
    public void A_screen_waits_for_the_one_of_its_order_even_while_paused() => Scenario.Run(static session =>
    {
        (Page a, Page b) = Start(session);
        Clock.Scale = 0;
        a.Open();
        // The second Open falls into the running transition and must add nothing: the list below
        // holds a single create, open and opened.
        a.Open();
        session.RunFor(0.5f);
        AssertCalls("A create, A open, A opened");

        // B shares order 5 with A, so it is created now but stays inactive until A's close is
        // under way. The 0.2 second close and 0.3 second open clips fit within the second that
        // follows.
        b.Open();
        Assert.False(b.Root.Active);
        session.RunFor(1);
        AssertCalls("B create, A close, B open, A callback, A hide, A closed, B opened");
        Assert.Equal((false, true), (a.Root.Active, b.Root.Active));

        // B is already open here, so only its open hooks run again, with no create and no close.
        b.Open();
        session.RunFor(0.5f);
        AssertCalls("B open, B opened");
    });

    [Fact]
    public void Higher_orders_lie_above_and_full_occlusion_stops_guarded_buttons() => Scenario.Run(static session =>
    {
        (Page a, _) = Start(session);
        // The cover opens before A yet must lie above it, which shows that the sibling index
        // follows the order, 9 against 5, and not the sequence of opening.
        var cover = new Page("Cover", id: 3, order: 9) { isOpenImmediately = true };
        cover.Open();
        a.Open();
        Assert.True(a.Root.Parent!.SiblingIndex < cover.Root.Parent!.SiblingIndex);
        Assert.Equal(Screen.Size, a.Root.AsRect.Size);

        int clicks = 0;
        Button button = a.Child<Button>("Button");
        a.RegisterButtonAction(button, () => clicks++);
        // Of three clicks one counts. This one comes during the opening clip, the next after it
        // has ended, and the last once the cover occludes fully.
        button.Clicked.Invoke();
        session.RunFor(0.5f);
        button.Clicked.Invoke();
        cover.isFullOcclusion = true;
        button.Clicked.Invoke();
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void An_interrupted_transition_runs_its_callback_once_and_leaves_the_screen_usable() => Scenario.Run(static session =>
    {
        (Page a, _) = Start(session);
        a.Open();
        // Release cuts the opening short, so the first "A open" has no "A opened" and the next
        // Open must create the page anew.
        a.Release();
        a.Open();
        session.RunFor(0.5f);
        AssertCalls("A create, A open, A release, A create, A open, A opened");

        a.Close(() => Calls.Add("done"));
        // Reopening at once forces the pending close to finish first: its callback runs before "A
        // open", and neither hide nor closed is reported.
        a.Open();
        session.RunFor(0.5f);
        AssertCalls("A close, done, A callback, A open, A opened");

        a.Close(() => Calls.Add("done"));
        a.Release();
        session.RunFor(0.5f);
        AssertCalls("A close, done, A callback, A release");

        a.Open();
        // Here the close callback itself reopens the page, so the page must end up open and at
        // rest, not hidden by the close that called it.
        a.Close(a.Open);
        session.RunFor(1);
        Assert.True(a.is_open && a.Root.Active && !a.IsOpeningOrClosing());
    });

    [Theory]
    [InlineData("close")]
    [InlineData("release")]
    public void A_screen_dismissed_while_it_waits_is_never_shown(string how) => Scenario.Run(how, static session =>
    {
        (Page a, Page b) = Start(session);
        a.Open();
        session.RunFor(0.5f);
        b.Open();
        // The static lambda cannot capture the test's parameter, so the choice is read back from
        // Scenario.Argument.
        Action dismiss = Scenario.Argument == "close" ? () => b.Close() : b.Release;
        dismiss();
        session.RunFor(1);

        Assert.DoesNotContain("B open", Calls);
        Assert.False(b.is_open || b.IsOpeningOrClosing());
    });

    [Fact]
    public void A_missing_layout_leaves_its_screen_closed_and_the_other_open() => Scenario.Run(static session =>
    {
        (Page a, _) = Start(session);
        var broken = new Page("Broken", id: 3, order: 5, layout: "Nowhere");
        a.Open();
        broken.Open();

        Scenario.ExpectError(session, "not find asset abname=Test prefab_name=Nowhere");
        Assert.True(a.is_open);
        Assert.False(broken.is_open || broken.IsOpeningOrClosing());
    });

    private static (Page A, Page B) Start(Session session)
    {
        // Half a second outlasts either clip. The CloseComplete event lies at 0.1, before the
        // close clip ends at 0.2.
        Node canvas = new TestContent(session)
            .With("Test/Open.xml", """<Clip length="0.3"><Scale node="Button" keys="0: 0.5; end: 1"/></Clip>""")
            .With("Test/Close.xml", """<Clip length="0.2"><Event name="CloseComplete" at="0.1"/></Clip>""")
            .With("Test/Page.xml", """
                <Rect anchor="stretch">
                  <UIAnimPlayer openAnim="Test/Open" closeAnim="Test/Close"/>
                  <Rect name="Button"><Button/></Rect>
                </Rect>
                """)
            .Build("<Rect><Canvas/></Rect>");
        UIMananger.instance.Init(canvas);
        return (new Page("A", id: 1, order: 5), new Page("B", id: 2, order: 5));
    }

    private static void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", Calls));
        // Clearing makes each check cover only the hooks called since the one before it.
        Calls.Clear();
    }

    private sealed class Page : UIBase
    {
        private readonly string name;

        public Page(string name, int id, int order, string layout = "Page")
        {
            this.name = name;
            Init(id, "Test", layout, order);
            isSupportRelease = true;
        }

        protected override void OnCreate() => Calls.Add($"{name} create");

        protected override void OnOpen() => Calls.Add($"{name} open");

        protected override void OnOpenComplete() => Calls.Add($"{name} opened");

        protected override void OnClose() => Calls.Add($"{name} close");

        protected override void OnCloseCallback() => Calls.Add($"{name} callback");

        protected override void OnHide() => Calls.Add($"{name} hide");

        protected override void OnCloseComplete() => Calls.Add($"{name} closed");

        protected override void OnRelease() => Calls.Add($"{name} release");
    }
}

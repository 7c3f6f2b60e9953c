/*
 * Drives small interface widgets with simulated fingers and clocks and checks where they come to
 * rest. Each test describes its node tree in markup, which Build turns into a canvas and steps by
 * one frame. Input goes through Pointers, mostly by way of Drag, and time passes only as the
 * session runs or its wall clock is set. Layout and gestures are both centred on Middle, so a
 * press there lands on the widget under test.
 */
using dravik;
using Grelmoth.Workbench.Sessions;

namespace Grelmoth.Game.Tests;

public class WidgetTests
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void A_row_of_models_follows_the_finger_and_settles_on_pages() => Scenario.Run(static session =>
    {
        Node canvas = Build(session, """
            <Rect name="Pad" anchor="stretch">
              <Image/>
              <DragInputHandler/>
              <PageScrollController dragInputHander="." pageViewObj="#Row" startPage="3"/>
            </Rect>
            <Node name="Row"><PageScrollView3DMove page_count_="5" pageWidth="-2 0 0" dragFollowRate="-1.25"/></Node>
            """);
        var pager = canvas.Child<PageScrollController>("Pad");
        Node row = canvas.Child("Row");

        (float Pixels, int Frames, int Page)[] drags = [(-300, 60, 3), (-500, 60, 4), (150, 5, 3), (500, 60, 2)];
        foreach ((float pixels, int frames, int page) in drags)
        {
            Drag(session, pixels, frames);
            // A page is -2 units wide, so page 4 puts the row at -2 * (4 - 1) = -6.
            Assert.Equal((page, -2f * (page - 1)), (pager.curPage, row.LocalPosition.X));
        }

        // With inertia the same short flick carries the row from page 2 to page 5, the last one,
        // where it must stop at -8.
        pager.inertia = true;
        Drag(session, -150, 5);
        session.RunFor(2);
        Assert.Equal((5, -8f), (pager.curPage, row.LocalPosition.X));

        // A stopped clock and a single page both bring zeros into the paging arithmetic; a
        // division by one of them would leave the position infinite or not a number.
        Clock.Scale = 0;
        canvas.Child<PageScrollView3DMove>("Row").SetPageCount(1);
        Drag(session, -150, 5);
        Assert.True(float.IsFinite(row.LocalPosition.X));
    });

    [Fact]
    public void A_scroll_view_turns_pages_and_centres_items() => Scenario.Run(static session =>
    {
        Node canvas = Build(session, """
            <Rect name="List" size="600 400">
              <Image/>
              <ScrollView content="Content" horizontal="true" vertical="false"/>
              <PageScroller scrollRect="."/>
              <CenterOnItem scrollRect="."/>
              <Rect name="Content" anchor="top-left" pivot="0 1" size="0 400">
                <Repeat count="4" as="i"><Rect name="Page{i}" size="600 400"/></Repeat>
              </Rect>
            </Rect>
            """);
        // The bounds are read anew on each call, so the result follows the content as it scrolls.
        float CentreOf(int page) => canvas.Child($"List/Content/Page{page}").AsRect.ScreenBounds().Center.X;

        Drag(session, -100, 5);
        Assert.Equal(Middle.X, CentreOf(1), tolerance: 1);

        // The height is kept because centring an item in this horizontal list must leave the
        // vertical position exactly as it was.
        float height = canvas.Child("List/Content").Position.Y;
        canvas.Child<CenterOnItem>("List").Move(canvas.Child("List/Content/Page2"), isMoment: false);
        session.RunFor(1);
        Assert.Equal(Middle.X, CentreOf(2), tolerance: 1);
        Assert.Equal(height, canvas.Child("List/Content").Position.Y);
    });

    [Fact]
    public void A_held_button_shrinks_and_repeats_until_it_is_let_go_or_hidden() => Scenario.Run(static session =>
    {
        Node button = Build(session, """
            <Rect name="Buy" size="200 200"><Image/><Button/><ButtonClickScale/><LongPressRepeater/></Rect>
            """).Child("Buy");
        int repeats = 0;
        button.Require<LongPressRepeater>().onRepeat = () => repeats++;

        Pointers.Press(0, Middle);
        session.RunFor(1.5f);
        Assert.Equal(3, repeats);
        Assert.Equal(0.95f, button.LocalScale.X, tolerance: 0.001);

        // The finger is lifted while the button is hidden, and a frame passes before it is shown
        // again. Neither the repeating nor the shrunken scale may survive this, so the count stays
        // at 3 and the scale returns to 1.
        button.SetActive(false);
        Pointers.Release(0, Middle);
        session.Step();
        button.SetActive(true);
        session.RunFor(1);
        Assert.Equal((3, 1f), (repeats, button.LocalScale.X));
    });

    [Fact]
    public void Count_downs_end_once_in_their_last_second_or_after_it_when_it_is_skipped() => Scenario.Run(static session =>
    {
        Node canvas = Build(session, """
            <Rect name="Daily"><Label text="24:00:00"/><RefreshCountDown/></Rect>
            <Rect name="Video"><Label/><CountDownText/></Rect>
            """);
        List<string> ended = [];
        Label daily = canvas.Child<Label>("Daily");
        canvas.Child<RefreshCountDown>("Daily").onComplete = () => ended.Add($"daily {Clock.LocalNow:HH:mm:ss}");
        canvas.Child<RefreshCountDown>("Daily").CountDown(13, 0, 0);
        canvas.Child<CountDownText>("Video").onComplete = () => ended.Add("video");
        canvas.Child<CountDownText>("Video").CountDown(65);
        // The two widgets differ at the start: the 65 second one writes 01:05 at once, while the
        // daily one still shows the text from the markup.
        Assert.Equal(("01:05", "24:00:00"), (canvas.Child<Label>("Video").Text, daily.Text));
        session.RunFor(1.1f);
        Assert.StartsWith("00:59:5", daily.Text);

        // About four seconds of session time run in all, so the 65 second count-down can only end
        // because it follows the wall clock. The daily one finds 13:00 already passed, completes
        // late and starts on the next day.
        session.WallClock.Advance(TimeSpan.FromHours(1));
        session.RunFor(3);
        Assert.Equal(2, ended.Count);
        Assert.StartsWith("daily 13:00:0", ended[1]);
        Assert.StartsWith("23:59:5", daily.Text);

        // The session starts an hour before 13:00, so 25 hours later is the next day's target, and
        // this stops 2.5 seconds short of it. Completion then comes with the label at zero, at
        // 12:59:59, and passing 13:00 must not bring a second one.
        session.WallClock.SetUtcNow(Session.DefaultStart.AddHours(25).AddSeconds(-2.5));
        session.RunUntil(() => daily.Text == "00:00:00", mostSeconds: 3);
        Assert.Equal("daily 12:59:59", ended[^1]);
        session.RunFor(3);
        Assert.Equal(3, ended.Count);
        Assert.StartsWith("23:59:5", daily.Text);
    });

    [Fact]
    public void A_rolling_number_answers_a_change_to_where_it_stands_at_once_and_rolls_on() => Scenario.Run(static session =>
    {
        NumberChanger coins = Build(session, """
            <Rect name="Coins"><Label text="0"/><NumberChanger change_time="1" num_txt="."/></Rect>
            """).Child<NumberChanger>("Coins");
        List<string> answers = [];

        coins.ChangeTo(10, () => answers.Add("ten"));
        session.RunFor(0.5f);
        // Halfway through the roll to 10 the number still counts as standing at 0, so this request
        // is answered immediately and the roll goes on.
        coins.ChangeTo(0, () => answers.Add("zero"));
        Assert.Equal(["zero"], answers);
        Assert.True(coins.is_changing);

        session.RunFor(1);
        coins.ChangeTo(10, () => answers.Add("still ten"));
        Assert.Equal("10", coins.num_txt.Text);
        // "ten" is missing because the later request took the place of its callback; asking for 10
        // again once the roll is over is answered on the spot.
        Assert.Equal(["zero", "still ten"], answers);
    });

    private static Node Build(Session session, string children)
    {
        Node canvas = new TestContent(session).Build($"<Rect><Canvas/>{children}</Rect>");
        session.Step();
        return canvas;
    }

    /// <summary>
    /// Moves the finger in equal parts, one per frame, so fewer frames mean a faster drag. The half
    /// second after the release gives the widget time to settle before the caller looks.
    /// </summary>
    private static void Drag(Session session, float pixels, int frames)
    {
        Pointers.Press(0, Middle);
        for (int frame = 1; frame <= frames; frame++)
        {
            session.Step();
            Pointers.Move(0, Middle + new Vector2(pixels * frame / frames, 0));
        }

        Pointers.Release(0, Middle + new Vector2(pixels, 0));
        session.RunFor(0.5f);
    }
}

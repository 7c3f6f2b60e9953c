/*
 * Builds a small figure from XML, attaches clip markup to its ClipPlayer and compares the
 * resulting pose, events or error text. Most cases go through Player, which puts an EventLog
 * beside the player so that fired events can be read back. Tracks add offsets to a remembered rest
 * pose, so the tests sample or play repeatedly to show that offsets do not pile up. The panel test
 * builds its own layout because it needs rect and canvas members.
 */
namespace Grelmoth.Engine.Tests.Animation;

public sealed class ClipTests : EngineTest
{
    private const string Body = """
        <Node name="Hips" position="0 2 0">
          <Node name="ArmL" position="-1 0 0"/>
          <Node name="ArmR" position="1 0 0" scale="2"/>
        </Node>
        """;

    private const string Beats = """<Event at="0" name="a"/> <Event at="40%" name="b"/> <Event at="end" name="c"/>""";

    /// <summary>
    /// The result is rest pose plus offset at 0.25 of a one-second clip. Linear gives 8 * 0.25 = 2,
    /// and inQuad halfway to its key gives 8 * 0.5 * 0.5 = 2. Keys at 0.5 and 0.75 wrap round the
    /// loop: 0.25 lies two thirds of the way from value 1 back to 4, hence 3. Mirroring by 0.5
    /// reads the wave at 0.75, where it is -1. Missing still takes its place in the lag, so ArmR
    /// runs two lags late, at -0.25.
    /// </summary>
    [Theory]
    [InlineData("""<Move node="ArmL" by="0 1 0"/> <Move node="Hips/ArmL" axis="z" by="2"/>""", "ArmL", "-1 1 2")]
    [InlineData("""<Move node="ArmL" keys="0: 0; end linear: 0 8 0"/>""", "ArmL", "-1 2 0")]
    [InlineData("""<Move node="ArmL" keys="0: 0; 50% inQuad: 0 8 0"/>""", "ArmL", "-1 2 0")]
    [InlineData("""<Move node="ArmL" keys="0: 0 1 0; 0.3 step: 0"/>""", "ArmL", "-1 1 0")]
    [InlineData("""<Move node="ArmL" keys="0: 0; 0.1: 0 3 0; 0.9: 0 3 0"/>""", "ArmL", "-1 3 0")]
    [InlineData("""<Move node="ArmL" ease="linear" keys="0.5: 0 4 0; 0.75: 0 1 0"/>""", "ArmL", "-1 3 0")]
    [InlineData("""<Move node="ArmL" by="-1 0 0" wave="0 0 1" mirror="0.5"/>""", "ArmR", "2 0 -1")]
    [InlineData("""<Move node="ArmL, Missing, ArmR" wave="0 1 0" lag="0.25"/>""", "ArmR", "1 -1 0")]
    [InlineData("""<Move node="Hips" by="0 -0.25 0" byHeight="true"/>""", "Hips", "0 1.5 0")]
    public void TracksOffsetTheRestPose(string tracks, string bone, string expected)
    {
        ClipPlayer player = Player($"""<Clip loop="true">{tracks}</Clip>""");

        // The first sample must not become the rest pose of the second.
        player.Clips[0].Sample(player.Node, 0.6f);
        player.Clips[0].Sample(player.Node, 0.25f);

        AssertNear(ValueParser.Parse<Vector3>(expected), player.Node.FindDescendant(bone)!.LocalPosition);
    }

    [Fact]
    public void ABaseLendsItsPoseButNotItsEvents()
    {
        WriteContent("Stance.xml", """<Clip><Turn node="ArmL" by="10 0 -30" mirror="0"/><Event at="0" name="x"/></Clip>""");
        ClipPlayer player = Player("""
            <Clip base="Stance">
              <Turn node="ArmR" by="5 0 0"/>
              <Scale node="ArmR" keys="0: 3"/>
            </Clip>
            """);

        player.Play();

        // Mirroring the base turn keeps x at 10 and flips z to 30, then the clip's own track adds
        // 5 to x. Scale multiplies instead, so key 3 on a rest scale of 2 gives 6.
        AssertNear(new Vector3(15, 0, 30), player.Node.Child("Hips/ArmR").LocalEulerAngles, 0.01f);
        AssertNear(new Vector3(6), player.Node.Child("Hips/ArmR").LocalScale);
        Assert.Empty(player.Clips[0].Events);
    }

    [Fact]
    public void ALayoutsClipsRunWhilePausedAndUndoOneAnother()
    {
        Node panel = Build("""
            <Rect at="10 0">
              <CanvasGroup/>
              <ClipPlayer>
                <Clip name="Open"><Move keys="0: 0 -50; end: 0"/></Clip>
                <Clip name="Close">
                  <Set member="CanvasGroup.Alpha" keys="0: 1; end: 0"/>
                  <Set node="Icon" member="Active" keys="0: true; 0.5: false"/>
                </Clip>
              </ClipPlayer>
              <Rect name="Icon"/>
            </Rect>
            """);
        var player = panel.Require<ClipPlayer>();
        Clock.Scale = 0;

        player.Play("Close");
        RunFor(1.1f);
        Assert.Equal((0f, false, false), (panel.Require<CanvasGroup>().Alpha, panel.Child("Icon").Active, player.IsPlaying));

        // Open drives neither Alpha nor Active, so their old values can return only if starting it
        // undoes what Close left behind.
        player.Play("Open");
        Assert.Equal((1f, true), (panel.Require<CanvasGroup>().Alpha, panel.Child("Icon").Active));
        Assert.Equal(new Vector2(10, -50), panel.AsRect.AnchoredPosition);

        // Open ends on a zero offset. Had it kept the old rest position, the panel would finish at
        // x = 10 instead of 300.
        panel.AsRect.AnchoredPosition = new Vector2(300, 0);
        RunFor(1.1f);
        Assert.Equal(new Vector2(300, 0), panel.AsRect.AnchoredPosition);
    }

    [Theory]
    [InlineData(false, 1, "a b c")]
    [InlineData(true, 1, "a b c a b c a b")]
    [InlineData(true, 150, "a b c a b c a b")]
    public void EventsFireInOrderOnceAPass(bool loop, int speed, string expected)
    {
        ClipPlayer player = Player($"""<Clip loop="{loop}">{Beats}</Clip>""");
        player.Speed = speed;

        // Showing the end pose first must neither fire events nor make Play begin at the end.
        player.ShowPose(player.Clips[0], 1);
        player.Play();
        // Both speeds cover two and a half passes. At 150 a single step spans them, so events must
        // be gathered across loop wraps, not just looked up at the new time.
        Step(150 / speed);

        Assert.Equal(expected, player.Node.Require<EventLog>().Take());
    }

    [Theory]
    [InlineData("""<Turn keys="0: 0; 2: 0"/>""", "from 0 to 1")]
    [InlineData("""<Turn keys="0.5: 0; 0.2: 0"/>""", "later")]
    [InlineData("""<Turn keys="0 wobbly: 0"/>""", "wobbly")]
    [InlineData("""<Turn by="20"/>""", "three numbers")]
    [InlineData("""<Turn node="Head" mirror="0"/>""", "L or R")]
    [InlineData("""<Set member="CanvasGroup.Glow" to="1"/>""", "CanvasGroup.Glow")]
    public void AFaultNamesItsLine(string track, string expected)
    {
        var error = Assert.Throws<ContentException>(() => Player($"<Clip>\n{track}</Clip>"));

        Assert.Contains("Fixture.xml:2", error.Message);
        Assert.Contains(expected, error.Message);
    }

    private ClipPlayer Player(string clip) =>
        Build($"<Node><EventLog/><ClipPlayer>{clip}</ClipPlayer>{Body}</Node>").Require<ClipPlayer>();
}

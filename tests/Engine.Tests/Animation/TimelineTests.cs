namespace Grelmoth.Engine.Tests.Animation;

/// <summary>
/// Plays one timeline that animates Hero, cuts a camera between shots, switches Smoke on and off
/// and sends start and stop calls to the root. The constructor binds the first track to Hero in
/// code, while the other targets are named in the markup. Two logs keep the sources apart: the
/// root's hears the control clips, Hero's hears events inside the animation. The reports list
/// collects the timeline's own Paused and Stopped signals.
/// </summary>
public sealed class TimelineTests : EngineTest
{
    private readonly Timeline timeline;
    private readonly EventLog log;
    private readonly Node hero;
    private readonly Camera camera;
    private readonly List<string> reports = [];

    public TimelineTests()
    {
        Node root = Build("""
            <Node>
              <EventLog/>
              <Timeline>
                <AnimationTrack name="Role">
                  <MotionClip name="Run">
                    <Clip><Move ease="linear" keys="0: 0; end: 0 0 4"/><Event at="end" name="there"/></Clip>
                  </MotionClip>
                  <MotionClip start="1" duration="2" fade="0"><Clip><Move by="0 0 5"/></Clip></MotionClip>
                </AnimationTrack>
                <CameraTrack target="Eye">
                  <CameraShot camera="Wide" duration="2"/>
                  <CameraShot camera="Close" start="2" duration="1" blend="0.5"/>
                </CameraTrack>
                <ActivationTrack target="Smoke"><TimelineClip start="1" duration="1.5"/></ActivationTrack>
                <ControlTrack>
                  <ControlClip target="." start="0.501" duration="0.001"/>
                  <ControlClip target="." start="2" duration="1"/>
                </ControlTrack>
              </Timeline>
              <Node name="Hero"><EventLog/></Node>
              <Node name="Smoke" active="false"/>
              <Node name="Eye"><Camera fieldOfView="58"/><CameraBrain/></Node>
              <Node name="Wide" position="9 0 0"><VirtualCamera/></Node>
              <Node name="Close"><VirtualCamera follow="../Hero" followOffset="0 0 2" lookAt="../Hero" fieldOfView="30"/></Node>
            </Node>
            """);
        timeline = root.Require<Timeline>();
        log = root.Require<EventLog>();
        hero = root.Child("Hero");
        camera = root.Child<Camera>("Eye");
        timeline.Bind(timeline.Tracks[0], hero);
        timeline.Paused += _ => reports.Add("paused");
        timeline.Stopped += _ => reports.Add("stopped");
    }

    [Fact]
    public void ItPlaysEveryClipAndStopsAtItsEndAgainAndAgain()
    {
        for (int play = 1; play <= 2; play++)
        {
            timeline.Play();
            RunFor(0.5f);
            // Run goes linearly from 0 to 4 in one second, so it stands at 2 after half of it.
            AssertNear(new Vector3(0, 0, 2), hero.Position);
            // The total of 3.5 seconds passes the end at 3. On the way lies a control clip only
            // 0.001 long, which must still start and stop although it can fall between two frames.
            RunFor(3);

            Assert.Equal(("start stop start stop", "there"), (log.Take(), hero.Require<EventLog>().Take()));
            Assert.Equal(Enumerable.Repeat("stopped", play), reports);
            // Stopping gives Hero its rest position back, and the second round would start
            // displaced without that.
            AssertNear(Vector3.Zero, hero.Position);
        }
    }

    [Fact]
    public void APauseHoldsEverythingUntilStop()
    {
        Node smoke = timeline.Node.Child("Smoke");
        timeline.Play();
        RunFor(2.2f);
        // Throws away the starts and stops up to 2.2 seconds, so that what follows shows only the
        // effects of pausing and stopping.
        log.Take();

        timeline.Pause();
        RunFor(5);
        Assert.Equal(("", true, 5f), (log.Take(), smoke.Active, hero.Position.Z));

        timeline.Stop();
        timeline.Stop();
        // The second control clip, begun at 2, is still open and gets its stop now. The repeated
        // Stop adds neither another call nor another report.
        Assert.Equal(("stop", false), (log.Take(), smoke.Active));
        Assert.Equal(["paused", "stopped"], reports);
    }

    [Fact]
    public void AClipMayStopItsOwnTimeline()
    {
        // The handler runs inside the timeline's own update. Its Stop closes the running control
        // clip, whose stop note calls the handler again, so Stop is also entered from within
        // itself and must still report once.
        log.Handler = _ => timeline.Stop();

        timeline.Play();
        RunFor(4);

        Assert.Equal("start stop", log.Take());
        Assert.Equal(["stopped"], reports);
    }

    [Fact]
    public void TheBrainGlidesBetweenShotsAndGivesTheFieldOfViewBack()
    {
        timeline.Play();
        RunFor(1);
        AssertNear(new Vector3(9, 0, 0), camera.Node.Position);
        RunFor(1.25f);
        // At 2.25 seconds half of the 0.5 second blend is done, so the view angle is on its way to
        // 30 but not there.
        Assert.InRange(camera.FieldOfView, 40, 48);
        RunFor(0.5f);
        // By now Hero stands at z = 5, and the follow offset of 2 puts the camera at 7, looking
        // back.
        AssertNear(new Vector3(0, 0, 7), camera.Node.Position);
        AssertNear(Directions.Back, camera.Node.Forward);

        camera.Node.Require<CameraBrain>().Enabled = false;

        Assert.Equal(58, camera.FieldOfView);
    }
}

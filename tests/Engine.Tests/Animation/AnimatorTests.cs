/*
 * Tests the Animator by running a small graph frame by frame and comparing the clip events it
 * fires, the state it ends in and the pose of a bone. The constructor writes the graph and spawns
 * one animator beside an EventLog and a child called Bone, so each test starts afresh in Idle.
 * Tests set parameters, advance time with Step or RunFor, then read the log; Take also empties it,
 * so a second Take returns only what came since.
 */
namespace Grelmoth.Engine.Tests.Animation;

public sealed class AnimatorTests : EngineTest
{
    private const string Graph = """
        <AnimatorGraph fade="0.2" triggers="Attack, Cheer" bools="IsWalk, IsHurt" ints="Kind" floats="Pace">
          <Clip name="Idle" loop="true"/>
          <Clip name="Walk" loop="true">
            <Move node="Bone" by="0 1 0"/>
            <Event at="0" name="left"/>
            <Event at="50%" name="right"/>
          </Clip>
          <Clip name="Attack">
            <Event at="0" name="wind"/>
            <Event at="0.5" name="hit"/>
            <Event at="end" name="done"/>
          </Clip>
          <State name="Idle">
            <To state="Walk" when="IsWalk"/>
            <To state="Attack" when="Cheer, Kind > 1"/>
          </State>
          <State name="Walk" speed="Pace">
            <To state="Idle" when="!IsWalk" exit="1"/>
          </State>
          <State name="Attack" next="Idle"/>
          <State name="Hurt" clip="Attack"/>
          <Any state="Attack" when="Attack"/>
          <Any state="Hurt" when="IsHurt"/>
        </AnimatorGraph>
        """;

    private readonly Animator animator;
    private readonly EventLog log;

    public AnimatorTests()
    {
        // The graph must be written before Spawn, whose Animator refers to it by name.
        WriteContent("Graph.xml", Graph);
        animator = Spawn();
        log = animator.Node.Require<EventLog>();
    }

    [Fact]
    public void ATriggerWaitsForItsTransitionAndIsConsumedByIt()
    {
        animator.SetTrigger("Cheer");
        animator.SetTrigger("Unknown");
        Step(5);
        // Cheer alone is not enough, because the transition also wants Kind above 1; the trigger
        // has to stay set until then.
        Assert.Equal("Idle", animator.CurrentState);

        animator.SetInt("Kind", 2);
        RunFor(3);

        // Three seconds leave time for a second attack to begin, so a single set of events shows
        // that the trigger was used up.
        Assert.Equal(("wind hit done", "Idle"), (log.Take(), animator.CurrentState));
    }

    [Theory]
    [InlineData("Attack", "wind wind hit done")]
    [InlineData("IsHurt", "wind hit done")]
    public void OnlyATriggerRestartsAState(string parameter, string expected)
    {
        animator.SetBool(parameter, true);
        RunFor(0.3f);
        // Attack is a trigger, so setting it again restarts the state and fires "wind" twice.
        // IsHurt is a bool that is already true, and its state must not enter itself again.
        animator.SetBool(parameter, true);
        RunFor(2);

        Assert.Equal(expected, log.Take());
    }

    [Fact]
    public void ALoopLeavesAtItsExitWithoutBeginningAnotherPass()
    {
        animator.SetBool("IsWalk", true);
        RunFor(0.2f);
        // Pace has not been set before, so Walk has only fired its opening "left". At 120 a single
        // frame covers two whole passes, which adds "right left right left".
        animator.SetFloat("Pace", 120);
        Step();
        Assert.Equal("left right left right left", log.Take());

        animator.SetBool("IsWalk", false);
        Step();

        // The frame again has time for two passes, but the exit at the end of the clip must stop
        // it after "right", with no new "left".
        Assert.Equal(("right", "Idle"), (log.Take(), animator.CurrentState));
    }

    [Theory]
    [InlineData("play", "wind hit")]
    [InlineData("deactivate", "wind hit")]
    [InlineData("throw", "wind hit done")]
    public void AHandlerMayInterruptALongFrame(string deed, string expected)
    {
        Dictionary<string, Action> deeds = new()
        {
            ["play"] = () => animator.Play("Idle"),
            ["deactivate"] = () => animator.Node.SetActive(false),
            ["throw"] = () => throw new InvalidOperationException(),
        };
        log.Handler = name => (name == "hit" ? deeds[deed] : null)?.Invoke();
        // At this speed "hit" and "done" fall within one frame, so the handler acts while events
        // are still due. Play and deactivation must drop "done"; an exception must be reported
        // once and not stop it.
        animator.Speed = 100;

        animator.SetTrigger("Attack");
        Step(3);

        Assert.Equal(expected, log.Take());
        Assert.Equal(deed == "throw" ? 1 : 0, TakeErrors().Count);
    }

    [Fact]
    public void StatesCrossFadeAndSpeedZeroHoldsThePoseAgainstOtherWriters()
    {
        Node bone = animator.Node.Child("Bone");
        Step();
        animator.SetBool("IsWalk", true);
        RunFor(0.1f);
        // After 0.1 of the 0.2 second fade, Walk has half the weight, so the bone shows half of
        // its move of 1.
        AssertNear(new Vector3(0, 0.5f, 0), bone.LocalPosition);

        animator.Speed = 0;
        animator.SetTrigger("Attack");
        // The animator must write its held pose over this value even at speed 0, and must leave
        // the Attack trigger waiting.
        bone.LocalPosition = Vector3.One;
        RunFor(1);

        AssertNear(new Vector3(0, 0.5f, 0), bone.LocalPosition);
        Assert.Equal(("left", "Walk"), (log.Take(), animator.CurrentState));
    }

    [Fact]
    public void DeactivationResetsStateAndParameters()
    {
        animator.SetBool("IsWalk", true);
        Step();
        animator.SetTrigger("Attack");

        animator.Node.SetActive(false);
        // Deactivation clears the walk flag and the pending trigger, but a value set while
        // inactive must survive reactivation.
        animator.SetInt("Kind", 3);
        animator.Node.SetActive(true);
        Step();

        Assert.Equal(("Idle", 3), (animator.CurrentState, animator.GetInt("Kind")));
    }

    [Fact]
    public void AnOverrideReplacesAClipForOneAnimatorOnly()
    {
        Animator brute = Spawn("""<Clip name="Attack" length="0.2"><Event at="end" name="slam"/></Clip>""");

        brute.SetTrigger("Attack");
        animator.SetTrigger("Attack");
        RunFor(0.3f);

        // The override ends after 0.2 seconds, so brute is back in Idle at 0.3, while the other
        // animator still plays the graph's own clip and has only reached "wind".
        Assert.Equal(("slam", "Idle", "wind"), (brute.Node.Require<EventLog>().Take(), brute.CurrentState, log.Take()));
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        // The log is removed so that its own allocations are not counted, and the first run lets
        // one-time allocations happen before measuring.
        log.Destroy();
        animator.SetBool("IsWalk", true);
        animator.SetTrigger("Attack");
        RunFor(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        animator.SetTrigger("Attack");
        RunFor(3);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Animator Spawn(string overrides = "")
    {
        // The overrides are placed as XML inside the Animator element, so they apply to this
        // instance and leave the graph file alone.
        string xml = $"""<Node><EventLog/><Animator graph="Graph">{overrides}</Animator><Node name="Bone"/></Node>""";
        return Build(xml).Require<Animator>();
    }
}
